using Brackenvole.App;
using Brackenvole.Battle;
using Brackenvole.Data.Profile;
using Brackenvole.Engine.Widgets;
using Brackenvole.Playtest.Bot;
using Brackenvole.Playtest.Road;
using Brackenvole.Screens.Results;

namespace Brackenvole.Playtest.Campaign;

/// <summary>
/// A player who starts with nothing and plays a chapter a day, closing the game in between.
/// It reads only what the screens show, changes nothing but by taps and keys, and never uses the store or an advertisement.
/// </summary>
sealed class CampaignRun(TestGame game, TextWriter output)
{
    public const int LastLevel = 80, AllStars = 3;

    /// <summary>A level of the first tier that takes a quick player more tries is unfair.</summary>
    const int FairTries = 8;

    const int MostTries = 100, LossesPerPotion = 2, MostReplaysInARow = 20, LastSafeChapter = 2, SafeSection = 7;
    const double ResultSeconds = 1.5;
    const string Retry = "container_button/button_00";

    readonly Player _player = new(game);
    readonly Steward _steward = new(game);
    readonly int[] _stars = new int[LastLevel + 1];

    /// <summary>Whether it goes back for every missing star of the first tier before it ends that tier.</summary>
    public bool WantsAllStars { get; init; }

    /// <summary>How quickly it answers and turns in battle. Only at the quick pace is a level of the first tier held to a number of tries.</summary>
    public Pace Pace { get; init; } = Pace.Quick;

    public List<LevelOutcome> Outcomes { get; } = [];

    /// <summary>Battles on levels that were already won.</summary>
    public int Replays { get; private set; }

    /// <summary>The levels of the first tier on which a win has shown three stars.</summary>
    public int ThreeStarLevels => _stars.Count(stars => stars == AllStars);

    /// <param name="lastLevel">Of the last tier.</param>
    public void Play(int tiers, int lastLevel)
    {
        _player.PassOpening();
        _player.FollowGuide("button_fight");
        for (var tier = 1; tier <= tiers; tier++)
        {
            if (PlayerData.GetPassParamKey() != tier) throw new PlayFailure($"The profile has not reached tier {tier}.");
            for (var level = 1; level <= (tier == tiers ? lastLevel : LastLevel); level++)
            {
                // The last level takes the tier's stars away with it, so they are fetched before, and its own at the first win.
                var isLastChance = WantsAllStars && tier == 1 && level == LastLevel;
                if (isLastChance) GoBackForStars();
                Win(tier, level, needsAllStars: isLastChance);
                if (level % NBGameMain.ROOM_PER_STATE == 0) ComeBackTomorrow();
            }
        }
        if (WantsAllStars && PlayerData.GetPassParamKey() == 1) GoBackForStars();
    }

    void Win(int tier, int level, bool needsAllStars)
    {
        var (tries, falls, limit) = (0, 0, tier == 1 && !needsAllStars && Pace == Pace.Quick ? FairTries : MostTries);
        Attempt attempt;
        do
        {
            if (tries == limit) throw new PlayFailure($"Level {level} of tier {tier} was not won in {tries} tries.");
            if (tries > 0) SaveUp(level);
            attempt = Fight(level, potions: tries++ / LossesPerPotion, needsAllStars);
            falls += attempt.Report.Revivals + (attempt.Report.Won ? 0 : 1);
            if (!attempt.Report.Won) output.WriteLine($"  tier {tier} level {level}: {attempt.Report}");
        }
        while (!attempt.Report.Won);

        if (tier == 1) _stars[level] = attempt.Stars;
        var bought = _steward.Tend();
        Outcomes.Add(new LevelOutcome(tier, level, tries, attempt.Stars) { Falls = falls, Upgrades = bought.Count });
        var purse = $"{PlayerData.Coin} coins, {PlayerData.Gem} gems, {PlayerData.Resurgence} potions";
        var shopping = bought.Count > 0 ? "; bought " + string.Join(", ", bought) : "";
        output.WriteLine(
            $"tier {tier} level {level,2} try {tries}, {attempt.Stars} stars, {attempt.Report}; " +
            $"leader level {PlayerData.GetLevelForHero(Steward.Leader)}, {purse}{shopping}");
    }

    /// <summary>
    /// While it cannot pay for a whole party, it replays a level that is safe, for the gems and heroes that the
    /// dead drop.
    /// </summary>
    void SaveUp(int level)
    {
        var chapter = Math.Clamp((level - 1) / NBGameMain.ROOM_PER_STATE - 1, 0, LastSafeChapter);
        var safeLevel = chapter * NBGameMain.ROOM_PER_STATE + SafeSection;
        for (var i = 0; i < MostReplaysInARow && safeLevel < level && !Steward.CanEquipFully; i++) Replay(safeLevel, isFrugal: true);
    }

    void GoBackForStars()
    {
        for (var level = 1; level <= PlayerData.ProgressRoomLevel; level++)
        {
            var tries = 0;
            for (; _stars[level] < AllStars; tries++)
            {
                if (tries == MostTries) throw new PlayFailure($"Level {level} did not give three stars in {tries} replays.");
                SaveUp(level);
                _stars[level] = Math.Max(_stars[level], Replay(level, isFrugal: false));
            }
            if (tries > 0) output.WriteLine($"level {level,2}: three stars in replay {tries}");
        }
    }

    int Replay(int level, bool isFrugal)
    {
        Replays++;
        var attempt = Fight(level, isFrugal ? null : 0, needsAllStars: false);
        _steward.Tend();
        return attempt.Stars;
    }

    /// <summary>One battle, from the chapter map back to it.</summary>
    /// <param name="potions">How many it wants to have with it; null when it buys nothing at all.</param>
    /// <param name="needsAllStars">It leaves the battle as soon as a star is gone.</param>
    Attempt Fight(int level, int? potions, bool needsAllStars)
    {
        // The guide has started the very first battle.
        if (NBGamePage.instance is null)
        {
            _player.ChooseLevel(level);
            if (potions is not null) _steward.Equip(potions.Value);
            game.Tap("button_fight");
        }
        if (NBGameMain.roomLevel != level) throw new PlayFailure($"Level {NBGameMain.roomLevel} began instead of {level}.");
        var page = NBGamePage.Running;
        var report = new BattleBot(game) { Pace = Pace, GivesUp = needsAllStars ? () => HasLostAStar(page) : null }.Play();
        game.Wait(ResultSeconds);
        var stars = Enumerable.Range(1, AllStars).Sum(star => MenuInspector.Named($"Panel_Content/star_{star}").Count);

        if (Player.Screen is NBBattleLoseView && Steward.IsRetryWorthIt) game.Tap(Retry);
        else if (Player.Screen is NBBattleLoseView or NBBattleWinView) _player.LeaveResult();
        _player.OpenMap();
        return new Attempt(report, stars);
    }

    static bool HasLostAStar(NBGamePage page) =>
        page.mainCharacter.IsAlive() && (!page.CheckTimeEnable() || page.heroList.Exists(static hero => !hero.IsAlive()));

    void ComeBackTomorrow()
    {
        game.Quit();
        game.Clock.Advance(game.Options.Now.TimeOfDay - game.Clock.Now.TimeOfDay + TimeSpan.FromDays(1));
        game.Restart();
        _player.OpenMap();
    }

    /// <summary>One try at a level.</summary>
    readonly record struct Attempt(BattleReport Report, int Stars);
}
