namespace Brackenvole.Menu.Options;

/// <summary>The options screen. Its controls belong to <see cref="OptionMainPanel"/>.</summary>
sealed class NBOptionView : UIBaseView
{
    public static NBOptionView instance = null!;

    public override void Init()
    {
        instance = this;
        GetGameObject("Anchor_Center/Main").Add<OptionMainPanel>();
    }

    public override void OnOpen() => NBMainPanelController.instance.ShowBackground(true);
}
