using Brackenvole.Desktop.Services;
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Services;

namespace Brackenvole.Desktop;

/// <summary>What the game is given alike in a window and without one.</summary>
static class GameSetup
{
    /// <param name="server">The host of a shared game server, or null to go by the settings.</param>
    public static HostSetup For(string dataFolder, string? server, bool logging)
    {
        var settings = new Dictionary<string, string>();
        if (server is not null) settings[Settings.Server] = server;
        if (logging) settings[Settings.Logging] = bool.TrueString;
        return new HostSetup { DataFolder = dataFolder, Settings = settings, ConnectServices = () => ConnectServer(dataFolder) };
    }

    static void ConnectServer(string dataFolder) =>
        Outside.Server = Settings.Text(Settings.Server) == ""
            ? new LocalTransport(dataFolder)
            : new HttpTransport(HttpTransport.DefaultTimeout);
}
