using System.Globalization;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Resources;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Services;
using Brackenvole.Engine.Storage;

namespace Brackenvole.Engine.Hosting;

// The game's life: its start, pause and focus, and its orderly end.
public sealed partial class Runtime : IDisposable
{
    DataFolder? _folder;
    bool _paused, _focused = true;

    /// <summary>Set once the game has asked to quit; the host then calls <see cref="Quit"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Ends the game in good order after this frame.</summary>
    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>
    /// Builds the scene and runs its first frame. A process that ran a game before calls
    /// <see cref="StaticState.Reset"/> first.
    /// </summary>
    /// <exception cref="StartFailure">Anything went wrong; nothing has been saved on that account.</exception>
    public static Runtime Start(HostSetup host, Action buildScene)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var runtime = new Runtime { _folder = DataFolder.Open(host.DataFolder) };
        Log.IsStarting = true;
        try
        {
            (DataFolder.Current, Assets.Source) = (runtime._folder, host.Resources);
            (WallClock.Source, Dice.Source) = (host.Clock, new Random(host.Seed));
            foreach (var (key, value) in host.Settings) Settings.Set(key, value);
            Prefs.Open(new PrefsFile(runtime._folder.Root));
            host.ConnectServices?.Invoke();
            buildScene();
            runtime.Step();
            return runtime;
        }
        catch (Exception error)
        {
            runtime.Dispose();
            if (error is StartFailure) throw;
            var cause = error is TypeInitializationException or System.Reflection.TargetInvocationException
                ? error.GetBaseException()
                : error;
            throw new StartFailure($"The game could not start: {cause.Message.ReplaceLineEndings(" ")}", error);
        }
        finally
        {
            Log.IsStarting = false;
        }
    }

    /// <summary>The window was minimised or restored. The host takes no step while the game is paused.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == _paused) return;
        _paused = paused;
        World.Broadcast(paused ? Notification.Pause : Notification.Resume);
        if (paused) Prefs.Flush();
    }

    public void SetFocused(bool focused)
    {
        if (focused == _focused) return;
        _focused = focused;
        World.Broadcast(focused ? Notification.Focus : Notification.Blur);
        if (focused) return;
        Input.CancelTouch();
        Prefs.Flush();
    }

    /// <summary>The orderly end. It begins with the pause notification, because that is when a game saves.</summary>
    /// <returns>Whether everything is saved.</returns>
    public bool Quit()
    {
        World.Broadcast(Notification.Pause);
        World.Broadcast(Notification.Quit);
        World.DestroyAll();
        var saved = Prefs.Flush();
        Dispose();
        return saved;
    }

    /// <summary>Lets go of the data folder and the server without saving, as a killed process would.</summary>
    public void Dispose()
    {
        if (_folder is null) return;
        (Outside.Server as IDisposable)?.Dispose();
        Prefs.Close();
        _folder.Dispose();
        DataFolder.Current = _folder = null;
    }
}
