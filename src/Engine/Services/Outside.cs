using Brackenvole.Engine.Hosting;

namespace Brackenvole.Engine.Services;

/// <summary>The services outside the game. Where the host leaves one null, the game may put a stand-in of its own.</summary>
public static class Outside
{
    public static IStore? Store { get; set; }
    public static IAdvertiser? Ads { get; set; }
    public static IServerTransport? Server { get; set; }
    public static IAddressOpener? Browser { get; set; }
    public static IPhotographer? Photographer { get; set; }
    public static IWebReader Web { get; set; } = new HttpReader();
    public static IClipboard Clipboard { get; set; } = new PrivateClipboard();
    public static IShareService Sharing { get; set; } = new ClipboardShare();

    /// <summary>Shows the player a short sentence. The game points it at its own toast.</summary>
    public static Action<string> TellPlayer { get; set; } = Log.Info;

    /// <summary>Opens a web address. Anything but http and https is ignored, since the system would run a file.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") Browser?.Open(uri);
    }
}
