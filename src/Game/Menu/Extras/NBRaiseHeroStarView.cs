/*
 * Compares a hero with itself one rank up, in two HeroInfo panels that the constructor makes from
 * one. Show fills both and opens the pop-up with its tween. The raise button does no more than
 * call the given callback, and AutoClose hides the pop-up after a delay.
 */
namespace Brackenvole.Menu.Extras;

/// <summary>A pop-up that sets a hero's rank beside the next one and offers to raise it.</summary>
sealed class NBRaiseHeroStarView
{
    const float SecondPanelX = 145, AutoCloseSeconds = 2;
    const int PercentPerRank = 25;

    readonly Entity _root, _mask;
    readonly Label _labelDesc;
    readonly ScaleTween _tween;
    readonly HeroInfo _before, _after;
    bool _isClosing;

    public NBRaiseHeroStarView(Entity root, Action? onRaise)
    {
        _root = root;
        _mask = UITools.GetGameObject("sprite_mask", root);
        _labelDesc = UITools.GetUIComponent<Label>("label_desc", root);
        _tween = root.GetBelow<ScaleTween>()!;
        _tween.Finished += () => _mask.SetActive(true);

        var first = UITools.GetGameObject("char_info", root);
        // Copied before either HeroInfo looks up its parts, so that each finds those under its own
        // root.
        var second = first.Copy(first.Parent);
        second.Position = first.Position with { X = SecondPanelX };
        (_before, _after) = (new HeroInfo(first), new HeroInfo(second));

        UITools.GetGameObject("button_return", root).OnClick(_ => Hide());
        UITools.GetGameObject("button_raise", root).OnClick(_ =>
        {
            if (!_isClosing) onRaise?.Invoke();
        });
    }

    public void Show(int hero, int rank)
    {
        // At the top rank there is no next one to compare with.
        if (rank >= NBGameDefine.MaxHeroStarLevel)
        {
            Hide();
            return;
        }
        _before.Show(hero, rank);
        _after.Show(hero, rank + 1);
        _labelDesc.Text = TextManager.Format("攻击提升{0}%", PercentPerRank * (rank + 1));
        _mask.SetActive(false);
        // A pop-up that is already open gets new contents without playing its tween again.
        if (_root.IsActiveItself) return;
        _root.SetActive(true);
        _tween.Restart();
    }

    public void AutoClose()
    {
        // Turns the raise button off for the two seconds; the return button still hides the pop-up
        // at once.
        _isClosing = true;
        CoroutineManager.Instance.WaitForSeconds(AutoCloseSeconds, () =>
        {
            _isClosing = false;
            Hide();
        });
    }

    void Hide() => _root.SetActive(false);
}
