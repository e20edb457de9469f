using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Tweens;

namespace Brackenvole.Engine.Sprites;

/// <summary>Something with a place on the <see cref="Stage"/>, measured in points from its container's origin, with y upwards.</summary>
public abstract class StageNode : IPlaced, IFadeable
{
    public float X { get; set; }
    public float Y { get; set; }

    public Vector2 Position
    {
        get => new(X, Y);
        set => (X, Y) = (value.X, value.Y);
    }

    public float ScaleX { get; set; } = 1;
    public float ScaleY { get; set; } = 1;

    /// <summary>Sets both scales; reads the horizontal one.</summary>
    public float Scale
    {
        get => ScaleX;
        set => ScaleX = ScaleY = value;
    }

    Vector2 IPlaced.Scale
    {
        get => new(ScaleX, ScaleY);
        set => (ScaleX, ScaleY) = (value.X, value.Y);
    }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Kept within 0 and 1; it multiplies that of everything below.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Visible { get; set; } = true;

    /// <summary>In a container that sorts its children, a greater depth is drawn later.</summary>
    public float Depth { get; set; }

    public Container? Parent { get; internal set; }

    public bool IsOnStage { get; private set; }

    /// <summary>From its own coordinates to the stage's.</summary>
    public Matrix3x2 StageMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.StageMatrix;

    Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = new Matrix3x2(ScaleX, 0, 0, ScaleY, 0, 0);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation));
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>Takes it out of its container, if it is in one.</summary>
    public void Detach() => Parent?.Remove(this);

    /// <summary>Where the position of a touch lies in this node's own coordinates.</summary>
    public Vector2 FromTouch(Vector2 position) =>
        Matrix3x2.Invert(StageMatrix, out var inverse) ? Vector2.Transform(position + Stage.ViewCentre, inverse) : new Vector2(float.NaN);

    protected virtual void OnEnterStage() { }

    protected virtual void OnLeaveStage() { }

    /// <summary>It was taken out of its container, on the stage or not.</summary>
    protected internal virtual void OnDetached() { }

    protected abstract void Paint(DrawList list, in Matrix3x2 toScreen, float alpha);

    internal void Draw(DrawList list, in Matrix3x2 parentToScreen, float parentAlpha)
    {
        if (Visible && Alpha > 0) Paint(list, LocalMatrix * parentToScreen, parentAlpha * Alpha);
    }

    internal virtual void SetOnStage(bool onStage)
    {
        if (onStage == IsOnStage) return;
        IsOnStage = onStage;
        if (onStage) OnEnterStage();
        else OnLeaveStage();
    }
}
