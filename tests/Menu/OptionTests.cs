/*
 * Exercises the options screen: its three switches, and gift codes redeemed through a scripted
 * server. OpenOptions enters the screen and Redeem types a code and sends it, after which the
 * tests look at the message shown, the requests recorded and the player's balances. A valid reply
 * leads to a reward panel, and the goods are credited by claiming it or, failing that, at the next
 * start.
 */
namespace Brackenvole.Tests.Menu;

/// <summary>The switches and gift codes of the options.</summary>
public sealed class OptionTests
{
    const string WrongCode = "Please enter a valid code", WrongReward = "reward is wrong", Invitation = "Please enter the redemption code";

    static void OpenOptions(TestGame game)
    {
        game.Tap("mainmenu/bottom/container_button/button_01");
        game.Wait(0.3);
    }

    /// <summary>
    /// This needs the main menu on show, since it opens the options itself. The last wait leaves
    /// time for the reply and for the message or panel that follows it.
    /// </summary>
    static void Redeem(TestGame game, string code)
    {
        OpenOptions(game);
        game.Tap("input_00");
        game.Type(code);
        game.Tap("Main/container_button/button_00");
        game.Wait(0.4);
    }

    [Fact]
    public void The_switches_act_at_once_and_are_remembered()
    {
        using var game = TestGame.Start(new Save());
        OpenOptions(game);
        foreach (var toggle in new[] { "toggle_00", "toggle_01", "toggle_02" }) game.Tap(toggle);
        Assert.False(NBSoundManager.IsPlayingMusic());

        game.Restart();
        OpenOptions(game);
        // The values are read after a restart, so they come from the save. Tapping the first
        // switch again must start the music at once.
        Assert.Equal((true, true, false), (NBSoundManager.isMusicMuted, NBSoundManager.isSFXMuted, OptionData.doubleClickToUseSkill));
        game.Tap("toggle_00");
        Assert.True(NBSoundManager.IsPlayingMusic());

        game.Press(Key.Escape);
        game.Tap("Main/container_button/button_01");
        Assert.True(NBMainPanelController.instance.IsShowMainPanel);
    }

    /// <summary>
    /// Codes have six characters, and these cases lie one below and one above.
    /// </summary>
    [Theory]
    [InlineData("ABCDE"), InlineData("ABCDEFG")]
    public void A_code_of_another_length_never_reaches_the_server(string code)
    {
        var server = new ScriptedServer();
        using var game = server.Start();
        Redeem(game, code);
        // The invitation is back in the field, so a refused code is also cleared.
        Assert.True(game.Shows(WrongCode) && game.Shows(Invitation));
        Assert.Empty(server.Asked(PROTOCOL.MAIN_REDEEM_CDKEY));
    }

    /// <summary>
    /// A ret may be a number or a numeral in quotes; one that cannot be read leaves the typed code
    /// in place. The reward is refused as a whole if the two lists differ in length, an id is
    /// unknown, an amount is negative or far too large, or the lists are missing.
    /// </summary>
    [Theory]
    [InlineData("""{"ret":1}""", WrongCode)]
    [InlineData("""{"ret":"2","listtype":"1","listnum":"5"}""", "redeemed already")]
    [InlineData("""{"ret":7,"listtype":"1","listnum":"5"}""", Invitation)]
    [InlineData("""{"ret":"soon","listtype":"1","listnum":"5"}""", "ABC123")]
    [InlineData("""{"listtype":"1,2","listnum":"100"}""", WrongReward)]
    [InlineData("""{"listtype":"1,777","listnum":"1,1"}""", WrongReward)]
    [InlineData("""{"listtype":"1,2","listnum":"1,-5"}""", WrongReward)]
    [InlineData("""{"ret":0}""", WrongReward)]
    [InlineData("""{"ret":0,"listtype":"1","listnum":"2147483647"}""", WrongReward)]
    public void A_refused_or_faulty_gift_grants_nothing(string reply, string shown)
    {
        using var game = new ScriptedServer((PROTOCOL.MAIN_REDEEM_CDKEY, reply)).Start();
        Redeem(game, "ABC123");
        Assert.True(game.Shows(shown));
        Assert.False(game.Shows("Earn rewards"));
    }

    [Fact]
    public void A_gift_is_credited_when_claimed()
    {
        var server = new ScriptedServer((PROTOCOL.MAIN_REDEEM_CDKEY, """{"ret":0,"listtype":"1,2,119","listnum":"100,500,1"}"""));
        using var game = server.Start();
        var (gems, coins) = (PlayerData.Gem, PlayerData.Coin);
        Redeem(game, "A&b=12");
        // The code must be escaped, or its & and = would be read as the start of another field.
        Assert.Equal(["cdkey=A%26b%3D12"], server.Asked(PROTOCOL.MAIN_REDEEM_CDKEY));

        game.Tap("View/button_00");
        // The goods are credited when they land, so the balances are compared only after the
        // flight.
        game.Wait(1.5);
        Assert.Equal((gems + 100, coins + 500), (PlayerData.Gem, PlayerData.Coin));
        // Goods 119 unlocks hero 19.
        Assert.Contains(19, NBGameMain.unlockedCharacterList);
        Assert.True(game.Shows(Invitation));
    }

    [Fact]
    public void A_gift_left_unclaimed_is_credited_at_the_next_start()
    {
        using var game = new ScriptedServer((PROTOCOL.MAIN_REDEEM_CDKEY, """{"ret":0,"listtype":"1","listnum":"100"}""")).Start();
        var gems = PlayerData.Gem;
        Redeem(game, "ABC123");
        // The reward panel is still open and unclaimed here, so the gift has to be paid on leaving
        // or at the start.
        game.Restart();
        Assert.Equal(gems + 100, PlayerData.Gem);
    }
}
