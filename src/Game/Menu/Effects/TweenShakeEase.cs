/*
 * Jitters the entity around the position it had on creation, by a radius that Apply shrinks frame
 * by frame and refills when it runs out.
 */
namespace Brackenvole.Menu.Effects;

/// <summary>Shakes its entity in bursts that die down. It waits until it is enabled.</summary>
sealed class TweenShakeEase : WidgetTween
{
    const float BurstSeconds = 0.3f;

    Vector2 _rest;
    float _radius;

    /// <summary>Vertical jitters x, and Horizontal y.</summary>
    public enum ShakeDirection { Horizontal, Vertical, Both }

    public float defaultRadius { get; set; } = 10;
    public ShakeDirection shakeDirection { get; set; } = ShakeDirection.Both;

    protected override void OnCreate() => (Enabled, _rest, _radius) = (false, Entity.Position, defaultRadius);

    protected override void Apply(float factor, bool isLast)
    {
        if (isLast || factor == 0)
        {
            // Only a running tween puts the entity back; otherwise its position is left alone.
            if (IsRunning) Entity.Position = _rest;
            _radius = defaultRadius;
            return;
        }
        // With a radius of 10, a frame of 0.03 s takes off 1, so a burst lasts about 0.3 s before
        // the next line starts another at full radius.
        _radius -= defaultRadius * GameTime.Delta / BurstSeconds;
        if (_radius <= 0) _radius = defaultRadius;
        Entity.Position = _rest + new Vector2(Jitter(ShakeDirection.Vertical), Jitter(ShakeDirection.Horizontal));
    }

    float Jitter(ShakeDirection direction) =>
        shakeDirection == direction || shakeDirection == ShakeDirection.Both ? Dice.Range(0, _radius) : 0;
}
