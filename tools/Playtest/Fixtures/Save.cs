using Brackenvole.App;
using Brackenvole.Data.Profile;
using Brackenvole.Data.Records;
using Brackenvole.Data.Storage;
using Brackenvole.Data.Tables;
using static Brackenvole.Data.Storage.NBCryptoPrefs;

namespace Brackenvole.Playtest.Fixtures;

/// <summary>
/// A profile at a later point of the game, written in the game's own stored form before its first start:
/// <c>TestGame.Start(Save.AtLevel(12).WithHero(3, level: 20) with { Gems = 500 })</c>. The intro, the tutorial and the
/// guides are behind it.
/// </summary>
sealed record Save
{
    const int LastGuideStep = 5, MaxStars = 3;

    public bool IntroSeen { get; init; } = true;
    public bool TutorialDone { get; init; } = true;
    public int GuideProgress { get; init; } = LastGuideStep;
    public int LevelsWon { get; init; }
    public int Tier { get; init; } = 1;
    public int Gems { get; init; } = PlayerData.DefaultGem;
    public int Coins { get; init; } = PlayerData.DefaultCoin;
    public IReadOnlyList<int> Heroes { get; init; } = PlayerData.StartingHeroes;

    /// <summary>The stars of level 1, 2, 3 ...</summary>
    public IReadOnlyList<int> Stars { get; init; } = [];

    IReadOnlyList<(NBResourceType Prop, int Count)> Props { get; init; } = [];
    IReadOnlyList<Action> Extras { get; init; } = [];

    /// <summary>Every level before this one is won, with one star.</summary>
    public static Save AtLevel(int level) => new() { LevelsWon = level - 1, Stars = [.. Enumerable.Repeat(1, level - 1)] };

    /// <summary>The chapter, counted from 0, is reached and holds this many stars, on as few levels as can be.</summary>
    public static Save WithStars(int chapter, int stars)
    {
        var before = AtLevel(chapter * NBGameMain.ROOM_PER_STATE + 1);
        int[] all = [.. before.Stars, .. Enumerable.Range(0, stars).Chunk(MaxStars).Select(level => level.Length)];
        return before with { LevelsWon = all.Length, Stars = all };
    }

    /// <summary>Owns the hero, grown this far.</summary>
    public Save WithHero(int hero, int level = 1, int stars = 0, int skill = 1)
    {
        var owning = this with { Heroes = [.. Heroes.Union([hero])] };
        return owning.Also(() =>
        {
            var keys = PlayerData.KeysOf(hero);
            SetFloat(keys.Experience, PlayerData.CalculaterLevelTotalExp(level - 1));
            SetInt(keys.Stars, stars);
            SetInt(keys.Skill, skill);
        });
    }

    public Save WithAllHeroes(int level = 1, int stars = 0, int skill = 1) =>
        Enumerable.Range(1, NBGameDefine.MaxHeroCount).Aggregate(this, (save, hero) => save.WithHero(hero, level, stars, skill));

    public Save WithProp(NBResourceType prop, int count) =>
        this with { Props = [.. Props.Where(held => held.Prop != prop), (prop, count)] };

    /// <summary>Any other stored number, such as a boost's level under its <see cref="UpgradeKey"/>.</summary>
    public Save With(string key, int value) => Also(() => SetInt(key, value));

    public Save With(string key, string value) => Also(() => SetString(key, value));

    /// <summary>Puts the profile into the open preference store.</summary>
    public void Write()
    {
        GameSettingConfig.InitGameSetting();
        SetFlag(NewGuideData.NEWGUIDE_STARTGUIDE, IntroSeen);
        if (TutorialDone) SetFlag(PrefKey.TutorialComplete, true);
        SetFlag(PrefKey.LastBattleResult, TutorialDone);
        SetInt(PrefKey.GuideProgress, GuideProgress);
        SetInt(PrefKey.MaxRoomLevel, LevelsWon);
        SetInt(PrefKey.Tier, Tier);
        SetInt(PrefKey.Gems, Gems);
        SetInt(PrefKey.Coins, Coins);
        SetString(PrefKey.UnlockedHeroes, StoredList.Join(Heroes));
        SetString(NBPassData.NBPASSDATA_PASSSTAR, StoredList.Join(Stars));
        SetDic(PlayerData.PLAYERDATA_PACKAGE, Props.ToDictionary(held => (int)held.Prop, held => held.Count));
        foreach (var write in Extras) write();
        NBCryptoPrefs.Save();
    }

    Save Also(Action write) => this with { Extras = [.. Extras, write] };
}
