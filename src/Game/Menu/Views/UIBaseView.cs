namespace Brackenvole.Menu.Views;

/// <summary>A screen. One is current at a time; another replaces it or is stacked over it.</summary>
class UIBaseView : UIBaseWidget
{
    /// <summary>For a screen's own use.</summary>
    protected bool isOpen;

    /// <summary>It may already be hidden, so test its <see cref="UIBaseWidget.IsVisable"/>.</summary>
    public static UIBaseView? CurShowView { get; private set; }

    /// <summary>The screen that this one was stacked over.</summary>
    public UIBaseView? lastView { get; private set; }

    /// <summary>False for a hidden screen that a closing pop-up has left as <see cref="CurShowView"/>.</summary>
    public bool IsCurrent => CurShowView == this && IsVisable;

    /// <param name="isClose">True replaces the current screen, false stacks the view over it.</param>
    public static void OpenView(UIBaseView? view, bool isClose)
    {
        if (CurShowView is { } current && isClose)
        {
            view?.lastView = null;
            current.CloseForReplacement();
        }
        else if (CurShowView is not null && CurShowView != view)
        {
            view?.lastView = CurShowView;
        }

        if (view is null) return;
        view.ShowHide(true);
        CurShowView = view;
        view.OnOpen();
    }

    public override void ShowHide(bool visible)
    {
        if (Entity.IsActive == visible && IsVisable == visible) return;
        if (!visible)
        {
            StepDown();
            NBMainPanelController.instance?.checkAndOnOpen();
        }
        SetVisible(visible);
    }

    /// <summary>Runs after <see cref="OpenView"/> made it current.</summary>
    public virtual void OnOpen() { }

    /// <summary>Runs whenever it is hidden, and once when it is loaded hidden.</summary>
    public virtual void OnClose() { }

    /// <summary>The back key was released. Every active screen hears it, unless a <see cref="Modal"/> shows.</summary>
    public virtual void OnReturn() { }

    public virtual void UpdateView() { }

    protected override void OnUpdate()
    {
        if (Controls.WasReleased(Key.Escape)) OnReturn();
    }

    void CloseForReplacement()
    {
        if (!IsVisable) return;
        StepDown();
        SetVisible(false);
    }

    void StepDown()
    {
        if (CurShowView == this) CurShowView = lastView;
        OnClose();
    }
}
