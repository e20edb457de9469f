namespace Brackenvole.Actors.Extras;

/// <summary>A base for components that a shake can move.</summary>
abstract class AbsMoveDest : Component, IMoveAble
{
    public abstract float posX { get; set; }
    public abstract float posY { get; set; }
    public abstract bool isLayer { get; }

    public void ResetPos() => posX = posY = 0;
}
