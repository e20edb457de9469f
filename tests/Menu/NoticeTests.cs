/*
 * Runs the notice bar against a scripted server that answers by protocol name and records what it
 * was asked. Notices are put into the bar directly or arrive in the server's replies, and the
 * tests watch the label, the requests and the addresses that the game tried to open. Time matters
 * throughout, since notices scroll and the server is polled at intervals.
 */
namespace Brackenvole.Tests.Menu;

/// <summary>The notice bar and its links.</summary>
public sealed class NoticeTests
{
    static Label Line => PlusNoticeQueue.instance.labelNotice;

    [Fact]
    public void Each_notice_scrolls_twice_and_an_official_one_goes_next()
    {
        using var game = new ScriptedServer().Start();
        var (bar, tween, passes) = (PlusNoticeQueue.instance, Line.Entity.Get<PositionTween>()!, new List<string>());
        tween.Duration = 0.1f;
        // The recorder is put in front of the bar's own handler, because that handler may change
        // the text and the pass would then be noted under the next notice.
        tween.Finished = (() => passes.Add(Line.Text)) + tween.Finished;
        bar.ReplaceIdleNotice("idle");
        bar.InsertCommonNotice("A");
        bar.InsertCommonNotice("B");
        bar.InsertOfficialNotice("C");
        game.WaitUntil(() => passes.Count == 9);
        // A is already scrolling when C arrives, so C overtakes only B. Three notices at two
        // passes each make six, and the idle text fills the other three.
        Assert.Equal("A A C C B B idle idle idle", string.Join(' ', passes));
    }

    [Fact]
    public void The_server_is_asked_every_minute_whatever_it_answers()
    {
        // The first answer has a type that is no number. It must be dropped without ending the
        // polling, so that the second is still fetched a minute later.
        var server = new ScriptedServer(
            (PROTOCOL.MAIN_CHECKMSG, """{"type":"urgent","message":"Broken"}"""),
            (PROTOCOL.MAIN_CHECKMSG, """{"type":2,"message":"Feast"}"""));
        using var game = server.Start();
        game.Wait(60);
        Assert.False(game.Shows("Broken"));
        game.Wait(2);
        Assert.True(game.Shows("Feast"));
        Assert.Equal(2, server.Asked(PROTOCOL.MAIN_CHECKMSG).Count);
        var keys = server.Asked(PROTOCOL.MAIN_INIT).Single().Split('&').Select(pair => pair.Split('=')[0]);
        Assert.Equal("userid username device os language coins gems", string.Join(' ', keys));
    }

    /// <summary>
    /// Version 2 is not newer than the running game and 3 is. A version that is not a number must
    /// offer nothing and do no harm.
    /// </summary>
    [Theory]
    [InlineData("2", false), InlineData("3", true), InlineData("\"new\"", false)]
    public void Only_a_newer_version_offers_the_update(string version, bool offered)
    {
        using var game = new ScriptedServer((PROTOCOL.MAIN_INIT, $$"""{"version":{{version}}}""")).Start();
        game.Wait(0.5);
        Assert.Equal(offered, game.Shows("Update now"));
        if (!offered) return;
        game.Tap("right_btn");
        Assert.Equal([new Uri(Settings.Text(PlusNoticeQueue.MakerPageSetting))], game.OpenedAddresses);
    }

    [Theory]
    [InlineData("[url=https://example.org/a]Read all about it[/url]", 1)]
    [InlineData("[url=file:///etc/passwd]Read all about it[/url]", 0)]
    [InlineData("Read all about it [url=https://example.org/a]here[/url]", 0)]
    public void A_tap_opens_only_a_web_link_under_it(string notice, int opened)
    {
        using var game = new ScriptedServer().Start();
        PlusNoticeQueue.instance.InsertCommonNotice(notice);
        // The notice needs time to scroll to where the tap lands. In the last case only the word
        // at the end is a link, so the tap hits plain text.
        game.Wait(6);
        game.Tap("notice/panel/label");
        Assert.Equal(opened, game.OpenedAddresses.Count);
    }
}
