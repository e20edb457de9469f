using Brackenvole.Engine.Input;

namespace Brackenvole.Engine.Sprites;

/// <summary>Takes touches on the stage. Their positions are in points from the screen's centre, whatever the camera does.</summary>
public interface ITouchTarget
{
    /// <summary>Answers true to claim the touch: nobody else is asked, and only this target hears the rest of it.</summary>
    bool Claims(Touch touch);

    void Track(Touch touch);

    void Lift(Touch touch);

    void Abandon(Touch touch);
}
