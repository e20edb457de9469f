/*
 * Reads the two options and runs the web server over the game server until it is told to stop. The
 * exit code is 0 after a normal shutdown and 1 when starting or running failed.
 */
using System.CommandLine;
using Brackenvole.Server;
using Brackenvole.Server.Host;
using Microsoft.Extensions.Hosting;

var urls = new Option<string>("--urls")
{
    Description = "The addresses to listen on, separated by semicolons.",
    DefaultValueFactory = _ => "http://localhost:30001",
};
var data = new Option<string>("--data")
{
    Description = "The folder of server.db and, if you write one, bulletin.json.",
    HelpName = "DIR",
    Required = true,
};
var command = new RootCommand("Serves Brackenvole's guilds, rank lists, gift codes and notices.") { urls, data };
command.SetAction(arguments => Serve(arguments.GetRequiredValue(urls), arguments.GetRequiredValue(data)));
// Without a timeout the command line leaves Ctrl+C to the web host, whose WaitForShutdown then
// returns and lets Serve clean up.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

static int Serve(string urls, string dataFolder)
{
    try
    {
        // Disposed in reverse order, so the web server is gone before the game server it calls.
        using var server = new GameServer(dataFolder);
        using var web = WebServer.Create(server, urls);
        web.Start();
        Console.WriteLine($"Listening on {string.Join(", ", web.Urls)}. Ctrl+C stops the server.");
        web.WaitForShutdown();
        return 0;
    }
    catch (Exception error)
    {
        Console.Error.WriteLine($"The server could not run: {error.Message}");
        return 1;
    }
}
