/*
 * Drives a GameServer through Handle, with a query string and a clock value, and reads the JSON it
 * answers; no socket is involved. The constructor gives each test case a temporary folder and
 * syncs three players, because a player the server has not seen cannot register. Ask insists on
 * HTTP OK, and Sync, Board, Register and Score build on it. A refusal under the guild rules
 * therefore arrives inside an OK reply, while malformed requests go straight to Handle and must
 * give BadRequest.
 */
using System.Net;
using System.Text.Json.Nodes;
using Brackenvole.Server;

namespace Brackenvole.Tests.Server;

/// <summary>Guilds, ranks and gifts, asked of the server directly.</summary>
public sealed class GameServerTests : IDisposable
{
    const string Ann = "secret-user-id-of-ann", Bob = "secret-user-id-of-bob", Cat = "secret-user-id-of-cat";

    readonly string _folder = Directory.CreateTempSubdirectory("brackenvole-").FullName;
    readonly GameServer _server;
    DateTime _now = new(2026, 3, 1, 12, 0, 0);

    public GameServerTests()
    {
        _server = new GameServer(_folder);
        foreach (var user in (string[])[Ann, Bob, Cat]) Sync(user);
    }

    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Names of 1 to 14 characters pass, while 15, none, a capital or punctuation give 611.
    /// Creating answers 620, or 622 for a name in use; joining answers 630, or 632 when no such
    /// guild exists. A player's own guild gives 613 either way.
    /// </summary>
    [Theory]
    [InlineData("a", 1, 620), InlineData("abcdefghij1234", 1, 620), InlineData("taken", 0, 630)]
    [InlineData("", 1, 611), InlineData("abcdefghij12345", 1, 611), InlineData("Upper", 1, 611)]
    [InlineData("x');DROP TABLE guilds;--", 1, 611)]
    [InlineData("taken", 1, 622), InlineData("nowhere", 0, 632), InlineData("own", 0, 613), InlineData("own", 1, 613)]
    public void A_guild_change_is_answered_with_its_code_and_a_refusal_changes_nothing(string name, int create, int code)
    {
        Register(Bob, "taken", 1);
        Register(Ann, "own", 1);
        // Gives Ann's membership a count to lose, so a refusal that dropped her and let her back
        // in would show on the board.
        Score(Ann, 5);
        var before = Board(Ann).ToJsonString();
        Assert.Equal(code, Register(Ann, name, create));
        Assert.Equal(code is 620 or 630, before != Board(Ann).ToJsonString());
    }

    [Fact]
    public void A_guild_takes_twenty_known_players()
    {
        Assert.Equal(614, Register("somebody-never-seen", "crowd", 1));
        Register(Ann, "crowd", 1);
        // The query is lazy: each player is synced and joins in turn when ToList runs. Ann holds
        // the first place, so 19 joins make twenty and the last gets 633.
        var codes = Enumerable.Range(0, 20).Select(i => Bob + i).Select(user =>
        {
            Sync(user);
            return Register(user, "crowd", 0);
        });
        Assert.Equal([.. Enumerable.Repeat(630, 19), 633], codes.ToList());
        Assert.Equal(1, (int)Ask(Cat, "Arena.ginfo", "guildname=crowd")["full"]!);
    }

    [Fact]
    public void A_member_counts_their_best_since_joining_and_a_guild_the_sum()
    {
        // Scored before Ann has a guild, so these 900 must not count. Afterwards her best is 30,
        // not 30 + 10, and with Bob's 40 the voles reach 70.
        Score(Ann, 900);
        Register(Cat, "cats", 1);
        Register(Ann, "voles", 1);
        Register(Bob, "voles", 0);
        foreach (var (user, kills) in ((string, int)[])[(Ann, 30), (Ann, 10), (Bob, 40), (Cat, 60)]) Score(user, kills);
        Assert.Equal(["bob 40", "ann 30"], Rows(Board(Ann), "urank"));
        Assert.Equal(["voles 70", "cats 60"], Rows(Board(Ann), "grank"));
        Assert.Equal((1, 2), ((int)Sync(Ann)["guild_rank"]!, (int)Sync(Ann)["user_rank"]!));

        Register(Bob, "cats", 0);
        Assert.Equal(["cats 60", "voles 30"], Rows(Board(Ann), "grank"));
    }

    [Fact]
    public void A_leaving_leader_hands_over_and_an_empty_guild_ends()
    {
        Register(Ann, "voles", 1);
        Register(Cat, "voles", 0);
        Register(Bob, "voles", 0);
        // Creating a guild takes Ann out of her old one. Cat joined before Bob, so the lead passes
        // to Cat.
        Register(Ann, "moles", 1);
        Assert.Equal((1, 0), ((int)Sync(Cat)["is_guild_leader"]!, (int)Sync(Bob)["is_guild_leader"]!));

        Register(Cat, "moles", 0);
        Register(Bob, "moles", 0);
        // The text decodes to a space and OLE, so it is trimmed and matched inside names
        // regardless of case. The voles would match too, but ended when Bob left.
        Assert.Equal(["moles 0"], Rows(Ask(Ann, "Arena.searchguild", "guildname=%20OLE"), "guilds"));
        Assert.NotEqual("OK", (string?)Ask(Ann, "Arena.searchguild", "guildname=%25")["response"]);
        Assert.Equal(620, Register(Bob, "voles", 1));
    }

    [Fact]
    public void Only_the_leader_removes_a_member_who_cannot_return_and_is_told_until_they_join_another()
    {
        Register(Ann, "voles", 1);
        Register(Bob, "voles", 0);
        Register(Cat, "cats", 1);
        var (ann, bob) = ((string)Board(Bob)["urank"]![0]!["uuid"]!, (string)Board(Ann)["urank"]![1]!["uuid"]!);
        (string, string, string)[] attempts =
            [(Bob, "voles", ann), (Cat, "voles", bob), (Cat, "cats", bob), (Ann, "voles", ann), (ann, "voles", bob)];
        // In turn: a member against the leader, another guild's leader against this guild, that
        // leader naming a player who is not in her own, the leader against herself, and the
        // leader's public uuid in place of her user id.
        foreach (var (user, guild, member) in attempts)
        {
            Assert.NotEqual("OK", (string?)Ask(user, "Arena.kickout", $"guildname={guild}&memberid={member}")["response"]);
        }
        Assert.Equal(["ann 0", "bob 0"], Rows(Board(Ann), "urank"));

        Assert.Equal(["ann 0"], Rows(Ask(Ann, "Arena.kickout", $"guildname=voles&memberid={bob}"), "urank"));
        // The removal notice travels with the leaderboard and sync replies, not with checkmsg. It
        // repeats, even after the refused return with 631, until Bob joins another guild.
        Assert.Null(Ask(Bob, "Main.checkmsg")["push"]);
        Assert.Equal("voles", (string?)Board(Bob)["push"]!["kickout"]);
        Assert.Equal(631, Register(Bob, "voles", 0));
        Assert.Equal("voles", (string?)Sync(Bob)["kickout"]);
        Register(Bob, "cats", 0);
        Assert.Null(Sync(Bob)["kickout"]);
    }

    [Fact]
    public void A_user_id_goes_back_to_its_owner_alone_and_is_not_stored()
    {
        Register(Ann, "voles", 1);
        Register(Bob, "voles", 0);
        Assert.Contains(Bob, Board(Bob).ToJsonString());
        Assert.DoesNotContain(Ann, Board(Bob).ToJsonString());
        // Closes the server before its files are read. The class's own Dispose calls it again, so
        // a second call must do no harm.
        _server.Dispose();
        Assert.All(Directory.GetFiles(_folder), file => Assert.DoesNotContain(Ann, File.ReadAllText(file)));
    }

    /// <summary>
    /// Before 21:00 the previous evening still counts: 20:59:59 on 1 March belongs to 28 February.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01 20:59:59", 28), InlineData("2026-03-01 21:00:00", 1), InlineData("2026-03-02 08:00:00", 1)]
    public void The_reward_day_is_that_of_the_latest_nine_in_the_evening(DateTime now, int day)
    {
        _now = now;
        Assert.Equal((day, day), ((int)Sync(Ann)["day"]!, (int)Ask(Ann, "Arena.guildrankreward", "guildname=")["day"]!));
    }

    [Fact]
    public void Codes_work_once_and_notices_come_once_for_each_start_of_a_game()
    {
        // Written after the server was constructed, so the server has to read it later than that.
        File.WriteAllText(Path.Combine(_folder, "bulletin.json"), """
            { "codes": { "GIFT01": { "1": 5, "2": 70 } }, "notices": [{ "type": 2, "message": "a" }, { "type": 3, "message": "b" }] }
            """);
        // An unknown code gives 1. Case does not matter, so gift01 uses up GIFT01 and the next try
        // gives 2. No user id is sent, so use is counted per code, not per player.
        Assert.Equal(
            ["""{"ret":1}""", """{"ret":0,"listtype":"1,2","listnum":"5,70"}""", """{"ret":2}"""],
            ((string[])["VOLE26", "gift01", "GIFT01"])
                .Select(code => _server.Handle($"action=Main.cdkey&cdkey={code}", _now).Body).ToList());

        // Each init starts the notices over: types 2 and 3 in file order, then 0 when none is
        // left.
        for (var start = 0; start < 2; start++)
        {
            Assert.Equal(2, (int)Ask(Ann, "Main.init", "username=ann&device=d&os=o&language=l&coins=0&gems=0")["version"]!);
            Assert.Equal([2, 3, 0], Enumerable.Range(0, 3).Select(_ => (int)Ask(Ann, "Main.checkmsg")["type"]!).ToList());
        }
    }

    /// <summary>
    /// ANN and LONG are replaced in the body. The escaped names hold a line feed, a right-to-left
    /// override, a zero-width space, a language tag character and a line separator; 99999999999
    /// does not fit a 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("action=Login.guest"), InlineData("action=Main.cdkey"), InlineData("action=Main.checklog&type=1&subtype=x")]
    [InlineData("action=Arena.leaderboard"), InlineData("action=Arena.leaderboard&userid=short")]
    [InlineData("action=Arena.leaderboard&userid=LONG")]
    [InlineData("action=Arena.sync&userid=ANN&username=eve&headtype=-1")]
    [InlineData("action=Arena.sync&userid=ANN&username=a%0Ab&headtype=1")]
    [InlineData("action=Arena.sync&userid=ANN&username=a%E2%80%AEb&headtype=1")]
    [InlineData("action=Arena.sync&userid=ANN&username=a%E2%80%8Bb&headtype=1")]
    [InlineData("action=Arena.sync&userid=ANN&username=a%F3%A0%80%81b&headtype=1")]
    [InlineData("action=Arena.sync&userid=ANN&username=a%E2%80%A8b&headtype=1")]
    [InlineData("action=Arena.sync&userid=ANN&username=LONG&headtype=1")]
    [InlineData("action=Arena.register&userid=ANN&guildname=a&create=2")]
    [InlineData("action=Arena.newscore&userid=ANN&eventid=1&newscore=99999999999")]
    [InlineData("action=Arena.newscore&userid=ANN&newscore=5")]
    [InlineData("action=Arena.newscore&userid=ANN&eventid=1&newscore=5&newscore=6")]
    [InlineData("action=Main.init&userid=ANN&username=eve"), InlineData("action=Arena.sync&userid=ANN&username=%20&headtype=1")]
    public void A_bad_request_is_an_error_and_changes_nothing(string query)
    {
        Register(Ann, "voles", 1);
        var before = Board(Ann).ToJsonString();
        var answer = _server.Handle(query.Replace("ANN", Ann).Replace("LONG", new string('x', 200)), _now);
        Assert.Equal(HttpStatusCode.BadRequest, answer.Status);
        Assert.Equal(before, Board(Ann).ToJsonString());
    }

    /// <summary>
    /// Keeps the server's order, so comparing the rows checks the ranking as well as the counts.
    /// </summary>
    static List<string> Rows(JsonNode reply, string list) => [.. reply[list]!.AsArray().Select(row => $"{row!["name"]} {row["kills"]}")];

    JsonNode Ask(string user, string action, string parameters = "")
    {
        var answer = _server.Handle($"?action={action}&userid={user}&{parameters}", _now);
        Assert.Equal(HttpStatusCode.OK, answer.Status);
        return JsonNode.Parse(answer.Body)!;
    }

    JsonNode Sync(string user) => Ask(user, "Arena.sync", $"username={user.Split('-')[^1]}&headtype=1");

    JsonNode Board(string user) => Ask(user, "Arena.leaderboard");

    int Register(string user, string name, int create) =>
        (int)Ask(user, "Arena.register", CServer.Query(("guildname", name), ("create", create)))["response"]!;

    void Score(string user, int kills) => Ask(user, "Arena.newscore", $"eventid=1&newscore={kills}");
}
