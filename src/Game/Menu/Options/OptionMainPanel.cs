/*
 * Connects the option switches to the sound and skill settings, and sends gift codes to the
 * server. OnCreate finds the controls and shows the stored values before it listens for changes. A
 * code passes from OnClickSubmit through RedeemToServer to the callback, which shows a refusal,
 * hands out a gift that ReadGift accepts, or reports a faulty reward.
 */
namespace Brackenvole.Menu.Options;

/// <summary>The three switches and the gift-code box.</summary>
sealed class OptionMainPanel : Component
{
    const int SubmitButton = 0, CloseButton = 1;
    const int CodeLength = 6, LargestGift = 1_000_000;

    // The server's reasons for refusing a code.
    const int WrongCode = 1, UsedCode = 2;

    public static OptionMainPanel instance = null!;

    TextInput _inputRedeemCode = null!;

    protected override void OnCreate()
    {
        InitWidget();
        instance = this;
    }

    static void OnToggleMusic(bool on)
    {
        // Read before the flag changes, so the music starts again only on a move from muted to on.
        var wasMuted = NBSoundManager.isMusicMuted;
        NBSoundManager.isMusicMuted = !on;
        if (on && wasMuted) NBSoundManager.PlayMusic(SoundName.MenuMusic, NBSoundManager.MusicVolume);
    }

    static void OnToggleSound(bool on) => NBSoundManager.isSFXMuted = !on;

    static void OnToggleDoubleClickUseSkill(bool on) => OptionData.doubleClickToUseSkill = on;

    static void OnClickClose() => NBOptionView.instance.ShowHide(false);

    /// <summary>Null unless every entry is a positive count of known goods, small enough not to overflow a balance.</summary>
    static List<NBGoods>? ReadGift(ServerReply reply)
    {
        var (ids, counts) = (NHelper.ToIntArray(reply.Text("listtype")), NHelper.ToIntArray(reply.Text("listnum")));
        // Zip stops at the shorter list: three ids and two counts give two goods. The lengths are
        // therefore compared below, and a mismatch refuses the whole gift.
        List<NBGoods> gift = [.. ids.Zip(counts, (id, count) => new NBGoods(id, count))];
        var isSound = gift.TrueForAll(goods => goods is { Num: > 0 and <= LargestGift, ConfigItem: not null });
        return ids.Length == counts.Length && isSound ? gift : null;
    }

    void InitWidget()
    {
        var widgets = new UIContainer(Entity);
        _inputRedeemCode = widgets.Get<TextInput>(0)!;
        // Submitting from the field and pressing the button take the same path.
        _inputRedeemCode.Submitted += OnClickSubmit;
        widgets.AddUIBtnEvent(SubmitButton, _ => OnClickSubmit());
        widgets.AddUIBtnEvent(CloseButton, _ => OnClickClose());
        BindToggle("toggle_00", !NBSoundManager.isMusicMuted, OnToggleMusic);
        BindToggle("toggle_01", !NBSoundManager.isSFXMuted, OnToggleSound);
        BindToggle("toggle_02", OptionData.doubleClickToUseSkill, OnToggleDoubleClickUseSkill);
    }

    // The handler is added last, so that showing the stored value changes nothing.
    void BindToggle(string name, bool isOn, Action<bool> onChange)
    {
        var toggle = UITools.GetUIComponent<Toggle>("container_toggle/" + name, Entity);
        toggle.IsOn = isOn;
        toggle.Changed += onChange;
    }

    void OnClickSubmit()
    {
        // A code of the wrong length gets the same tip as the server's refusal 1, without a
        // request being sent.
        if (_inputRedeemCode.Text.Length == CodeLength) RedeemToServer(_inputRedeemCode.Text);
        else ShowInputTip(WrongCode);
    }

    void RedeemToServer(string code) =>
        CServer.SetProtocol(PROTOCOL.MAIN_REDEEM_CDKEY, new Dictionary<string, object> { ["cdkey"] = code }, OnRedeemToServerCallback);

    void OnRedeemToServerCallback(ServerReply reply)
    {
        // The refusal is checked first, so a gift is read only when none was given. An accepted
        // gift leaves the field filled until OnReward clears it.
        if (reply.Number(ReplyKey.Result) is { } refusal and not 0) ShowInputTip(refusal);
        else if (ReadGift(reply) is { } gift) Alert.ShowOwedReward(gift, OnReward);
        else Alert.ShowTips("The received redemption code reward is wrong!");
    }

    void ShowInputTip(int refusal)
    {
        if (refusal == WrongCode) Alert.ShowTips("Please enter the correct six-digit redemption code");
        else if (refusal == UsedCode) Alert.ShowTips("Redemption code received");
        // Reached for other refusal numbers too, which clear the field without a tip.
        ResetInput();
    }

    void OnReward() => ResetInput();

    // An empty field shows its invitation, which the player then need not delete.
    void ResetInput()
    {
        _inputRedeemCode.Text = "";
        _inputRedeemCode.Unfocus();
    }
}
