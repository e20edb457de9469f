using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Hosting;

/// <summary>Runs a game, one fixed step at a time.</summary>
public sealed partial class Runtime
{
    /// <summary>One frame, without its drawing.</summary>
    public void Step()
    {
        GameTime.Advance();
        Controls.Take(Input);
        MainThread.RunDue();

        // SLOT widget input

        // SLOT stage touches

        World.Run(Notification.Start);
        World.Run(Notification.Update);
        // SLOT stage update signal

        Routines.Tick();
        // SLOT property tweens

        World.Run(Notification.LateUpdate);
        World.DestroyDoomed();
    }

    /// <summary>Fills the list with what the screen shows: the sprite stage, then the widgets over it.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        // SLOT stage drawing

        // SLOT widget drawing
    }
}
