/*
 * Fills in the details of the chosen hero. ShowDetails is the way in: it reads the saved rank and
 * passes the hero, its record or the rank to one setter for each group of widgets. Combat values
 * come from the design record, but rank, levels and prices from PlayerData, so the setters
 * concerned must run again after a purchase. Widgets are reached by the index constants, which
 * have to agree with the containers.
 */
using System.Globalization;

namespace Brackenvole.Menu.Heroes;

// What the screen shows of the chosen hero.
sealed partial class NBHeroPanelView
{
    public const string SPRITE_STAR_1 = "_BackGoundPanel_UIHeroPanel_mutoubiankuang";
    public const string SPRITE_STAR_2 = "_BackGoundPanel_UIHeroPanel_yinsebiankuang";
    public const string SPRITE_STAR_3 = "_BackGoundPanel_UIHeroPanel_jinsebiankuang";

    const int SkillNameLabel = 0, SkillDescLabel = 1, SpareLabel = 2, NameLabel = 3, DamageLabel = 4, ArmorLabel = 5, RangeLabel = 6;
    const int HealthLabel = 7, AttackRateLabel = 8, LevelLabel = 9, DamageCaption = 10, BulletSpeedLabel = 16;
    const int SkillIcon = 0, SkillEffectSprite = 4, CampIcon = 7;
    const string PortraitFace = "zhengchang";

    // By rank: the number of its frame among the screen's sprites, and among those of "panel".
    static readonly (int Main, int Second)[] RankFrames = [(5, 3), (1, 0), (2, 1), (3, 2)];

    /// <summary>Without its sign, and with at most two decimals.</summary>
    public static string TrimFloat(float value) => MathF.Abs(value).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>Shows as many of a grid's stars as the rank has.</summary>
    public static void ShowStars(Grid stars, int rank)
    {
        // Rank 2 leaves children 0 and 1 on and turns the rest off; rank 0 turns them all off.
        // Arranging the grid is left to the caller.
        foreach (var (i, star) in stars.Entity.Children.Index()) star.SetActive(i < rank);
    }

    void ShowDetails(int hero, CharacterConfig record)
    {
        // Read once, so that the stars, the frame and the raise button agree.
        var rank = PlayerData.GetHeroStarLevel(hero);
        SetHeroCharSprite(hero);
        SetHeroBaseInfo(record);
        SetHeroSkillInfo(hero);
        SetHeroStarLevel(rank);
        SetNextStarLevelCost(hero);
        SetFullStarButtonStatus(rank);
        SetHeroLevel(hero);
        // Damage of zero or less marks a healer. TrimFloat drops the sign, so -12.5 is shown as
        // 12.5 and only the captions tell treatment from attack.
        SetHeroRadarDesc(isHealer: record.damage <= 0);
        _containerWidget.SetSprite(CampIcon, $"Common_camp{(int)record.camp}", pixelPerfect: true);
        // Without a graph the argument isn't evaluated either. The array passed is shared, and the
        // next evaluation overwrites it.
        RadarGraph.instance?.SetData(HeroPropEvaluateData.EvaluateHeroByTypeId(hero));
    }

    // The portrait is its button's face, so this sets the button's normal sprite too.
    void SetHeroCharSprite(int hero) =>
        AvatarConfig.getAvatarConfig(hero, PortraitFace)?.resetSpriteByAvatar(GetUIComponent<Image>("char_root/button_char/sprite"));

    void SetHeroBaseInfo(CharacterConfig record)
    {
        _containerWidget.SetText(NameLabel, record.name);
        _containerWidget.SetText(DamageLabel, TrimFloat(record.damage));
        _containerWidget.SetText(ArmorLabel, TrimFloat(record.armor));
        // Uses the third and fourth entries alone: 2 and 3 are shown as "2x3".
        _containerWidget.SetText(RangeLabel, $"{TrimFloat(record.attackRangeBaseGezi[2])}x{TrimFloat(record.attackRangeBaseGezi[3])}");
        _containerWidget.SetText(HealthLabel, TrimFloat(record.health));
        // The rate is the inverse of the cooldown, so 0.4 gives 2.5. Zero has no inverse and gets
        // a fixed text.
        _containerWidget.SetText(AttackRateLabel, record.cooldown == 0 ? "999" : TrimFloat(1 / record.cooldown));
        _containerWidget.SetText(BulletSpeedLabel, TrimFloat(record.bulletspeed));
    }

    void SetHeroSkillInfo(int hero)
    {
        var level = PlayerData.GetHeroSkillLevel(hero);
        // The hero's skill id must have a config, because the lines below read it without a null
        // test.
        var skill = NBGameConfig.instance.GetConfig<SkillConfig>(PlayerData.GetHeroSkillId(hero))!;
        _containerWidget.SetText(SkillNameLabel, TextManager.Format("{0} Lv.{1}", TextManager.Get(skill.name), level));
        _containerWidget.SetText(SkillDescLabel, TextManager.Get(skill.desc));
        _containerWidget.SetSprite(SkillIcon, skill.icon, pixelPerfect: false);
        // Changes only the button's face; OnClickRaiseSkill is what turns down a click at the top
        // level.
        _containerWidget.Get<Button>(RaiseSkillButton)!.NormalSprite =
            level == NBGameDefine.MaxSkillLevel ? "Common_jinengyimanjianniu" : "Common_shengjijinenganniu";
    }

    void SetHeroStarLevel(int rank)
    {
        var stars = GetUIComponent<Grid>("stargrid");
        ShowStars(stars, rank);
        // Comes after ShowStars, so that the layout is made for the stars now on.
        stars.Arrange();
        SetHerpStarBorder(rank);
    }

    void SetHerpStarBorder(int rank)
    {
        // The index in RankFrames is the rank: rank 2 turns on sprite 2 of the main container and
        // sprite 1 of the other, and turns the remaining pairs off. A rank outside 0 to 3 shows no
        // frame.
        foreach (var (frameRank, frames) in RankFrames.Index())
        {
            _containerWidget.Get<Image>(frames.Main)!.Entity.SetActive(frameRank == rank);
            _containerKuang.Get<Image>(frames.Second)!.Entity.SetActive(frameRank == rank);
        }
    }

    void SetNextStarLevelCost(int hero) => _containerWidget.SetButtonText(RaiseStarButton, PlayerData.CalculatorGemsToBuyNextLevel(hero));

    /// <summary>
    /// Below the top rank the button shows a price and the icon of its currency. At the top rank
    /// StarCurrency still returns copper, so a coin icon is set, but it is hidden along with the
    /// price.
    /// </summary>
    void SetFullStarButtonStatus(int rank)
    {
        var button = _containerWidget.Get<Button>(RaiseStarButton)!;
        var price = UITools.GetUIComponent<Label>("Label", button.Entity);
        var currency = UITools.GetUIComponent<Image>("icon", button.Entity);
        var canRise = rank < NBGameDefine.MaxHeroStarLevel;
        button.NormalSprite = canRise ? "Common_shengxinganniu" : "Common_manxinganniu";
        (currency.Sprite, currency.Size) = StarCurrency(rank) == NBResourceType.Gem
            ? (IconName.Gem, new Vector2(36, 30))
            : (IconName.Coin, new Vector2(35, 36));
        price.Entity.SetActive(canRise);
        currency.Entity.SetActive(canRise);
    }

    void SetHeroLevel(int hero)
    {
        // Passed on to the progress calculation too, so that the label and the bar describe the
        // same level.
        var level = PlayerData.GetLevelForHero(hero);
        _containerWidget.SetText(LevelLabel, TextManager.Format("Lv.{0}", level));
        GetUIComponent<Slider>("expprogressbar").Value = PlayerData.CalculateExpProgress(hero, level);
    }

    /// <summary>
    /// Changes the caption of the damage figure and the radar's label together, so that both use
    /// the same word.
    /// </summary>
    void SetHeroRadarDesc(bool isHealer)
    {
        _containerWidget.SetText(DamageCaption, isHealer ? "Treatment：" : "Attack：");
        GetUIComponent<Label>("container_bg/Sprite_radar/label_01").Text = isHealer ? "Treatment" : "Attack";
    }
}
