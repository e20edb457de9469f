/*
 * Chains position tweens through their finish callbacks. The constructor rolls one hop, scales it
 * into six and starts the first; each Hop rises, falls and then calls itself with the next index.
 * After the last, a straight flight leads to the target, where Close destroys the entity and then
 * calls back.
 */
namespace Brackenvole.Menu.Extras;

/// <summary>One hop of a <see cref="TweenBubble"/>; the duration is that of each half.</summary>
readonly record struct OneStepParam(float offsetX, float offsetY, float duration);

/// <summary>Bounces an entity in ever smaller hops, then flies it to a point and destroys it.</summary>
sealed class TweenBubble
{
    const float Sinking = 5, RestSeconds = 1, FlightSeconds = 1;

    static readonly (float Size, float Time)[] Hops = [(1, 1), (0.3f, 0.4f), (0.2f, 0.3f), (0.15f, 0.2f), (0.1f, 0.15f), (0.08f, 0.1f)];

    readonly Entity _entity;
    readonly Vector2 _objMove;
    readonly Action? _closed;
    readonly OneStepParam[] _steps;

    public TweenBubble(Entity entity, Vector2 objMove, Action? closed)
    {
        (_entity, _objMove, _closed) = (entity, objMove, closed);
        var (x, y) = (Dice.Range(-30, 30), Dice.Range(200, 300));
        // A y of 250 gives 0.4 s for each half of the first hop; the second then rises 75 in 0.16
        // s.
        var seconds = 0.3f + (y - 200) * 0.002f;
        _steps = Array.ConvertAll(Hops, hop => new OneStepParam(x * hop.Size, y * hop.Size, seconds * hop.Time));
        Hop(0);
    }

    void Hop(int index)
    {
        if (index == _steps.Length)
        {
            // Measured from where the hops ended, so the flight reaches the target however far
            // they drifted.
            Move(_objMove - _entity.Position, FlightSeconds, Ease.Linear, Close).Delay = RestSeconds;
            return;
        }
        var (x, y, seconds) = _steps[index];
        // Both halves move by x, and falling 5 further than it rose leaves the entity 5 lower
        // after each hop.
        Move(new Vector2(x, y), seconds, Ease.Out, () => Move(new Vector2(x, -y - Sinking), seconds, Ease.In, () => Hop(index + 1)));
    }

    PositionTween Move(Vector2 offset, float seconds, Ease ease, Action then)
    {
        var tween = PositionTween.Play(_entity, seconds, _entity.Position, _entity.Position + offset);
        (tween.Ease, tween.Finished) = (ease, then);
        return tween;
    }

    void Close()
    {
        _entity.Destroy();
        _closed?.Invoke();
    }
}
