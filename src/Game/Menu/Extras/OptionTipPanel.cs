/*
 * Keeps itself in a static field once created, so that Show can be reached without a reference,
 * and hides again when button 0 is clicked.
 */
namespace Brackenvole.Menu.Extras;

/// <summary>A note of gems and coins received, for an options layout that has one.</summary>
sealed class OptionTipPanel : Component
{
    const int GemLabel = 2, CoinLabel = 3;

    public static OptionTipPanel? instance;

    Label _labelGem = null!, _labelCoin = null!;

    public void Show(int gems, int coins)
    {
        Entity.SetActive(true);
        (_labelGem.Text, _labelCoin.Text) = ($"{gems}", $"{coins}");
    }

    protected override void OnCreate()
    {
        // The format pads to two digits: gems go to "label_02" and coins to "label_03".
        _labelGem = UITools.GetUIComponent<Label>($"container_label/label_{GemLabel:00}", Entity);
        _labelCoin = UITools.GetUIComponent<Label>($"container_label/label_{CoinLabel:00}", Entity);
        new UIContainer(Entity).AddUIBtnEvent(0, _ => Entity.SetActive(false));
        instance = this;
    }
}
