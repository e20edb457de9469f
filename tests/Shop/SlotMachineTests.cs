/*
 * Plays the slot machine through a test game from the main menu and checks coupons, gems, coins,
 * the stored spin count and what is on screen. Most tests start with Open, which loads a save and
 * the slot settings and taps through to the machine, then tap the handle and take the prize with
 * ClaimPrize. Balances are read from static PlayerData and SlotMachineModel, so they reflect the
 * game started last. Two tests build or load SlotRules and call WinGold directly, without
 * spinning.
 */
namespace Brackenvole.Tests.Shop;

/// <summary>Spins, prizes and the daily limit.</summary>
public sealed class SlotMachineTests
{
    const string SlotButton = "mainmenu/bottom/container_button/button_00", Handle = "button_mao";

    // Every spin shows 5,5,5, and two are allowed a day.
    const string SureWin = "5,5,5,5\n\n9\nplayername struck gold\n2\n\n5,0,0|1|2,40\n5,5,5|8|1,3;2,60\n";

    /// <summary>
    /// The game clock's starting time. It must be 9:00 or later, because the stored-count test goes
    /// back nine hours and expects the same date.
    /// </summary>
    static readonly DateTime Noon = new GameOptions().Now;

    [Fact]
    public void A_spin_pays_and_the_daily_limit_holds_until_midnight()
    {
        // Thirty coupons cover more than the two allowed spins, so the third try is refused by the
        // limit and not for want of coupons.
        using var game = Open(Coupons(30));
        var lever = TapPointOf(Handle);
        game.Drag(lever, lever - new Vector2(0, 60));
        game.Wait(1.5);
        // The drag and this tap together may cost just one spin, which is why 25 of 30 coupons
        // must be left.
        game.Tap(Handle);
        ClaimPrize(game);
        // Both pay lines match 5,5,5, so a spin adds 40 + 60 = 100 coins and 3 gems: 500 becomes
        // 600 and 10 becomes 13.
        Assert.Equal((13, 600, 25), (PlayerData.Gem, PlayerData.Coin, SlotMachineModel.Coupons));
        game.Tap(Handle);
        ClaimPrize(game);

        // The count of spins has to survive a restart, or quitting would lift the limit.
        game.Restart();
        OpenMachine(game);
        game.Tap(Handle);
        game.WaitUntil(() => game.Shows("2 times a day"), seconds: 1);
        Assert.Equal((16, 700, 20), (PlayerData.Gem, PlayerData.Coin, SlotMachineModel.Coupons));

        game.Wait(1.1);
        // The first instant of the next day already counts as a new date. The coupons drop from 20
        // to 15 right at the tap, before the prize is claimed.
        game.Clock.Now = Noon.Date.AddDays(1);
        game.Tap(Handle);
        Assert.Equal((15, 1), (SlotMachineModel.Coupons, SlotMachineModel.iSpinCountToday));
    }

    /// <summary>
    /// After 1 second the reels still turn, after 4 the prize waits, and with the tap it is on its
    /// way to the player.
    /// </summary>
    [Theory]
    [InlineData(1, false), InlineData(4, false), InlineData(4, true)]
    public void Quitting_while_the_reels_turn_or_the_prize_waits_or_flies_pays_it_once(double seconds, bool claims)
    {
        using var game = Open(Coupons(5));
        game.Tap(Handle);
        game.Wait(seconds);
        if (claims) game.Tap("View/button_00");
        // The first restart must pay what was still owed, and the second must not pay it again.
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            Assert.Equal((13, 600, 0), (PlayerData.Gem, PlayerData.Coin, SlotMachineModel.Coupons));
        }
    }

    [Fact]
    public void The_prize_is_that_of_the_symbols_shown_on_the_pay_line()
    {
        int[] strip = [1, 2, 3, 4, 5, 6];
        // Each symbol pays its own power of two, so the coins won tell which symbols paid: 1, 3
        // and 6 give 2 + 8 + 64 = 74. A symbol shown twice still pays once.
        var payLines = string.Concat(strip.Select(symbol => $"{symbol},0,0|1|2,{1 << symbol}\n"));
        using var game = Open(Coupons(5), $"{string.Join(',', strip)}\n\n99\n-\n2\n\n{payLines}");
        game.Tap(Handle);
        ClaimPrize(game);

        var machine = SlotMachine.instance!;
        var shown = machine.Columns.Select(column =>
        {
            // The middle of the pay line in the column's own coordinates. Single then fails unless
            // exactly one cell has stopped within 1 of it, so the test also checks that the reels
            // come to rest aligned.
            var line = column.ToLocal(machine.Line.Entity.WorldPosition).Y + machine.Line.Height / 2;
            return column.Children.Single(cell => MathF.Abs(cell.Position.Y - line) < 1).Find("sprite_icon")!.Get<Image>()!.Sprite;
        });
        Assert.Equal(PlayerData.DefaultCoin + strip.Where(symbol => shown.Contains(SlotData.SpriteOf(symbol))).Sum(symbol => 1 << symbol),
            PlayerData.Coin);
    }

    [Fact]
    public void A_big_win_is_announced_by_name()
    {
        using var game = Open(Coupons(5).With(PrefKey.UserName, "Vole"));
        game.Tap(Handle);
        game.WaitUntil(() => game.Shows("Vole struck gold"), seconds: 90);
    }

    /// <summary>
    /// Four coupons leave the balance alone and bring up the message. Without settings nothing is
    /// taken either, but no message appears.
    /// </summary>
    [Theory]
    [InlineData(5, SureWin, 0), InlineData(4, SureWin, 4), InlineData(5, null, 5)]
    public void A_spin_needs_five_coupons_and_the_settings(int coupons, string? settings, int left)
    {
        using var game = Open(Coupons(coupons), settings);
        game.Tap(Handle);
        game.Wait(0.6);
        Assert.Equal((left, coupons == 4), (SlotMachineModel.Coupons, game.Shows("lucky vouchers is insufficient")));
    }

    /// <summary>
    /// The stored form is count|ticks. {0} is earlier on the same date, {1} a month before, so
    /// comparing the day number alone would not do. The last case fits a long but lies beyond the
    /// largest DateTime.
    /// </summary>
    [Theory]
    [InlineData("7|{0}", 7), InlineData("7|{1}", 0), InlineData("7", 0), InlineData("x|{0}", 0), InlineData("-3|{0}", 0)]
    [InlineData("7|9000000000000000000", 0)]
    public void Only_a_readable_count_of_this_very_date_is_kept(string stored, int spins)
    {
        using var game =
            Open(new Save().With(PrefKey.KeySlotData, string.Format(stored, Noon.AddHours(-9).Ticks, Noon.AddMonths(-1).Ticks)));
        Assert.Equal(spins, SlotMachineModel.iSpinCountToday);
    }

    [Fact]
    public void The_badge_is_told_only_of_changes()
    {
        using var game = Open(Coupons(5));
        List<bool> told = [];
        SlotMachineModel.instance.onSlotMachineActive += told.Add;
        // Listening starts after the machine is open. Each wait leaves time for repeated messages,
        // which would lengthen the list beyond one true and one false.
        game.Wait(4.2);
        game.Tap(Handle);
        game.Wait(4.2);
        Assert.Equal([true, false], told);
    }

    [Theory]
    [InlineData("5,5,5", "5,5,5 5,5,0 5,0,0", 1), InlineData("5,5,5", "5,0,0 5,5,5", 11)]
    [InlineData("5,3,5", "5,5,0 5,0,0 3,0,0", 101), InlineData("5,3,1", "5,5,0", 0)]
    public void A_line_pays_unless_an_earlier_match_contains_it(string result, string lines, int rate)
    {
        var rules = new SlotRules();
        // Rates are powers of ten by place, so the digits of the sum show which lines paid.
        rules.PayLines.AddRange(lines.Split(' ').Select((line, place) => SlotPayData.Parse($"{line}|{Math.Pow(10, place)}|2,1")));
        Assert.Equal(rate, rules.WinGold(NHelper.ToIntArray(result)).Rate);
    }

    [Fact]
    public void The_pay_table_draws_wildcards_and_closes_back_to_the_machine()
    {
        using var game = Open(new Save());
        game.Tap("button_explain");
        var pictures = UIBaseView.CurShowView!.Entity.Subtree().Where(entity => entity.IsActive)
            .Select(entity => entity.Get<Image>()?.Sprite);
        Assert.Equal(2, pictures.Count(sprite => sprite == "slot_any"));
        game.Tap(new Vector2(300, 10));
        Assert.IsType<NBSlotMachineView>(UIBaseView.CurShowView);
        game.Tap("machine/container_button/button_01");
        Assert.Null(UIBaseView.CurShowView);
    }

    [Fact]
    public void The_shipped_machine_is_a_modest_bonus_over_all_its_stops()
    {
        using var game = TestGame.Start(new Save());
        var rules = SlotRules.Load()!;
        // Every combination of three stops counts once, so a symbol that is on the strip more
        // often weighs more. Goods missing from a prize count as 0 in the average.
        var prizes = (from a in rules.Strip from b in rules.Strip from c in rules.Strip select rules.WinGold([a, b, c]).Prize).ToList();
        double Average(NBResourceType type) => prizes.Average(prize => prize.Find(goods => goods.Id == (int)type)?.Num ?? 0);
        Assert.InRange(Average(NBResourceType.Copper), 40, 150);
        Assert.InRange(Average(NBResourceType.Gem), 0.2, 1);
        // The coupons won back must average less than a spin costs, or playing would never run
        // dry.
        Assert.True(Average(NBResourceType.Zhaocai) < SlotMachineModel.CostNumPerTimes);
    }

    static Save Coupons(int count) => new Save().WithProp(NBResourceType.Zhaocai, count);

    static TestGame Open(Save save, string? settings = SureWin)
    {
        var game = TestGame.Start(new GameOptions { Save = save }.WithText(SlotRules.SLOT_CONFIG_FILE, settings));
        OpenMachine(game);
        return game;
    }

    static void OpenMachine(TestGame game)
    {
        game.Tap(SlotButton);
        game.Step();
    }

    /// <summary>
    /// Waits for the prize window, gives it a moment before the tap, then lets the claim finish so
    /// that balances can be read.
    /// </summary>
    static void ClaimPrize(TestGame game)
    {
        game.WaitUntil(() => game.Shows("Earn rewards"), seconds: 3.5);
        game.Wait(0.3);
        game.Tap("View/button_00");
        game.Wait(1.1);
    }
}
