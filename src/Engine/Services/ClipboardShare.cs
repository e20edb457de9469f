namespace Brackenvole.Engine.Services;

/// <summary>Sharing on a desktop: the message goes to the clipboard, and the player is told so.</summary>
public sealed class ClipboardShare : IShareService
{
    public void Share(string subject, string text)
    {
        Outside.Clipboard.Text = text.StartsWith(subject, StringComparison.Ordinal) ? text : $"{subject}\n{text}";
        Outside.TellPlayer("The message was copied to the clipboard.");
    }
}
