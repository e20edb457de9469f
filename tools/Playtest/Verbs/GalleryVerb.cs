/*
 * Opens the widget gallery in the desktop host, waits until it ends, and turns the gallery's own
 * counters into figures.
 */
using System.CommandLine;
using Brackenvole.Desktop;
using Brackenvole.Engine.Hosting;
using Brackenvole.Playtest.Gallery;

namespace Brackenvole.Playtest.Verbs;

/// <summary>Tries the window and its input apart from the game.</summary>
sealed class GalleryVerb()
    : Verb("gallery", "Shows every kind of widget in a real window until it is closed, and counts the clicks and keys that arrive.")
{
    protected override void Run(ParseResult arguments, GameOptions options)
    {
        var (gallery, errors) = ((GalleryScene?)null, 0);
        // Logged errors do not stop the window; they are counted here and judged after it closes.
        Log.ErrorSink += _ => errors++;
        var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("brackenvole-").FullName;
        var setup = new HostSetup { DataFolder = folder, Resources = new ResourceOverlay(GalleryScene.Resources) };

        var exitCode = DesktopHost.Run(setup, () => gallery = GalleryScene.Build());

        // Only a temporary folder made above is removed; one named by the caller stays.
        if (options.DataFolder is null) Directory.Delete(folder, recursive: true);
        // The gallery is still null if the host ended before it built the scene.
        if (gallery is null || exitCode != 0 || errors > 0) throw new PlayFailure("The gallery did not run cleanly.");
        (Figures["clicks"], Figures["keys"], Figures["typed"]) = (gallery.Clicks, gallery.Keys, gallery.Typed);
    }
}
