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
