/*
 * Plays each hero and each boss of the shipped tables and checks that they have a visible or
 * measurable effect, without fixing amounts. The hero test starts a new field per hero, attacks a
 * sturdy dummy and then uses the skill, accepting whichever sign of an effect shows up. The boss
 * test keeps one field and clears it between bosses, holding boss and leader in place while it
 * watches warnings and moves. Both end by requiring that no picture frame was missing.
 */
namespace Brackenvole.Tests.Actors;

/// <summary>The shipped tables at work. Nothing here depends on how they are balanced.</summary>
public sealed class CastTests
{
    const int StrawDummy = 90;

    [Fact]
    public void Every_hero_fights_and_every_skill_does_something()
    {
        foreach (var type in Enumerable.Range(1, NBGameDefine.MaxHeroCount))
        {
            // The partner is the next type, and 20 wraps round to 1, so a hero does not meet its
            // own type.
            using var field = new Skirmish { HasShippedCast = true, Party = [type, type % 20 + 1] }.Start();
            var (hero, friend) = (field.Leader, field.Page.heroList[1]);
            // The dummy has plenty of health to lose and the friend almost none, so that both a
            // blow and a heal leave a trace.
            var target = field.Spawn(0, 50, StrawDummy);
            (target.maxHealth, target.curhealth, friend.curhealth) = (9999, 9999, 1);

            var bullet = hero.TestAttack(field.Page.enemyList, field.Page.heroList);
            Assert.True(target.curhealth < 9999 || friend.curhealth > 1 || bullet?.Frame is not null
                || field.Floor.bulletCont.ChildCount > 0, $"Hero {type}");

            hero.powerup = NBLootType.PupShield;
            // The attack may have healed the friend, so its health goes back to 1 before the skill
            // is judged.
            friend.curhealth = 1;
            hero.skillManager!.UseSkill();
            field.Game.WaitUntil(
                () => field.Floor.aircraftCont.ChildCount + field.Floor.aircraftContBottom.ChildCount + hero.buffContainer.Buffs.Count > 0
                    || hero.shieldSprite is not null || friend.curhealth == friend.maxHealth,
                1.5,
                $"the skill of hero {type}");
            Assert.Empty(FrameRegistry.Missing);
        }
    }

    [Fact]
    public void Every_boss_warns_before_each_move_and_changes_at_half_health()
    {
        using var field = new Skirmish { HasShippedCast = true, Party = [18] }.Start(() => NBGameMain.godMode = true);
        var home = field.Leader.Position;
        foreach (var record in NBGameConfig.instance.allMonster.Where(monster => monster.isBoss))
        {
            var boss = field.Spawn(100, 100, record.cid);
            // The time of -99 stands for no warning yet. A move made before the first warning is
            // then far more than 0.2 seconds late and fails.
            var (calmDamage, lastWarning) = (boss.curAttackDamage, -99f);
            HashSet<StageNode> moves = [];
            foreach (var share in (float[])[1, 0.4f])
            {
                var movesBefore = moves.Count;
                // Each share of health is watched for at least 600 frames, then on until a new
                // move appears, up to 3600.
                for (var frame = 0; frame < 60 * 60 && (frame < 600 || moves.Count == movesBefore); frame++)
                {
                    (boss.Position, boss.curhealth, field.Leader.Position) = (home + new Vector2(100, 100), boss.maxHealth * share, home);
                    field.Step();
                    if (boss.IsShowingWarning) lastWarning = GameTime.Now;
                    foreach (var layer in (Container[])[field.Floor.aircraftCont, field.Floor.aircraftContBottom])
                    {
                        // Add returns true only for a node not seen before, so a move is judged in
                        // the frame it first appears and not again while it lasts.
                        foreach (var move in layer)
                            Assert.True(!moves.Add(move) || GameTime.Now - lastWarning < 0.2f, $"Boss {record.cid} gave no warning.");
                    }
                }
                Assert.True(moves.Count > movesBefore, $"Boss {record.cid} made no move at {share} of its health.");
            }
            Assert.True(boss.curAttackDamage > calmDamage, $"Boss {record.cid} stayed calm.");
            // The next boss starts with an empty set of moves. Nodes left behind by this one would
            // look new to it and fail for lack of a warning.
            field.Page.enemyList.ForEach(enemy => enemy.Detach());
            field.Page.enemyList.Clear();
            field.Page.map.RemoveAllAircraft();
            field.Page.map.RemoveAllAircraftBottom();
        }
        Assert.Empty(FrameRegistry.Missing);
    }
}
