namespace Brackenvole.Menu.Effects;

/// <summary>The names of the properties that <see cref="NBTweenHelper"/> knows. The scene is flat, so nothing has a z to tween.</summary>
static class TweenPropName
{
    public const string X = "x", Y = "y", Z = "z", Alpha = "alpha", Scale = "scale", WipeLeftAmount = "wipeLeftAmount", Value = "value";
}

/// <summary>Describes a tween of one property, to be started on any object that has it.</summary>
sealed record TweenConfig(IReadOnlyList<TweenProperty> Properties, float Value, bool IsRelative)
{
    public Tween Start(object target, float seconds)
    {
        var tween = Tween.Start(target, seconds);
        foreach (var property in Properties) tween.To(property, IsRelative ? property.Read(target) + Value : Value);
        return tween;
    }
}

/// <summary>Describes property tweens by the property's name.</summary>
static class NBTweenHelper
{
    public static TweenConfig CreaterTweenConfig(string property, float value, bool relative) => new(PropertiesNamed(property), value, relative);

    static TweenProperty[] PropertiesNamed(string name) => name switch
    {
        TweenPropName.X => [TweenProperty.X],
        TweenPropName.Y => [TweenProperty.Y],
        TweenPropName.Z => [],
        TweenPropName.Alpha => [TweenProperty.Alpha],
        TweenPropName.Scale => [TweenProperty.ScaleX, TweenProperty.ScaleY],
        TweenPropName.WipeLeftAmount => [TweenProperty.Of<WipeSprite>(name, it => it.Fill, (it, value) => it.Fill = value)],
        TweenPropName.Value => [TweenProperty.Of<Slider>(name, it => it.Value, (it, value) => it.Value = value)],
        _ => throw new ArgumentException($"No property is called \"{name}\".", nameof(name)),
    };
}
