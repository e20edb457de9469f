/*
 * Shows the state of the running battle, read afresh from NBGamePage and the other managers in
 * each frame. Init finds the widgets once, OnOpen prepares them, and OnUpdate feeds them as soon
 * as a battle exists. Opening happens in mid-battle too, so only an opening without a battle
 * clears what the last one left. The level-up label works apart from this: PlayLevelUp starts it,
 * and the action it was given runs when the label has finished rising.
 */
namespace Brackenvole.Screens.Hud;

/// <summary>The battle's HUD. It is opened before its battle exists, and opened again at every pause and resume.</summary>
sealed partial class NBBattlePanelView : UIBaseView
{
    const float BoostIconScale = 0.5f;

    static readonly string[] ShownBoosts =
        [NBBoostType.BOOST_ATTACK, NBBoostType.BOOST_VITALITY, NBBoostType.BOOST_SWIFTNESS, NBBoostType.BOOST_SHIELD];

    Counter _alive = null!, _mobs = null!, _coins = null!;
    ProgressBar _progress = null!;
    SkillButton _skillContainerLeft = null!;
    BattleMobGuide _mobGuideLeft = null!;
    BattlePanelAssistance _battlePanelAssistance = null!;
    BattlePanelPowerup[] _arrayPowerup = [];
    Grid _gridBoost = null!, _gridPowerup = null!;
    Entity _labelLevelUp = null!;
    Action? _afterLevelUp;

    public override void Init()
    {
        _alive = new Counter(GetUIComponent<Label>("top_left/label_alive"));
        _mobs = new Counter(GetUIComponent<Label>("top_right/label_mob"));
        _coins = new Counter(GetUIComponent<Label>("top_right/label_coin"));
        _progress = new ProgressBar(GetUIComponent<Slider>("top/progressbar"));
        _skillContainerLeft = GetGameObject("bottom_right/skill_container").Add<SkillButton>();
        _mobGuideLeft = GetGameObject("container_guide/center/container_guide").Add<BattleMobGuide>();
        _battlePanelAssistance = GetGameObject("right/container_battle_support").Add<BattlePanelAssistance>();
        _gridBoost = GetUIComponent<Grid>("top/grid_boost");
        _gridPowerup = GetUIComponent<Grid>("left/grid_powerup");
        // A timer's position in the grid becomes its boostIndex and so chooses the power-up, which
        // means the grid may not hold more children than POWERUP_NAME has entries.
        _arrayPowerup =
            [.. _gridPowerup.Entity.Children.Select((timer, index) => timer.Add(new BattlePanelPowerup { boostIndex = index }))];
        _labelLevelUp = GetGameObject("levelup/label");
        InitPauseMenu();
        Interstitials.Initialise();
        // Comes last, because it touches the progress bar, the guide arrow and the pause menu set
        // up above.
        ForgetLastBattle();
    }

    public override void OnOpen()
    {
        // A pause or a resume gets here with a battle running, and must not lose a pending
        // level-up action or hide the pause menu.
        if (NBGamePage.instance is null) ForgetLastBattle();
        _progress.Reset();
        NBMainPanelController.instance.ShowBackground(false);
        NBMainPanelController.RequestBars(this, MenuType.None);
        ShowBoosts();
        // The picture matches where the button leads: the arena in guild mode, the chapter map
        // otherwise.
        _buttonReturn.NormalSprite = NBGamePage.guildMode ? "Common_fanhuianniu" : "Common_fanhuizhangjie";
    }

    /// <summary>Floats the level-up label over the leader, and then runs the action.</summary>
    public void PlayLevelUp(Action? action)
    {
        // A flourish that cuts another short inherits its action, which may be what opens the victory screen.
        _afterLevelUp += action;
        _labelLevelUp.SetActive(true);
        AlphaTween.Play(_labelLevelUp, 0.5f, 0.5f, 1).Repeat = TweenRepeat.ThereAndBack;
        var rise = PositionTween.Play(_labelLevelUp, 1, new Vector2(0, 70), new Vector2(0, 120));
        (rise.Ease, rise.Finished) = (Ease.InOut, EndLevelUp);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The HUD can be open before its battle exists, and there is nothing to read until then.
        if (NBGamePage.instance is not { } page) return;
        var isFighting = !NBGamePage.isGameOver && !NBGameMain.tutorial;
        UpdateCounters(page);
        UpdateSkillButton(isFighting && !NBGamePage.isPaused);
        _progress.Update(page);
        // The arrow is offered only when enemies are left and none is in the camera's view.
        UpdateMobGuide(page, isFighting && !NBGamePage.isPaused && !page.IsAllMobsDead() && page.enemyInCamera <= 0);
        UpdatePowerups();
        _battlePanelAssistance.Entity.SetActive(isFighting && !page.IsAllMobsDead() && !IsPauseMenuOpen);
    }

    void ForgetLastBattle()
    {
        // An action left over from the last battle must not run in the next one.
        _afterLevelUp = null;
        _progress.Empty();
        _labelLevelUp.SetActive(false);
        _skillContainerLeft.Entity.SetActive(false);
        _mobGuideLeft.Entity.SetActive(false);
        _goPause.SetActive(false);
    }

    void EndLevelUp()
    {
        _labelLevelUp.SetActive(false);
        (var action, _afterLevelUp) = (_afterLevelUp, null);
        // Runs after the field has been emptied, so an action that starts another level-up can
        // store its own without it being wiped or run twice.
        action?.Invoke();
    }

    void ShowBoosts()
    {
        // Boosts and icons are paired by position, and the pairing stops at the shorter of the
        // two.
        foreach (var (boost, icon) in ShownBoosts.Zip(_gridBoost.Entity.Children))
        {
            icon.SetActive(NBBoostManager.GetBoostsLeft(boost) > 0);
            icon.Scale = new Vector2(BoostIconScale);
            NBAtlas.instance.SetAltasSprite(icon.Get<Image>()!, NBAtlas.ICON_ATLAS, PrepareBoostData.Named(boost).Icon);
        }
        // Arranged after the icons are switched on or off, so that the row is laid out for the
        // ones that show.
        _gridBoost.Arrange();
    }

    /// <summary>
    /// Called in every frame. The heroes are counted with a plain loop, and Counter rebuilds a text
    /// only when its number changes.
    /// </summary>
    void UpdateCounters(NBGamePage page)
    {
        var alive = 0;
        foreach (var hero in page.heroList) alive += hero.IsAlive() ? 1 : 0;
        _alive.Show(alive, outOf: NBGameMain.unlockedCharacterList.Count);
        _mobs.Show(NBGameMain.mobs);
        _coins.Show(PlayerData.runCopper);
    }

    void UpdateSkillButton(bool shown)
    {
        // Acts only on a change, so the icon is set once each time the button appears and not in
        // every frame.
        if (_skillContainerLeft.Entity.IsActiveItself == shown) return;
        _skillContainerLeft.Entity.SetActive(shown);
        if (shown) _skillContainerLeft.SetSkillIcon();
    }

    void UpdateMobGuide(NBGamePage page, bool mayShow)
    {
        // Takes the first living enemy in list order, not the nearest, and passes over those that
        // cannot be damaged.
        var target = mayShow ? page.enemyList.Find(static enemy => enemy.IsAlive() && !enemy.config.doNotApplyDamaged) : null;
        if (target is not null && page.mainCharacter is { } leader) _mobGuideLeft.UpdateData(leader.X, leader.Y, target.X, target.Y);
        else _mobGuideLeft.Entity.SetActive(false);
    }

    void UpdatePowerups()
    {
        _gridPowerup.Entity.SetActive(!NBGamePage.isGameOver);
        // The icons stay as they are during a pause, and the whole grid is hidden once the game is
        // over.
        if (NBGamePage.isGameOver || NBGamePage.isPaused) return;
        var anyRuns = false;
        // The operator does not short-circuit, so each timer is updated even after one has been
        // found running.
        foreach (var timer in _arrayPowerup) anyRuns |= timer.UpdatePowerupState();
        if (anyRuns) _gridPowerup.Arrange();
    }
}
