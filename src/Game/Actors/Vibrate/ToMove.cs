namespace Brackenvole.Actors.Vibrate;

/// <summary>Lets a shake move its entity: on the sprite root, the whole battle view.</summary>
sealed class ToMove : Component, IMoveAble
{
    public static ToMove? instance;

    public float posX
    {
        get => Entity.Position.X;
        set => Entity.Position = Entity.Position with { X = value };
    }

    public float posY
    {
        get => Entity.Position.Y;
        set => Entity.Position = Entity.Position with { Y = value };
    }

    public bool isLayer => true;

    protected override void OnCreate() => instance = this;
}
