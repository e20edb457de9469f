/*
 * Turns a property name into a TweenConfig, whose Start later drives the listed properties on
 * whichever target it is given.
 */
namespace Brackenvole.Menu.Effects;

/// <summary>Describes property tweens by the property's name.</summary>
static class NBTweenHelper
{
    public static TweenConfig CreaterTweenConfig(string property, float value, bool relative) =>
        new(PropertiesNamed(property), value, relative);

    /// <summary>
    /// A scale of 2 becomes two entries, ScaleX and ScaleY, both driven to 2. Z gives an empty
    /// list, so its tween changes no property, and an unknown name throws.
    /// </summary>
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
