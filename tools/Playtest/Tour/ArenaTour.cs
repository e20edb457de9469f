/*
 * Leads the game through the arena's screens and calls Stop at each under a fixed name. Walk
 * starts a new game for each situation, and the walks fill its server with OtherPlayer rivals and
 * members. Within a walk each Visit taps on from the screen where the last one ended, so the
 * visits can't be reordered. Visit acts on Game, so a game passed to a walk must be the one
 * started last.
 */
using Brackenvole.Arena;
using Brackenvole.Arena.Client;
using Brackenvole.Data.Profile;
using Brackenvole.Engine.Services;
using Brackenvole.Playtest.Fixtures;
using static Brackenvole.Playtest.Fixtures.ArenaTaps;

namespace Brackenvole.Playtest.Tour;

/// <summary>
/// The arena: alone on a new server, as a guild's leader among rivals, as a member who is removed, and without a usable
/// server.
/// </summary>
sealed class ArenaTour : TourArea
{
    static readonly Save Veteran = Save.AtLevel(24).WithAllHeroes(level: 18, stars: 2) with { Gems = 80 };
    /// <summary>
    /// The order matters: the first guild is the one that WalkAsLeader fills up and WalkAsMember is
    /// removed from.
    /// </summary>
    static readonly string[] Rivals = ["tigers", "peachgarden", "redcliffs", "wwwwwwwwwwwwww", "yellowsky", "wei220", "nightwatch"];

    protected override void Walk()
    {
        // The tour's made-up players must never reach a shared server.
        var options = Options with { Server = "", Now = new DateTime(2026, 1, 5, 14, 20, 0) };
        Start(options with { Save = Save.AtLevel(2) });
        WalkAlone();
        WalkAsLeader(Start(options with { Save = Veteran, Seed = options.Seed + 1 }));
        WalkAsMember(Start(options with { Save = Veteran, Seed = options.Seed + 2 }));

        // One request gets a refusal in JSON and the other gets HTML, so neither answer is of use
        // to the arena.
        var refusing = new ScriptedServer((PROTOCOL.ARENA_SYNC, """{"response":"BUSY"}"""), (PROTOCOL.ARENA_CONNECT, "<html>"));
        Start(options with { Save = Veteran, Services = () => Outside.Server = refusing });
        Visit("arena-unreachable", Enter);
        // The second Enter comes three seconds after the first, to show the arena while it waits
        // to try again.
        Game.Wait(3);
        Visit("arena-waiting", Enter);
    }

    void WalkAlone()
    {
        Visit("arena-new", Enter);
        Visit("arena-too-early", Fight);
        Visit("arena-guilds-empty", OK, Guilds);
        Visit("arena-ranks-empty", GuildsBack, Ranks);
        Visit("arena-rewards-no-guild", Rewards);
    }

    void WalkAsLeader(TestGame game)
    {
        // Scores fall by 90 per guild, from 640 for the first to 100 for the seventh.
        foreach (var (i, guild) in Rivals.Index()) new OtherPlayer($"Captain {i + 1}", head: 3 + 2 * i).Founds(guild).Scores(640 - 90 * i);
        // Nineteen members join the captain, which makes twenty and fills the guild for the
        // arena-guild-full stop.
        for (var i = 1; i < 20; i++) new OtherPlayer($"Tiger {i}").Joins(Rivals[0]).Scores(i);

        Visit("arena-join-first", Enter, Fight);
        Visit("arena-guilds", OK);
        Visit("arena-guild-full", RowButton(0));
        Visit("arena-guild-info", CloseInfo, RowButton(1));
        game.TapThrough("guildinfo/body/container_button/button_01", NewGuild);
        game.Type("brackenvoles");
        Stop("arena-create");
        Visit("arena-create-price", Create);
        game.TapThrough(OK);

        // These can join only now that the guild has been created. Their scores are 190, 145, 100
        // and 55, so the player's 128 below ranks in the middle.
        foreach (var (i, name) in ((string[])["Ada Acosta", "MAXIMILIANOALTAMIRANO", "Lin Yue", "Omar Abreu"]).Index())
        {
            new OtherPlayer(name, head: 2 + 4 * i).Joins("brackenvoles").Scores(190 - 45 * i);
        }
        // Records a fight and its score directly, without playing a battle.
        NBArenaModel.instance.WriteArenaFightTimes();
        NBEventClient.instance!.submitScore(128);
        // Keeps the date and sets the time to 21:30, ahead of the visits to the rewards.
        game.Clock.Now = game.Clock.Now.Date.AddHours(21.5);
        game.Wait(3);
        Visit("arena", Leave, Enter);
        Visit("arena-ranks-guilds", Ranks);
        Visit("arena-ranks-members", MemberTab);
        Visit("arena-remove-member", RowButton(1));
        Visit("arena-rewards", Cancel, Rewards);
        Visit("arena-reward-prize", Claim);
        game.TapThrough("View/button_00");
        game.Wait(4);
        Visit("arena-rewards-claimed", Rewards);
        Visit("arena-change-guild", CloseRewards, GuildTab, RowButton(2), Join);
    }

    void WalkAsMember(TestGame game)
    {
        var leader = new OtherPlayer("Captain").Founds(Rivals[0]);
        game.TapThrough(Enter);
        game.JoinGuild(row: 0);
        // The removal must follow JoinGuild, since the player has to be a member first.
        leader.Removes(PlayerData.UserName, Rivals[0]);
        game.Wait(3);
        Visit("arena-removed", Ranks);
        // Tries to join the same guild again, which is what brings up the refusal.
        Visit("arena-barred", Dismiss, Guilds, RowButton(0), Join);
    }

    void Visit(string stop, params IEnumerable<string> taps)
    {
        Game.TapThrough(taps);
        Stop(stop);
    }
}
