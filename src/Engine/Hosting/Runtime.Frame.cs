using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Sprites;
using Brackenvole.Engine.Tweens;
using Brackenvole.Engine.Widgets;
using Brackenvole.Engine.Widgets.Interaction;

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

        MenuInput.Route();

        Stage.Deliver(Controls.Touches);

        World.Run(Notification.Start);
        World.Run(Notification.Update);
        Stage.Update();

        Routines.Tick();
        Motion.AdvanceAll();

        World.Run(Notification.LateUpdate);
        World.DestroyDoomed();
    }

    /// <summary>Fills the list with what the screen shows: the sprite stage, then the widgets over it.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        Stage.Draw(list);

        MenuRoot.Draw(list);
    }
}
