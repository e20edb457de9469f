/*
 * Connects the engine's outside services to SDL. Connect places one shared instance and the
 * message box in Outside, through which engine code then reaches them.
 */
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Services;
using SDL;

namespace Brackenvole.Desktop.Services;

/// <summary>The desktop's clipboard, browser and message box.</summary>
sealed class SystemServices : IClipboard, IAddressOpener
{
    public string Text
    {
        // A null from SDL becomes an empty string, so callers need no null test.
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public static void Connect()
    {
        var services = new SystemServices();
        (Outside.Clipboard, Outside.Browser) = (services, services);
        Outside.TellPlayer = sentence => ShowMessage(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, sentence);
    }

    public static unsafe void ShowMessage(SDL_MessageBoxFlags kind, string sentence) =>
        SDL_ShowSimpleMessageBox(kind, GameWindow.Title, sentence, null);

    public void Open(Uri address)
    {
        // The address must be absolute, because AbsoluteUri throws on a relative one.
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Error($"The browser could not be opened: {SDL_GetError()}");
    }
}
