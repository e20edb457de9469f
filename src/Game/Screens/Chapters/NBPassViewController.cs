namespace Brackenvole.Screens.Chapters;

/// <summary>Opens the chapter map, and records the chests claimed on it.</summary>
sealed class NBPassViewController : BaseModule
{
    public static NBPassViewController instance = null!;

    NBPassView? _view;

    public NBPassViewController() => instance = this;

    public static NBPassViewController Instance => instance;

    public void requestChapterReward(int chapter, int chest)
    {
        var (claimed, key) = (NBPassData.Instance.ListPassReward, TreasureBox.ClaimKey(chapter, chest));
        if (!claimed.Contains(key)) claimed.Add(key);
    }

    protected override void RegistEvents() => RegistEvent(UIEvent.OPEN_PASS_VIEW);

    protected override void Dispatch(EventObject e)
    {
        if (_view is null)
        {
            // Reading the level table is what fills the chapters' lists.
            NBGameConfig.instance.GetAllConfig<PassConfig>();
            _view = NBPassView.Load();
        }
        UIBaseView.OpenView(_view, isClose: true);
    }
}
