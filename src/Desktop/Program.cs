/*
 * Reads the command line, builds a game setup from it and runs the desktop host, whose result
 * becomes the exit code. The host starts only inside the action, so asking for help or mistyping
 * an option ends the program without a game.
 */
using System.CommandLine;
using Brackenvole.App;
using Brackenvole.Desktop;

// DoNotVerify returns the path even when the folder does not exist yet.
var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var data = new Option<string>("--data")
{
    Description = "The folder for saves and logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(userData, GameWindow.Title),
};
var server = new Option<string>("--server") { Description = "Play against the game server on this host.", HelpName = "HOST" };
var log = new Option<bool>("--log") { Description = "Log to the console and to a file in the data folder." };
var root = new RootCommand("Lead a chain of little generals against the restless dead.") { data, server, log };

root.SetAction(arguments =>
{
    var setup = GameSetup.For(arguments.GetRequiredValue(data), arguments.GetValue(server), arguments.GetValue(log));
    return DesktopHost.Run(setup with { Seed = Random.Shared.Next() }, GameScene.Build);
});

return root.Parse(args).Invoke();
