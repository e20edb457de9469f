/*
 * Gives the bake its command line. Without a command it runs the Oven and bakes what has changed;
 * the sheets command makes no bake, but asks the recipes for contact sheets and writes them as PNG
 * files. Both find the repository through Project.Find, and the result of the chosen action
 * becomes the exit code.
 */
using System.CommandLine;
using System.Diagnostics;

var output = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
var only = new Option<string>("--only") { Description = "Only the recipes whose name holds this text.", DefaultValueFactory = _ => "" };
var sheets = new Command("sheets", "Writes a labelled contact sheet of every recipe.") { output, only };
var root = new RootCommand("Paints and synthesises the game's pictures and sounds into artifacts/baked.") { sheets };

root.SetAction(_ =>
{
    var watch = Stopwatch.StartNew();
    var baked = new Oven(Project.Find()).Bake();
    // A bake that finds everything up to date prints nothing.
    if (baked > 0) Console.WriteLine($"Baked {baked} recipes in {watch.Elapsed.TotalSeconds:0.0} s.");
});

sheets.SetAction(arguments =>
{
    var folder = arguments.GetRequiredValue(output);
    folder.Create();
    var recipes = new Oven(Project.Find()).Recipes().Select(entry => entry.Recipe);
    // The match respects upper and lower case. Recipes run in parallel, so a ContactSheet method
    // must not rely on shared state.
    Parallel.ForEach(recipes.Where(recipe => recipe.Name.Contains(arguments.GetRequiredValue(only))), recipe =>
    {
        using var sheet = recipe.ContactSheet();
        if (sheet is null) return;
        using var png = sheet.Encode();
        // Slashes become dashes, so all sheets land in one folder: "Atlases/Game/Game/pickups" is
        // written as "Atlases-Game-Game-pickups.png".
        File.WriteAllBytes(Path.Combine(folder.FullName, recipe.Name.Replace('/', '-') + ".png"), png.ToArray());
    });
});

return root.Parse(args).Invoke();
