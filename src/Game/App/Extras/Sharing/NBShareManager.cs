using Brackenvole.Battle.Extras;

namespace Brackenvole.App.Extras.Sharing;

/// <summary>The place for posting to social networks. It is joined to none: a post is only logged.</summary>
sealed class NBShareManager
{
    const string ScreenshotFile = "screen.png";

    public static NBShareManager instance { get; private set; } = new();

    public bool twitterAndroidInit { get; private set; }

    /// <summary>A post waits for a login.</summary>
    public bool pending { get; set; }

    public string? pendingMsg { get; set; }
    public string? pendingFile { get; set; }

    public bool shareAvailable() => true;

    /// <exception cref="IOException">The screenshot could not be written.</exception>
    public void Share(string msg, bool isScreenshot)
    {
        if (isScreenshot) saveScreenRect(Stage.PixelBounds);
        Logger.LogFormat("{0}", msg);
    }

    /// <summary>Saves those pixels of the stage over the last screenshot, and gives the file's path.</summary>
    public string saveScreenRect(Box pixels) => Stage.SavePicture(pixels, ScreenshotFile);

    public void initTwitterAndroid() { }

    public void twitterAndroidLogin() { }

    public void twitterAndroidFail(string error) { }

    public void postTwitterAndroid(string msg, string filePath) { }

    public void twitterAndroidInitComplete() => twitterAndroidInit = true;

    public void twitterAndroidLoginSuccess(string msg)
    {
        if (instance.pending) (pending, pendingMsg, pendingFile) = (false, null, null);
    }

    public void HandleTwitterShare(NBButton button) => CloseDialogOf(button);

    public void HandleFacebookShare(NBButton button) => CloseDialogOf(button);

    static void CloseDialogOf(NBButton button)
    {
        if (button.data is NBDialog dialog) NBDialogQueue.removeDialog(dialog);
    }
}
