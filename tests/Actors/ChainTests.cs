/*
 * Walks chains of heroes and enemies and checks where each member ends up. The large test drives
 * twenty heroes with random keys, deaths and rejoining, records the leader's corners and requires
 * each living follower to stay on the line through them. The smaller tests call one step, turn or
 * collision directly and compare exact numbers. Members are linked by next to the one in front and
 * aim for 32 units between them; the two helpers at the end judge place and spacing.
 */
using static Brackenvole.Actors.Characters.CharacterDirection;

namespace Brackenvole.Tests.Actors;

/// <summary>How a chain walks, turns and keeps its spacing.</summary>
public sealed class ChainTests
{
    /// <summary>
    /// Not a whole number and no divisor of 32, so steps seldom land exactly on a corner or on the
    /// right gap.
    /// </summary>
    const float Pace = 2.3f;

    // Nobody can be hurt, so the leader may cross its own party.
    static readonly Fighter[] Walkers = [.. Enumerable.Range(1, 20).Select(type => new Fighter(type) { Speed = Pace, Flags = "0,0,1,0" })];

    /// <summary>
    /// The seed fixes the sequence of keys, deaths and returns, so a failing run can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(2)]
    public void Twenty_heroes_keep_track_and_spacing_through_turns_deaths_and_rejoining(int seed)
    {
        using var field = new Skirmish { Heroes = Walkers, Party = [.. Enumerable.Range(1, 20)] }.Start();
        var (random, leader) = (new Random(seed), field.Leader);
        // The party starts in a straight column below the leader. A first corner 64 under the tail
        // puts all of them on the track from the start.
        List<Vector2> corners = [field.Page.heroList[^1].Position - new Vector2(0, 64)];

        // A hero joins straight behind the tail, which is off the track when the tail has just turned.
        List<Box> runUps = [];
        var (deaths, rejoined) = (0, 0);

        for (var turn = 1; turn <= 2000; turn++)
        {
            // Any key at any time: straight on, a quarter turn or a reversal.
            corners.Add(leader.Position);
            // The upper bound of Next is exclusive, so this draws 1 to 4, the four directions.
            leader.curDirection = (CharacterDirection)random.Next(1, 5);
            field.Step(random.Next(1, 20));

            var living = Living(field);
            if (random.Next(20) == 0 && living.Count > 5)
            {
                // Index 0 is left out because the leader's path is the track, and more than five
                // must be alive so that a chain remains to be checked.
                living[random.Next(1, living.Count)].ExcuteDeath();
                deaths++;
            }
            else if (random.Next(20) == 0 && NBGameMain.partyGhostList is [var ghost, ..])
            {
                // The ghost leaves the waiting list before it is collected, so the same hero
                // cannot be drawn again while it walks in the chain.
                NBGameMain.partyGhostList.Remove(ghost);
                NBLoot.CollectGhostBy(leader, ghost);
                var joined = field.Page.heroList[^1];
                // The straight piece between the new tail and the member in front counts as track
                // as well. The small margin absorbs rounding.
                runUps.Add(Box.Spanning(joined.Position, joined.next!.Position).Grown(0.01f));
                rejoined++;
            }

            Vector2[] track = [.. corners, leader.Position];
            Assert.All(Living(field), hero => Assert.True(
                IsOnTrack(hero.Position, track) || runUps.TakeLast(5).Any(runUp => runUp.Contains(hero.Position)),
                $"Off the track at turn {turn}."));
            // Old corners lie far behind the tail, since 400 turns cover many times the length of
            // twenty heroes. Dropping them keeps the search short.
            if (corners.Count > 400) corners.RemoveAt(0);
            if (turn % 250 == 0) AssertEvenlySpacedAfterAStraight(field);
        }
        // Guards against a run in which hardly anyone died or came back, which would pass without
        // testing much.
        Assert.True(deaths > 50 && rejoined > 40, $"{deaths} deaths, {rejoined} rejoined");
    }

    /// <summary>
    /// At the proper gap of 32 the follower takes the step of 4 it is given. At 40 it hurries with
    /// half as much again, 6, and at 30 it waits. A dead one closes its whole gap of 20 at once.
    /// </summary>
    [Theory]
    [InlineData(40, true, 6), InlineData(32, true, 4), InlineData(30, true, 0), InlineData(20, false, 20)]
    public void A_follower_hurries_or_waits_and_a_dead_one_closes_up(float gap, bool alive, float step)
    {
        using var field = new Skirmish { Party = [1, 2] }.Start();
        var follower = field.Page.heroList[1];
        (follower.Y, follower.curhealth) = (field.Leader.Y - gap, alive ? 100 : 0);

        follower.Move(4);

        Assert.Equal(gap - step, field.Leader.Y - follower.Y);
    }

    /// <summary>
    /// The corner is 2 away and uses up that much of the step: 4 - 2 = 2 at the proper gap and 6 -
    /// 2 = 4 when hurrying. At 20 the follower is too close and stops on the corner.
    /// </summary>
    [Theory]
    [InlineData(32, 2), InlineData(40, 4), InlineData(20, 0)]
    public void A_follower_takes_the_rest_of_its_step_round_the_corner_by_its_gap_even_while_locked(float lead, float rest)
    {
        using var field = new Skirmish { Party = [1, 2] }.Start();
        var (follower, corner) = (field.Page.heroList[1], field.Leader.Position);
        field.Leader.curDirection = Right;
        field.Leader.Move(lead);
        (follower.Y, follower.buffContainer.isLock) = (corner.Y - 2, true);

        follower.Move(4);

        Assert.Equal((corner + new Vector2(rest, 0), Right), (follower.Position, follower.curDirection));
    }

    /// <summary>
    /// The mean rounds to the even number: 2.5 becomes 2 and 3.5 becomes 4. A chain with no speed
    /// still walks at 1, and the slowing time cuts 2 to a quarter, 0.5.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, 2), InlineData(3, 4, 0, 4), InlineData(0, 0, 0, 1), InlineData(2, 2, 5, 0.5f)]
    public void An_enemy_chain_walks_at_its_rounded_mean_speed(float first, float second, float slowTime, float step)
    {
        Fighter Walker(int type, float speed) => new(type) { Speed = speed, Moves = NBMovementType.Random };
        using var field = new Skirmish { Monsters = [Walker(2, first), Walker(3, second)] }.Start();
        var head = field.SpawnChain(200, 0, 2, 3)[0];
        NBBuffManager.enemySlowTime = slowTime;

        field.Step(10);

        Assert.Equal(field.Leader.Y + 10 * step, head.Y);
    }

    /// <summary>
    /// An even sum of the coordinates turns right, an odd one left: 10 + 12 = 22, 10 + 11 = 21 and
    /// 10.5 + 11.5 = 22. The last row gives -3, whose remainder by 2 is -1 in C#, so a test for
    /// exactly 1 would miss it.
    /// </summary>
    [Theory]
    [InlineData(10, 12, Right), InlineData(10, 11, Left), InlineData(10.5f, 11.5f, Right), InlineData(10, -13, Left)]
    internal void A_collision_turns_by_the_parity_of_the_place(float x, float y, CharacterDirection facing)
    {
        using var field = new Skirmish().Start();
        field.Leader.Position = new Vector2(x, y);

        field.Leader.CollisionTurn();

        Assert.Equal(facing, field.Leader.curDirection);
    }

    [Fact]
    public void A_homing_enemy_turns_towards_the_leader_but_not_into_a_wall_and_a_rotating_one_turns_on_its_cooldown()
    {
        Fighter[] monsters = [new(2) { Moves = NBMovementType.Homing, Speed = 1 }, new(3) { Moves = NBMovementType.Rotate }];
        using var field = new Skirmish { Monsters = monsters, HasWall = true }.Start();
        // The hunter is to the right of and above the leader, so left and down both bring it
        // closer. The second enemy stands just beyond the wall, where left would lead into it.
        var (hunter, walled, turret) =
            (field.Spawn(100, 300, 2), field.Spawn(Skirmish.WallDistance + 64 + 12, 0, 2), field.Spawn(-100, 0, 3));
        var place = turret.Position;

        hunter.TryRotate();
        walled.TryRotate();
        Assert.Equal((Left, Right), (hunter.curDirection, walled.curDirection));

        field.Game.WaitUntil(() => hunter.curDirection != Left);
        Assert.Equal(Down, hunter.curDirection);
        field.Game.WaitUntil(() => turret.curDirection != Up, 1.1);
        Assert.Equal(place, turret.Position);
    }

    [Fact]
    public void One_contact_hurts_once_and_costs_a_boss_only_the_heros_health()
    {
        using var field = new Skirmish { Monsters = [new(2) { IsBoss = true, Health = 1000 }] }.Start();
        var boss = field.Spawn(10, 0, 2);
        field.Step(5);
        // Five frames of touching cost the leader 25 once, and the boss the hero's 100 instead of
        // its life.
        Assert.Equal((75, 900), (field.Leader.curhealth, boss.curhealth));

        // Contact has to end for a frame before it can count again. The second one takes the
        // leader's present 75 from the boss, 900 - 75 = 825, while the shield is spent in place of
        // health.
        boss.X += 50;
        field.Step();
        boss.X -= 50;
        field.Leader.SetShield();
        field.Step();
        Assert.Equal((75, 825, null), (field.Leader.curhealth, boss.curhealth, field.Leader.shieldSprite));
    }

    [Fact]
    public void A_leader_that_runs_into_its_party_hurts_all_but_the_first_follower()
    {
        using var field = new Skirmish { Party = [1, 2, 3] }.Start();
        var heroes = field.Page.heroList;
        foreach (var follower in heroes.Skip(1))
        {
            field.Leader.Position = follower.Position;
            field.Leader.TestCharacterCollision([], heroes);
        }
        // Running into the first follower costs nothing and into the second takes 25 from that
        // follower. The leader itself is not hurt.
        Assert.Equal([100, 100, 75], heroes.Select(hero => hero.curhealth));
    }

    [Fact]
    public void The_magnet_draws_gems_to_the_leader()
    {
        using var field = new Skirmish().Start();
        var gem = field.Page.GetCachedGem();
        gem.Position = field.Leader.Position + new Vector2(125, 0);
        field.Page.map.AddLoot(gem);
        field.Step();
        NBBuffManager.coinMagnetTime = 5;

        field.Step();

        // One frame under the magnet moves the gem by 2, from 125 to 123. The frame before it had
        // left the gem alone.
        Assert.Equal(123, gem.X - field.Leader.X, 0.01);
        field.Game.WaitUntil(() => gem.collected, 1);
    }

    static List<NBCharacter> Living(Skirmish field) => field.Page.heroList.FindAll(hero => hero.IsAlive());

    static bool IsOnTrack(Vector2 place, Vector2[] corners)
    {
        // Newest pieces come first, as most members are near the leader. With corners joined along
        // one axis, the box between two of them is the line itself.
        for (var i = corners.Length - 1; i > 0; i--)
        {
            if (Box.Spanning(corners[i - 1], corners[i]).Grown(0.01f).Contains(place)) return true;
        }
        return false;
    }

    static void AssertEvenlySpacedAfterAStraight(Skirmish field)
    {
        field.Wait(10);
        Assert.All(field.Page.heroList.Skip(1), hero =>
        {
            var gap = hero.next!.Position - hero.Position;
            Assert.Equal(field.Leader.curDirection, hero.curDirection);
            // One of the two parts must be 0, so the member is straight behind the one in front.
            Assert.Equal(0, gap.X * gap.Y);

            // The dead ride on the member in front. A gap is judged after that member's step, hence the pace.
            var spacing = hero.IsAlive() ? 32 : 0;
            // The dot product is signed, so a member that has overtaken the one in front fails.
            // For the living the range runs from 28.6 to 33, for the dead from -3.4 to 1.
            Assert.InRange(Vector2.Dot(gap, field.Leader.curDirection.Heading()), spacing - 1 - Pace - 0.1f, spacing + 1);
        });
    }
}
