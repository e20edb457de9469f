/*
 * Lets a tween drive one float of an object through a reader and a writer that both take a plain
 * object.
 */
namespace Brackenvole.Engine.Tweens;

/// <summary>A number of an object that a tween can drive. Two properties of one name are the same property.</summary>
public sealed record TweenProperty(string Name, Func<object, float> Read, Action<object, float> Write)
{
    public static readonly TweenProperty Alpha = Of<IFadeable>(nameof(Alpha), it => it.Alpha, (it, value) => it.Alpha = value);

    /// <summary>
    /// Replaces the whole position with a copy that differs only in X, so tweens of X and Y on one
    /// entity do not undo each other.
    /// </summary>
    public static readonly TweenProperty X =
        Of<IPlaced>(nameof(X), it => it.Position.X, (it, value) => it.Position = it.Position with { X = value });

    public static readonly TweenProperty Y =
        Of<IPlaced>(nameof(Y), it => it.Position.Y, (it, value) => it.Position = it.Position with { Y = value });

    public static readonly TweenProperty ScaleX =
        Of<IPlaced>(nameof(ScaleX), it => it.Scale.X, (it, value) => it.Scale = it.Scale with { X = value });

    public static readonly TweenProperty ScaleY =
        Of<IPlaced>(nameof(ScaleY), it => it.Scale.Y, (it, value) => it.Scale = it.Scale with { Y = value });

    /// <summary>
    /// The casts run at each read or write, so a target of the wrong type throws then, not here.
    /// </summary>
    public static TweenProperty Of<T>(string name, Func<T, float> read, Action<T, float> write) where T : class =>
        new(name, target => read((T)target), (target, value) => write((T)target, value));
}
