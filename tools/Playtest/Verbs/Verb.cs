using System.CommandLine;
using System.Text.Json;
using Brackenvole.Engine.Hosting;

namespace Brackenvole.Playtest.Verbs;

/// <summary>
/// One verb of the command line. Every class derived from it is offered; it gets the common options,
/// and its figures are printed as the last line even when it fails.
/// </summary>
abstract class Verb : Command
{
    readonly Option<string> _data = new("--data") { Description = "The data folder; a fresh temporary one by default.", HelpName = "DIR" };
    readonly Option<int?> _seed = new("--seed") { Description = "The seed of the game's chance.", HelpName = "N" };
    readonly Option<DateTime?> _now = new("--now")
    {
        Description = "The local time at the start, as 2026-01-05T12:00:00.",
        HelpName = "TIME",
    };
    readonly Option<string> _server = new("--server") { Description = "Play against the game server on this host.", HelpName = "HOST" };

    protected Verb(string name, string description) : base(name, description)
    {
        foreach (var option in new Option[] { _data, _seed, _now, _server }) Add(option);
        SetAction(Execute);
    }

    /// <summary>What the last line holds, besides "ok".</summary>
    protected Dictionary<string, object> Figures { get; } = [];

    public static IEnumerable<Verb> All() =>
        from type in typeof(Verb).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Verb)) && !type.IsAbstract
        orderby type.Name
        select (Verb)Activator.CreateInstance(type)!;

    /// <summary>Does the verb's work; a <see cref="PlayFailure"/> makes it fail.</summary>
    /// <param name="options">The common options, for <see cref="TestGame.Start(GameOptions)"/>.</param>
    protected abstract void Run(ParseResult arguments, GameOptions options);

    int Execute(ParseResult arguments)
    {
        var usual = new GameOptions();
        var options = usual with
        {
            DataFolder = arguments.GetValue(_data),
            Seed = arguments.GetValue(_seed) ?? usual.Seed,
            Now = arguments.GetValue(_now) ?? usual.Now,
            Server = arguments.GetValue(_server),
        };
        var console = arguments.InvocationConfiguration;
        var ok = false;
        try
        {
            Run(arguments, options);
            ok = true;
        }
        catch (Exception error)
        {
            console.Error.WriteLine(error is PlayFailure or StartFailure ? error.Message : error.ToString());
            if (error is StartFailure { InnerException: { } cause and not (IOException or UnauthorizedAccessException) })
                console.Error.WriteLine(cause);
        }
        Figures["ok"] = ok;
        console.Output.WriteLine(JsonSerializer.Serialize(Figures));
        return ok ? 0 : 1;
    }
}
