using Brackenvole.Engine.Services;

namespace Brackenvole.App.Extras.Sharing;

#pragma warning disable CS8981 // Its given name is all in lower case; a layout capitalises it.

/// <summary>Passes the game on: a layout binds a control to <see cref="shareText"/>.</summary>
sealed class tolvenar : Component
{
    const string Title = "Quornhal";

    public string subject { get; set; } = Title;
    public string body { get; set; } = $"{Title}\n\nAndroid\n{Settings.Text("androidPage")}\n\niOS Games\n{Settings.Text("iosPage")}";

    public void shareText() => Outside.Sharing.Share(subject, body);
}
