/*
 * Sells four power-ups for gems while the battle is paused. The toggle is the single switch: its
 * handler pauses or resumes the battle, so closing by the mask or by a purchase only has to turn
 * it off. Purchases are counted in NBGamePage.assistanceCountArr, from which the prices are worked
 * out.
 */
namespace Brackenvole.Screens.Hud;

/// <summary>The shop that sells power-ups for gems in the middle of a battle, which stands still while it is open.</summary>
sealed class BattlePanelAssistance : Component
{
    const string Tray = "container_boost/container_animation";

    /// <summary>
    /// The order ties each offer to the tray's boost_00 to boost_03 and to its slot in
    /// assistanceCountArr.
    /// </summary>
    static readonly Offer[] Offers =
    [
        new(NBLootType.PupHealth, 5, GetsDearer: true), new(NBLootType.PupAttack, 5, GetsDearer: true),
        new(NBLootType.PupShield, 5, GetsDearer: true), new(NBLootType.PupMagnet, 2, GetsDearer: false),
    ];

    readonly Label[] _costLabelArr = new Label[Offers.Length];
    Toggle _toggle = null!;
    Label _labelGems = null!;

    protected override void OnCreate()
    {
        _toggle = UITools.GetUIComponent<Toggle>("toggle_button", Entity);
        _toggle.Changed += OnToggleValueChange;
        _labelGems = UITools.GetUIComponent<Label>($"{Tray}/gems/Label", Entity);
        UITools.GetGameObject("container_boost/sprite_00", Entity).OnClick(_ => OnMaskClick());
        foreach (var item in Enumerable.Range(0, Offers.Length))
        {
            // The loop variable is new in each round, so each button keeps its own item number.
            UITools.GetGameObject($"{Tray}/boost_0{item}/Button", Entity).OnClick(_ => OnBuyItemClick(item));
            _costLabelArr[item] = UITools.GetUIComponent<Label>($"{Tray}/boost_0{item}/container_cost/Label", Entity);
        }
    }

    /// <summary>
    /// The gems may have changed while the panel was hidden.
    /// </summary>
    protected override void OnEnable() => SetCostNum();

    // The pause button and the pause key resume the battle without asking the shop.
    protected override void OnUpdate()
    {
        if (!NBGamePage.isPaused) _toggle.IsOn = false;
    }

    /// <summary>
    /// An offer at 5 costs 5, then 10, then 15. The magnet's count is never raised here, so it
    /// stays at its base price.
    /// </summary>
    static int PriceOf(int item) => Offers[item].BaseCost * (NBGamePage.assistanceCountArr[item] + 1);

    static void OnToggleValueChange(bool isOpen)
    {
        // The pause call flips the state, so it is made only when the toggle and the battle
        // disagree. When OnUpdate turns the toggle off after a resume, both are already false and
        // nothing happens.
        if (!NBGameMain.tutorial && isOpen != NBGamePage.isPaused) NBGamePage.instance?.HandlePauseButton(null, showContinue: false);
    }

    void SetCostNum()
    {
        for (var item = 0; item < Offers.Length; item++) _costLabelArr[item].Text = $"{PriceOf(item)}";
        _labelGems.Text = $"{PlayerData.Gem}";
    }

    void OnMaskClick() => _toggle.IsOn = false;

    void OnBuyItemClick(int item)
    {
        // Without a battle, or enough gems, nothing is bought.
        if (NBGamePage.instance is { } page && PlayerData.CheckResourceEnough(NBResourceType.Gem, PriceOf(item))) BuyCallBack(page, item);
    }

    void BuyCallBack(NBGamePage page, int item)
    {
        // Charged before the count goes up, or the player would pay the next price.
        PlayerData.UpdateResourceNum(NBResourceType.Gem, -PriceOf(item));
        _toggle.IsOn = false;
        Alert.ShowTips(RewardText.Purchased, withBackground: false);
        // Takes the place of whatever power-up the leader was holding.
        page.mainCharacter.powerup = Offers[item].Powerup;
        page.SetPowerupButtonIcon("");
        if (Offers[item].GetsDearer) NBGamePage.assistanceCountArr[item]++;
        SetCostNum();
    }

    /// <summary>A power-up that is sold for gems during a battle.</summary>
    sealed record Offer(NBLootType Powerup, int BaseCost, bool GetsDearer);
}
