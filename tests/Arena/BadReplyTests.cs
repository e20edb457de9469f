/*
 * Plays scripted server replies to the arena and checks what the player then sees, can tap and has
 * paid. A test pairs a protocol action with the text to send back, starts the game through
 * InArena, ScriptedServer or SilentServer, taps through controls from ArenaTaps and reads labels,
 * rows and buttons from the running game. The bad replies range from text that is not JSON to
 * well-formed objects with refusals, oversized values or awkward names. The last test uses a
 * transport that stays silent until the test itself ends the request.
 */
using Brackenvole.Engine.Services;
using static Brackenvole.Playtest.Fixtures.ArenaTaps;

namespace Brackenvole.Tests.Arena;

/// <summary>The arena against a server that answers wrongly, or not at all.</summary>
public sealed class BadReplyTests
{
    /// <summary>
    /// InArena scripts this good sync so that the arena opens and the reply under test is the only
    /// one that can go wrong.
    /// </summary>
    const string Synced = """{"response":"OK"}""";

    /// <summary>
    /// Looked up on each use, so the text is asked for while a game is running.
    /// </summary>
    static string Failure => TextManager.Get(TimeToClose.NET_ERROR_TIPS);

    /// <summary>
    /// The cases cover text that is not JSON, a wrong root type, a missing code, fields of the
    /// wrong type and oversized values. A bare OK counts as wrong here too, although the same text
    /// is a good answer to the sync.
    /// </summary>
    [Theory]
    [InlineData("<html>"), InlineData("[620]"), InlineData("{}"), InlineData("""{"response":"OK"}""")]
    [InlineData("""{"response":620,"guild_name":"voles","guild_rank":"first"}"""), InlineData("""{"response":620,"urank":[1]}""")]
    [InlineData("""{"response":620,"guild_name":"LONG"}"""), InlineData("""{"response":620,"urank":[MANY]}""")]
    public void A_reply_of_the_wrong_form_is_a_failed_request_that_costs_nothing(string reply)
    {
        // Attribute arguments must be constants, so the two oversized cases carry the markers LONG
        // and MANY. They become a name of 5000 letters and an array of 5000 empty objects; replies
        // without a marker pass through unchanged.
        reply = reply.Replace("LONG", new string('w', 5000)).Replace("MANY", string.Join(',', Enumerable.Repeat("{}", 5000)));
        using var game = InArena((PROTOCOL.ARENA_REGISTER, reply));
        game.CreateGuild("voles");
        Assert.True(game.Shows(Failure));
        // An empty guild name with the starting gems shows that neither the new guild nor its
        // price was booked.
        Assert.Equal(("", PlayerData.DefaultGem), (NBArenaModel.strGuildName, PlayerData.Gem));
    }

    /// <summary>
    /// The second number is the text expected on screen: 612 has one of its own, while 700, 5000
    /// and -1 fall back to 606.
    /// </summary>
    [Theory]
    [InlineData(612, 612), InlineData(700, 606), InlineData(5000, 606), InlineData(-1, 606)]
    public void A_code_without_a_text_reads_as_a_server_error(int code, int text)
    {
        using var game = InArena((PROTOCOL.ARENA_REGISTER, $$"""{"response":"{{code}}"}"""));
        game.CreateGuild("voles");
        Assert.True(game.Shows(TextManager.Get(Language.text(text)!)));
    }

    [Fact]
    public void A_failed_sync_still_shows_the_event_and_a_failed_reward_request_opens_nothing()
    {
        // The sync object lacks a response code and the reward reply is empty, so both requests
        // fail, at different stages of the visit.
        using var game = new ScriptedServer((PROTOCOL.ARENA_SYNC, "{}"), (PROTOCOL.ARENA_GUILD_RANK_REWARD, "")).Start();
        // Set by hand, since the empty sync object brings no guild name.
        NBArenaModel.strGuildName = "voles";
        game.TapThrough(Enter);
        game.Wait(5);
        game.TapThrough(Ranks, Rewards);
        Assert.True(game.Shows(Failure));
        // The button under the message can still be tapped, so no reward window has opened over
        // it.
        Assert.True(game.CanTap(Rewards));
    }

    [Fact]
    public void The_arena_can_be_left_when_its_first_sync_is_refused()
    {
        using var game = new ScriptedServer((PROTOCOL.ARENA_SYNC, """{"response":"BUSY"}""")).Start();
        // Stopping the wait must lead back to where the visit began, with the way in free to be
        // tapped again.
        game.TapThrough(Enter, StopWaiting);
        Assert.True(game.CanTap(Enter));
    }

    [Fact]
    public void A_list_is_sorted_without_its_unranked_rows_and_names_bring_no_markup()
    {
        // Rank 9000000000 does not fit a 32-bit integer, whose limit is 2147483647, and must still
        // sort last. Numbers come both bare and in quotes, and both forms have to be read.
        using var game = InArena((PROTOCOL.ARENA_LEADERBOARD, $$"""
            {"response":"OK","grank":[{"name":"{{new string('w', 500)}}","rank":"9000000000","kills":1},
            {"name":"out","rank":0},{"name":"[FF0000]a","rank":"1","kills":"5"}]}
            """));
        game.TapThrough(Ranks);
        // Rank 1 moves ahead of the row listed first, and its colour code stays as plain letters.
        // The 500-letter name is cut to end in dots, and the row of rank 0 is dropped, which
        // leaves row 2 empty.
        Assert.Equal(["[FF0000]a", "5"], ArenaScreenTests.Row(0));
        Assert.EndsWith("w...", ArenaScreenTests.Row(1)[0]);
        Assert.Empty(ArenaScreenTests.Row(2));
        Assert.Empty(MenuInspector.Problems());
    }

    [Fact]
    public void A_name_from_the_server_shows_on_one_line_wherever_it_goes()
    {
        // A line feed, a line separator, a right-to-left override and a backslash before an n.
        const string Name = """
            "an\nox\u2028\u202Ecart\\nway"
            """;
        // Name carries its own quotes, so it is pasted in as a whole JSON string. Being a raw
        // literal, it also leaves its escapes for the JSON reader to resolve rather than the C#
        // compiler.
        using var game = new ScriptedServer(
            (PROTOCOL.ARENA_SYNC, $$"""{"response":"OK","kickout":{{Name}}}"""),
            (PROTOCOL.ARENA_REGISTER, $$"""{"response":620,"guild_name":{{Name}}}"""),
            (PROTOCOL.ARENA_LEADERBOARD, $$"""
                {"response":"OK","grank":[{"name":{{Name}},"rank":"1","kills":"5"}],
                "urank":[{"name":{{Name}},"uuid":"another-device","rank":"1","kills":"3"}]}
                """),
            (PROTOCOL.ARENA_GINFO, $$"""
                {"response":"OK","guild_name":{{Name}},"guild_leader":{{Name}},"guild_usercount":"2",
                "guild_bestuser":{{Name}},"guild_bestuser_kills":"3","guild_kills":"5"}
                """),
            (PROTOCOL.ARENA_GUILD_RANK_REWARD, """{"response":"OK","guild_rank":"1","day":"5"}""")).Start();

        game.TapThrough(Enter);
        ShowsOnOneLine();
        game.TapThrough(Dismiss);
        game.CreateGuild("voles");
        ShowsOnOneLine();
        foreach (var control in new[] { Ranks, RowButton(0), CloseInfo, MemberTab, RowButton(0), Cancel, Rewards })
        {
            game.TapThrough(control);
            // ShowsOnOneLine demands at least one label with the name, so the two taps that merely
            // close a window are passed over.
            if (control is not (CloseInfo or Cancel)) ShowsOnOneLine();
        }

        void ShowsOnOneLine()
        {
            Assert.Empty(MenuInspector.Problems());
            var named = game.Labels.Where(text => text.Contains("cart")).ToList();
            // Assert.All passes on an empty list, so without this check a screen that lost the
            // name would count as correct.
            Assert.NotEmpty(named);
            // The line feed turns into one space, and the separator and the override together
            // leave one space between the next two words.
            Assert.All(named, text => Assert.Contains("an ox cart", text));
            // The \n here is a real line feed, so this fails if a label turns the name's backslash
            // and n into a line break.
            Assert.All(named, text => Assert.DoesNotContain("cart\nway", text));
        }
    }

    [Fact]
    public void The_game_runs_on_while_a_request_is_under_way()
    {
        var server = new SilentServer();
        // The game must not wait for the server here, because the reply stays open until the test
        // cancels it below.
        using var game =
            TestGame.Start(new GameOptions { Save = new Save(), WaitsForServer = false, Services = () => Outside.Server = server });
        game.TapThrough(Enter);
        Assert.False(game.CanTap(Enter));
        // Cancelling the pending task ends the request, which has to surface as the usual failure
        // and release the button.
        server.Reply.SetCanceled();
        game.Wait(0.3);
        Assert.True(game.Shows(Failure));
        Assert.True(game.CanTap(Enter));
    }

    /// <summary>
    /// Returns with the arena already entered after a good sync. The caller owns the game and has
    /// to dispose of it.
    /// </summary>
    static TestGame InArena((string Action, string Reply) reply)
    {
        var game = new ScriptedServer((PROTOCOL.ARENA_SYNC, Synced), reply).Start();
        game.TapThrough(Enter);
        return game;
    }

    /// <summary>Takes requests and never answers.</summary>
    sealed class SilentServer : IServerTransport
    {
        /// <summary>
        /// One source serves each call of Send, so ending it once settles the earlier requests and
        /// also those sent afterwards.
        /// </summary>
        public TaskCompletionSource<string> Reply { get; } = new();

        public Task<string> Send(string address, string parameters) => Reply.Task;
    }
}
