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
    (int Frame, CharacterDirection Facing) _lastTurn = (int.MinValue / 2, CharacterDirection.None);
    int _frame, _nextSkillFrame, _lastArmedFrame;

    public static Key KeyFor(CharacterDirection direction) => direction switch
    {
        CharacterDirection.Up => Key.Up,
        CharacterDirection.Right => Key.Right,
        CharacterDirection.Down => Key.Down,
        _ => Key.Left,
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

        // A turn that is on its way to the keys bends the stretch that can no longer be changed.
        var (actsAt, facing, place) = (_frame + pace.ReactionFrames, _eyes.Facing, _eyes.Position);
        var straightFrames = _lastTurn.Frame >= _frame ? _lastTurn.Frame - _frame : pace.ReactionFrames;
        place += facing.Heading() * _eyes.Speed * straightFrames;
        if (_lastTurn.Frame >= _frame) facing = _lastTurn.Facing;
        place += facing.Heading() * _eyes.Speed * (pace.ReactionFrames - straightFrames);

        if (_trail.Count == LongestTrail) _trail.RemoveAt(0);
        _trail.Add(place);
        var isHandFree = actsAt - _lastTurn.Frame >= pace.StridesBetweenTurns * Period;
        if (isHandFree && _steering.Choose(_eyes, _trail, facing, pace.ReactionFrames) is var chosen && chosen != facing)
        {
            _lastTurn = (actsAt, facing = chosen);
            _keys.Enqueue((actsAt, KeyFor(chosen)));
        }

        if (_frame < _nextSkillFrame || !SkillSense.WantsSkill(_eyes, place, facing, pace.ReactionFrames, _steering.IsWayClear)) return;
        _keys.Enqueue((actsAt + 1, Key.U));
        _nextSkillFrame = actsAt + 2 * Period;
    }
}
