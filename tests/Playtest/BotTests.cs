/*
 * Plays battles on sketched maps with the bot, or with its Pilot and Eyes alone, and checks both
 * that it wins and that its knowledge is limited to the screen. Siege is the full battle shared by
 * the winning test and the script test, while the others use small maps with one fixed enemy.
 * Field.Page and Field.Leader stand for the running battle, so a Field must be started before they
 * are read.
 */
using Brackenvole.Playtest.Bot;
using Brackenvole.Playtest.Verbs;
using Brackenvole.Tests.Battle;
using static Brackenvole.Tests.Battle.Field;

namespace Brackenvole.Tests.Playtest;

/// <summary>That the bot can win, and knows only what a player sees.</summary>
public sealed class BotTests
{
    /// <summary>
    /// These ids tie the tables together: Archer appears in a monster row and the spawn list, Slam
    /// in a skill row, an aircraft row, the boss's row and its rules. They are written into the
    /// texts from here so that they cannot drift apart.
    /// </summary>
    const int Archer = 705, Slam = 9002;

    // The boss walks at the leader, marks where it stands and strikes there; below half health it summons once.
    static Field Siege => new()
    {
        Level = 15,
        Map = new MapSketch().Wall(200, 440, 200, 64).Wall(640, 300, 64, 260)
            .Spawn(64, 64, 896, 340, $"{Walker},{Archer}").Boss(450, 200, 150, 150, $"{Boss}"),
        LevelRow = row => row.With("TotalMobs", 12).With("StartMobs", 2).With("MobSpawnRate", 3),
        Rules = $"{Boss}#1#300#300#1,0,100;1,1500#1,0,100;3,1500;10,1,900,2;5,{Slam}|2,1,50,0,100000;11,60,60,60,60,{Walker},2",
        Rows =
        [
            .. Enumerable.Range(1, 3)
                .Select(hero => Shooter(Row.Hero(hero)).With("damage", 20).With("cooldown", 0.6).With("skillId", 9001)),
            Shooter(Row.Monster(Archer)).With("speed", 1).With("damage", 4).With("cooldown", 2.5).With("bulletspeed", 3),
            Row.Monster(Walker).With("speed", 1).With("damage", 5).With("attackRange", "-0.5,0,1,1"),
            Row.Monster(Boss).With("isBoss", true).With("speed", 1).With("health", 600).With("skillId", Slam),
            Row.Skill(9001).With("skillItemid", 9001),
            Row.Aircraft(9001).With("speed", "0,5").With("startPosRotation", "0,0"),
            Row.Skill(Slam).With("skillItemid", Slam),
            Row.Aircraft(Slam).With("startPosRotation", "1,3"),
        ],
    };

    [Fact]
    public void It_wins_against_chains_and_a_rule_driven_boss_and_the_same_seed_gives_the_same_battle()
    {
        var (first, again, other) = (Play(seed: 1), Play(seed: 1), Play(seed: 2));

        Assert.True(first.Report.Won && other.Report.Won, $"{first.Report}\n{other.Report}");
        // The 12 mobs of the level, the boss and the 2 walkers it summons make 15.
        Assert.Equal(12 + 1 + 2, first.Report.Kills);
        Assert.Equal(first, again);
        // Compares the traces and not the reports, since two different battles may well end in the
        // same totals.
        Assert.NotEqual(first.Trace, other.Trace);
    }

    [Fact]
    public void What_it_does_depends_neither_on_enemies_out_of_view_nor_on_what_it_has_not_had_time_to_answer()
    {
        var undisturbed = Keys(intruder: null);

        // An enemy 330 behind the leader, who faces up, is out of view and must not change a
        // single key.
        Assert.Equal(undisturbed, Keys(intruder: new Vector2(0, -330)));
        // Counts the keys that agree before the first difference. The intruder is there from frame
        // 1, so frames 0 to ReactionFrames must agree, which is 1 + ReactionFrames keys. The upper
        // bound allows one stride more before the answer shows.
        var firstDifference = Keys(intruder: new Vector2(0, 45)).Zip(undisturbed).TakeWhile(keys => keys.First == keys.Second).Count();
        Assert.InRange(firstDifference, 1 + Pace.Quick.ReactionFrames, 1 + Pace.Quick.ReactionFrames + Forecast.FramesPerStride);

        // An unbeatable enemy ahead keeps the arrow hidden; the intruder appears after the first frame.
        static List<Key> Keys(Vector2? intruder)
        {
            using var game =
                new Field { HeroSpeed = 2, Map = new MapSketch().Start(512, 600, "up").Spawn(480, 320, 64, 64, $"{Post}") }.Start();
            var (pilot, keys) = (new Pilot(Page, Pace.Quick), new List<Key>());
            for (var frame = 0; frame < 2 * Pace.Quick.ReactionFrames; frame++)
            {
                if (frame == 1 && intruder is { } offset)
                {
                    var enemy = new NBCharacter(NBCharacterType.Enemy, Post) { Position = Leader.Position + offset };
                    Page.enemyList.Add(enemy);
                    Page.map.AddCharacter(enemy);
                }
                // The key is chosen before the frame is stepped, so the pilot decides on what the
                // previous frame left.
                keys.Add(pilot.Advance());
                game.Step();
            }
            return keys;
        }
    }

    [Fact]
    public void It_sees_no_more_of_a_wall_than_the_screen_shows()
    {
        using var game = new Field { Map = new MapSketch().Start(512, 512, "up").Wall(600, 400, 400, 32) }.Start();
        var eyes = new Eyes(Page);

        eyes.Look();

        // The map counts Y downwards and the world upwards, so the wall at 400 with height 32 has
        // its lower edge at -432. Of its width of 400 only 112 is seen, from 600 to 712, which is
        // 200 to the right of the leader.
        Assert.Equal([new Box(600, -432, 112, 32)], eyes.Walls);
    }

    [Fact]
    public void It_knows_the_leaders_health_only_from_its_bar()
    {
        using var game = new Field { Map = new MapSketch().Start(512, 600, "up").Spawn(480, 320, 64, 64, $"{Post}") }.Start();
        var eyes = new Eyes(Page);
        while (Leader.Alpha < 1) game.Step();

        // Ignoring armour makes the loss exactly 0.6 of full health, which leaves the 0.4 expected
        // below.
        Leader.ApplyDamage(Leader.maxHealth * 0.6f, ignoreArmor: true);
        game.Step();
        eyes.Look();
        Assert.Equal(0.4f, eyes.LeaderHealth, 3);

        // Health that comes back without the bar showing it stays unknown.
        Leader.curhealth = Leader.maxHealth;
        game.Step();
        eyes.Look();
        Assert.Equal(0.4f, eyes.LeaderHealth, 3);
    }

    [Fact]
    public void The_script_line_plays_to_the_result_screen_and_takes_the_revive_offer()
    {
        using var game = (Siege with { Save = new Save().WithProp(NBResourceType.ResurgenceStamps, 1) }).Start(1, 2, 3);
        var output = new StringWriter();
        // Brings the leader down before the script starts, so the bot meets the revive offer and
        // can spend the one stamp in the save.
        Leader.ApplyDamage(999);

        new Script(game, output).Play("bot");

        Assert.Matches("^bot won .* 1 revivals", output.ToString());
        Assert.IsType<NBBattleWinView>(UIBaseView.CurShowView);
    }

    static (BattleReport Report, int Trace) Play(int seed)
    {
        using var game = (Siege with { Seed = seed }).Start(1, 2, 3);
        // The page is kept in a local so that its enemy list can still be examined after the
        // battle has ended.
        var (page, trace) = (Page, 0);
        var report = new BattleBot(game) { Watcher = () => page.enemyList.ForEach(Note) }.Play();
        // Guards the test itself: without at least one linked enemy the win would say nothing
        // about chains.
        Assert.Contains(page.enemyList, enemy => enemy.prev is not null);
        return (report, trace);

        // Each call folds the old trace into the new one, so the order of events counts as well.
        // HashCode is seeded anew in each process, so traces can be compared within one run but
        // never stored as expected values.
        void Note(NBCharacter enemy) => trace = HashCode.Combine(trace, enemy.Position, enemy.curhealth, page.mainCharacter.Position);
    }

    static Row Shooter(Row row) =>
        row.With("attacktype", NBAttackType.Projectile).With("bullettype", NBBulletType.Normal).With("attackRange", "-2,0,4,4");
}
