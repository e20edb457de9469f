/*
 * Plays the input side of a battle: drags, taps and keys go through the test game, and the
 * leader's facing, skill and shield or the pause flags show what came of them. Screen positions
 * have y growing downwards, while the leader's own position has it negative. Settings and
 * positions are changed after Start, so that loading the profile or building the battle does not
 * overwrite them.
 */
using static Brackenvole.Tests.Battle.Field;

namespace Brackenvole.Tests.Battle;

/// <summary>Turning the leader and using skills, by finger and by key.</summary>
public sealed class SteeringTests
{
    static readonly Vector2 Centre = new(300, 450);

    // A point of the stage is one and a half screen units.
    [Theory]
    [InlineData(24, 0, CharacterDirection.Up), InlineData(25, 0, CharacterDirection.Right), InlineData(-60, 90, CharacterDirection.Left)]
    [InlineData(0, -90, CharacterDirection.Up)]
    internal void A_drag_turns_the_leader_a_quarter_once_it_is_longer_than_half_a_spacing(float x, float y, CharacterDirection facing)
    {
        using var game = new Field().Start();

        game.Drag(Centre, Centre + new Vector2(x, y), frames: 30);

        Assert.Equal(facing, Leader.curDirection);
    }

    [Fact]
    public void Keys_set_any_facing_but_nothing_steers_inside_a_collision_box()
    {
        // The mud covers x from 0 to 200 over the full height, so the leader put at 100 stands
        // inside it, where neither key nor finger may turn him.
        var map = new MapSketch().Spawn(64, 64, 300, 300, $"{Post}").Add("collision", "mud", 0, 0, 200, 1024, new { });
        using var game = new Field { Map = map }.Start();
        game.Press(Key.Down);
        Assert.Equal(CharacterDirection.Down, Leader.curDirection);

        Leader.X = 100;
        game.Press(Key.Left);
        game.Drag(Centre, Centre + new Vector2(90, 0));

        Assert.Equal(CharacterDirection.Down, Leader.curDirection);
    }

    [Theory]
    [InlineData(0.1, true, true), InlineData(0.3, true, false), InlineData(0.1, false, false)]
    public void A_double_tap_uses_the_skill_when_the_option_allows(double gap, bool option, bool isUsed)
    {
        using var game =
            new Field { Rows = [Row.Hero(1).With("speed", 0).With("skillId", 9001), Row.Skill(9001).With("actionType", 1)] }.Start();
        OptionData.doubleClickToUseSkill = option;

        game.Tap(Centre);
        game.Wait(gap);
        game.Tap(Centre);

        // A wait still running before the next use is the sign that the skill was used.
        Assert.Equal(isUsed, Leader.skillManager!.GetSkillTillNext(9001) > 0);
    }

    [Fact]
    public void A_wall_takes_the_shield_and_turns_the_leader_and_the_next_one_kills()
    {
        using var game = new Field { HeroSpeed = 2 }.Start();
        Leader.SetShield();
        Leader.Position = new Vector2(501, -37);

        game.Step();
        // The shield pays for the first blow: the leader is set back from the top wall, from -37
        // to -43, and turned right. Without it the next wall ends the battle.
        Assert.Equal((new Vector2(504, -43), CharacterDirection.Right, null), (Leader.Position, Leader.curDirection, Leader.shieldSprite));

        game.WaitUntil(() => NBGamePage.isGameOver);
        Assert.False(Leader.IsAlive());
    }

    [Fact]
    public void The_pause_key_stops_time_but_not_while_the_revive_offer_waits()
    {
        using var game = new Field { Save = new Save().WithProp(NBResourceType.ResurgenceStamps, 1) }.Start();
        var heard = Hear(UIEvent.OPEN_PAUSE_VIEW);
        game.Press(Key.Enter);
        Assert.Equal((true, 0f), (NBGamePage.isPaused, GameTime.Scale));
        game.Press(Key.Enter);

        Leader.ApplyDamage(999);
        game.Press(Key.Enter);
        game.Press(Key.Enter);

        // Four presses bring only two events, as those made during the offer are ignored.
        Assert.Equal([3, 0], heard.Select(e => e.ParamPairs["key"]));
        // The offer also sets isPaused, but time runs on at 1, whereas a real pause has a scale of
        // 0.
        Assert.Equal((true, true, 1f), (NBGamePage.isPaused, NBGamePage.isWaitResume, GameTime.Scale));
    }
}
