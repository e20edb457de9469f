using Brackenvole.Actors;
using Brackenvole.Actors.Characters;
using Brackenvole.Battle;
using Brackenvole.Data.Records;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Scene;

namespace Brackenvole.Playtest.Bot;

/// <summary>
/// Fights: ten times a second it looks and decides, and the key it decided on goes down a reaction time later.
/// So it plans from where the leader will be by then.
/// </summary>
sealed class Pilot(NBGamePage page, Pace pace)
{
    const int Period = Forecast.FramesPerStride, LongestTrail = 128;

    /// <summary>A party of healers can neither win nor be made to lose, so after a minute of that the bot lets go of the keys.</summary>
    const int PatienceFrames = 60 * GameTime.StepsPerSecond;

    readonly Eyes _eyes = new(page);
    readonly Steering _steering = new();
    readonly List<Vector2> _trail = [];
    readonly Queue<(int Frame, Key Key)> _keys = [];
    int _lastTurnFrame = int.MinValue / 2, _frame, _nextSkillFrame, _lastArmedFrame;

    public static Key KeyFor(CharacterDirection direction) => direction switch
    {
        CharacterDirection.Up => Key.Up,
        CharacterDirection.Right => Key.Right,
        CharacterDirection.Down => Key.Down,
        _ => Key.Left,
    };

    static CharacterDirection? TurnOf(Key key) => key switch
    {
        Key.Up => CharacterDirection.Up,
        Key.Right => CharacterDirection.Right,
        Key.Down => CharacterDirection.Down,
        Key.Left => CharacterDirection.Left,
        _ => null,
    };

    /// <summary>Call it before every frame of the fight.</summary>
    /// <returns>The key to press in that frame.</returns>
    public Key Advance()
    {
        if (_frame % Period == 0) _eyes.Glimpse();
        if (_frame % Period == 1) Think();
        var key = _keys.TryPeek(out var due) && due.Frame <= _frame ? _keys.Dequeue().Key : Key.None;
        _frame++;
        return key;
    }

    void Think()
    {
        _eyes.Look();
        if (_eyes.Party.Exists(static hero => hero.attacktype is not (NBAttackType.None or NBAttackType.Healing))) _lastArmedFrame = _frame;
        if (_eyes.Party.Count == 0 || _eyes.Facing == CharacterDirection.None || _frame - _lastArmedFrame > PatienceFrames) return;

        // The turns on their way to the keys bend the stretch that can no longer be changed; a slow hand has several at once.
        var (actsAt, facing, place, from) = (_frame + pace.ReactionFrames, _eyes.Facing, _eyes.Position, _frame);
        foreach (var (frame, key) in _keys)
        {
            if (TurnOf(key) is not { } turned) continue;
            place += facing.Heading() * _eyes.Speed * (frame - from);
            (from, facing) = (frame, turned);
        }
        place += facing.Heading() * _eyes.Speed * (actsAt - from);

        if (_trail.Count == LongestTrail) _trail.RemoveAt(0);
        _trail.Add(place);
        var isHandFree = actsAt - _lastTurnFrame >= pace.StridesBetweenTurns * Period;
        if (isHandFree && _steering.Choose(_eyes, _trail, facing, pace.ReactionFrames) is var chosen && chosen != facing)
        {
            (_lastTurnFrame, facing) = (actsAt, chosen);
            _keys.Enqueue((actsAt, KeyFor(chosen)));
        }

        if (_frame < _nextSkillFrame || !SkillSense.WantsSkill(_eyes, place, facing, pace.ReactionFrames, _steering.IsWayClear)) return;
        _keys.Enqueue((actsAt + 1, Key.U));
        _nextSkillFrame = actsAt + 2 * Period;
    }
}
