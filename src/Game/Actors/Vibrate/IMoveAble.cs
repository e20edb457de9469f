namespace Brackenvole.Actors.Vibrate;

/// <summary>Something that a shake can move.</summary>
interface IMoveAble
{
    float posX { get; set; }
    float posY { get; set; }

    /// <summary>A whole view, which rests at the origin.</summary>
    bool isLayer { get; }
}
