/*
 * Sells stars and skill levels, both along the same path. The click handler tests the hero and
 * asks a question, the confirm handler tests the funds, takes the price and stores the new value,
 * and a delayed call plays the flash. The end of the star flash redraws the hero's details and the
 * list, whereas the skill text is redrawn at once. InitEffects must run first, since it finds the
 * flipbooks and ties their finish events to the handlers.
 */
namespace Brackenvole.Menu.Heroes;

// Buying a star or a skill level, and the flashes that follow.
sealed partial class NBHeroPanelView
{
    public const int HeroLevelsPerSkillLevel = 10;

    const int RaiseStarQuestion = 212;
    const float StarEffectDelay = 0.3f, SkillEffectDelay = 0.2f;

    // The prices of skill levels 2, 3, 4 ...
    static readonly int[] skillCostCoins = [380, 1280, 2700, 4650, 7110, 10090, 13590, 17610, 22160, 999999];
    static readonly Vector2 StarEffectOffset = new(-22, 60);

    Flipbook _starEffect = null!, _skillEffect = null!;
    /// <summary>
    /// True from a paid star until its flash finishes or StopEffects runs; meanwhile
    /// OnClickRaiseStar opens no new question.
    /// </summary>
    bool _isShowStarEffect;

    /// <summary>Keeps the first two words, and translates the second.</summary>
    public static string TranslateUpgradeDesc(string text) =>
        text.Split(' ') is [var amount, var what, ..] ? $"{amount} {TextManager.Get(what)}" : TextManager.Get(text);

    /// <summary>
    /// Level 2 is at index 0, so level 4 costs skillCostCoins[2] = 2700. Level 11 and those above
    /// it cost the last entry. The level must be at least 2, since 1 would give index -1.
    /// </summary>
    public static int GetUpgradeSkillCost(int newLevel) => skillCostCoins[Math.Min(newLevel - 2, skillCostCoins.Length - 1)];

    /// <summary>
    /// Takes the rank before the raise: only the step up to the top rank is paid in gems.
    /// </summary>
    public static NBResourceType StarCurrency(int rank) =>
        rank == NBGameDefine.MaxHeroStarLevel - 1 ? NBResourceType.Gem : NBResourceType.Copper;

    static string GetStarUpgradeDesc(CharacterConfig record, int newRank) =>
        TranslateUpgradeDesc(newRank switch { 1 => record.lvl1, 2 => record.lvl2, _ => record.lvl3 });

    /// <summary>
    /// The number 1 is appended to each prefix to pick a frame: hero 12 at rank 1 gives
    /// "hero12-1_i1" and "hero12-2_i1", placed 85 to either side of the middle.
    /// </summary>
    static AlertDialogIconInfo[] BeforeAndAfter(int hero, int rank)
    {
        var atlas = NBAtlas.instance.GetCharAtlasIndex(hero);
        return
        [
            new(atlas, HeroSprites.IdlePrefix(hero, rank) + 1, -85, 73, 1.4f, 1.4f),
            new(atlas, HeroSprites.IdlePrefix(hero, rank + 1) + 1, 85, 73, 1.4f, 1.4f),
            new(NBAtlas.COMMMON_ATLAS, "Common_PassPanel_sp_jiantou", 0, 73, 0.7f, 0.7f),
        ];
    }

    static void Play(Flipbook effect)
    {
        NBSoundManager.PlaySound(SoundName.CrystalPickup);
        // Restarted before it is shown, so that the flash is seen from its beginning.
        effect.Restart();
        effect.Entity.SetActive(true);
    }

    /// <summary>
    /// To be called once, because a second call would attach the finish handlers twice.
    /// </summary>
    void InitEffects()
    {
        _starEffect = GetUIComponent<Flipbook>(HeroList + "/sprite_stareffect");
        _skillEffect = _containerWidget.Get<Image>(SkillEffectSprite)!.Entity.Get<Flipbook>()!;
        _starEffect.Finished += OnStarUpgradeEffectFinish;
        _skillEffect.Finished += OnSkillUpgradeEffectFinish;
        StopEffects();
    }

    void StopEffects()
    {
        _isShowStarEffect = false;
        _starEffect.Entity.SetActive(false);
        _skillEffect.Entity.SetActive(false);
    }

    void OnClickRaiseStar()
    {
        NBSoundManager.PlaySound(SoundName.Click);
        if (_isShowStarEffect || _configChar is not { } record) return;
        // The hero is captured for the dialog, so that the answer applies to it even if another
        // has been chosen by then.
        var (hero, rank) = (_iPrevClickTypeId, PlayerData.GetHeroStarLevel(_iPrevClickTypeId));
        if (rank >= NBGameDefine.MaxHeroStarLevel)
        {
            Alert.ShowTips("The general is full of stars");
            return;
        }
        var question = TextManager.Format(
            Language.text(RaiseStarQuestion)!, TextManager.Get(record.name), rank + 1, GetStarUpgradeDesc(record, rank + 1));
        Alert.ShowHeroUpgradeWithIconInfo(question, () => ConfirmRaiseStar(hero), BeforeAndAfter(record.cid, rank));
    }

    void ConfirmRaiseStar(int hero)
    {
        // Rank, currency and price are read afresh when the player confirms, so the payment fits
        // the rank held at that moment. The price has to be read before the rank is raised, as it
        // is that of the next star.
        var rank = PlayerData.GetHeroStarLevel(hero);
        var (currency, price) = (StarCurrency(rank), PlayerData.CalculatorGemsToBuyNextLevel(hero));
        if (!PlayerData.CheckResourceEnough(currency, price)) return;
        if (currency == NBResourceType.Gem) PlayerData.Gem -= price;
        else PlayerData.Coin -= price;

        PlayerData.SetHeroStarLevel(hero, rank + 1);
        NBSoundManager.PlaySound(SoundName.HeroUnlock);
        Alert.ShowTips("Rising star success");
        _isShowStarEffect = true;
        if (rank + 1 == NBGameDefine.MaxHeroStarLevel) AchieveMng.Report(UIEvent.ACHIEVE_CAL_STAR3_HERO, 1);
        AchieveMng.Report(UIEvent.ACHIEVE_CAL_STARLEVEL_HERO, 1);
        // Comes after both the payment and the new rank, so that one save holds the two together.
        NBGamePrefs.instance.SaveGameData(SavePoint.RAISESTAR);
        CoroutineManager.Instance.WaitForSeconds(StarEffectDelay, ShowStarSuccessEffect);
    }

    void ShowStarSuccessEffect()
    {
        // The screen may have been hidden during the delay. No flash plays then, and
        // _isShowStarEffect stays set until StopEffects clears it.
        if (!IsVisable) return;
        // Null when no slot holds the hero; the flash is then placed at the bare offset.
        var slot = _listHeroes.Find(item => item.iTypeId == _iPrevClickTypeId);
        _starEffect.Entity.Position = (slot?.go.Position ?? Vector2.Zero) + StarEffectOffset;
        Play(_starEffect);
    }

    void OnStarUpgradeEffectFinish()
    {
        _isShowStarEffect = false;
        _starEffect.Entity.SetActive(false);
        // False makes the screen take the hero already chosen as a new choice, so its details are
        // drawn again with the raised rank.
        ClickHeroCallBack(_iPrevClickTypeId, false);
        UpdateHeroList();
    }

    void OnClickRaiseSkill()
    {
        NBSoundManager.PlaySound(SoundName.Click);
        if (_configChar is null) return;
        var (hero, skill) = (_iPrevClickTypeId, PlayerData.GetHeroSkillLevel(_iPrevClickTypeId));
        // Going from skill level 3 to 4 needs hero level 30. This is tested before the skill
        // maximum, so its message comes first when both apply.
        var levelNeeded = skill * HeroLevelsPerSkillLevel;
        if (PlayerData.GetLevelForHero(hero) < levelNeeded)
        {
            Alert.ShowTips(TextManager.Format("Level not reached{0}", levelNeeded));
        }
        else if (skill == NBGameDefine.MaxSkillLevel)
        {
            Alert.ShowTips("The general skill is full");
        }
        else
        {
            var price = GetUpgradeSkillCost(skill + 1);
            var question = TextManager.Format("Whether to spend{0}{1}Upgrade skills", price, TextManager.Get("copper"));
            Alert.Show(question, () => OnConfirmUpgradeSkill(hero, price), "OK", null, "CANCEL", "", Alert.FontSize);
        }
    }

    /// <summary>
    /// Charges the price quoted in the dialog. Too few coins end it here, with the skill unchanged.
    /// </summary>
    void OnConfirmUpgradeSkill(int hero, int price)
    {
        if (!PlayerData.CheckResourceEnough(NBResourceType.Copper, price)) return;
        // Takes a change and not a new total, hence the minus sign.
        PlayerData.UpdateResourceNum(NBResourceType.Copper, -price);
        ShowUpgradeSkillSuccess();
        PlayerData.AddHeroSkillLevel(hero, 1);
        // Must follow the raise, because it reads the level back from PlayerData.
        SetHeroSkillInfo(hero);
        AchieveMng.Report(UIEvent.ACHIEVE_CAL_SKLLLEVEL, 1);
    }

    void ShowUpgradeSkillSuccess()
    {
        Alert.ShowTips("Successfully upgraded skills");
        CoroutineManager.Instance.WaitForSeconds(SkillEffectDelay, ShowSkillSuccessEffect);
    }

    void ShowSkillSuccessEffect()
    {
        // The screen is tested after the delay, as it may have been hidden since the purchase.
        if (IsVisable) Play(_skillEffect);
    }

    void OnSkillUpgradeEffectFinish() => _skillEffect.Entity.SetActive(false);
}
