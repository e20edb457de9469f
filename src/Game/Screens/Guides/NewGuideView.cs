/*
 * Lays copies of the target buttons over the screen and passes a click on a copy to the real
 * button. NewGuideViewControl must set ListGuideGo and open the view before it calls startStep,
 * which reads the targets from there. The copies belong to this view and are destroyed when a new
 * step starts or the view closes.
 */
namespace Brackenvole.Screens.Guides;

/// <summary>The menu guide: it dims the screen and points at a copy of the one button to press.</summary>
sealed class NewGuideView : UIBaseView
{
    const int FrameMargin = 40;

    static readonly (string Text, Vector2 Dialog, Vector2 HandOffset)[] Steps =
    [
        ("There seems to be a change in the suburbs, please check. ", new(-121, -268), Vector2.Zero),
        ("Click the level button to enter the battle. ", new(-93, 60), Vector2.Zero),
        ("Choose the general as the captain! ", new(-116, -143), new(20, 0)),
        ("Let's fight now. ", new(-42, -283), new(100, -20)),
        ("Purchasing props will make it easier to pass the level! ", new(34.5f, -56), Vector2.Zero),
    ];

    readonly List<Entity> _listClone = [];
    Image spHand = null!, spKuang = null!;
    Label labelText = null!;
    ScaleTween ts = null!;

    public override void Init()
    {
        var cont = new UIContainer(GetGameObject("viewContainer"));
        (spHand, spKuang) = (cont.Get<Image>(0)!, cont.Get<Image>(1)!);
        (labelText, ts) = (GetUIComponent<Label>("dialog/label"), GetUIComponent<ScaleTween>("dialog"));
    }

    /// <param name="step">From 1.</param>
    public void startStep(int step)
    {
        var (text, dialog, handOffset) = Steps[step - 1];
        var targets = NewGuideViewControl.Instance.ListGuideGo;
        ts.Restart();
        // A step may start while the copies of the one before are still up.
        RemoveCopies();
        _listClone.AddRange(targets.Select(CopyOf));
        // With several targets, or none, the hand and the frame stay where they were.
        if (targets is [var target]) PointAt(target, handOffset);
        (labelText.Text, ts.Entity.Position) = (text, dialog);
    }

    // Not only a click closes the guide: so does the back key, through the screen under it.
    public override void OnClose() => RemoveCopies();

    Entity CopyOf(Entity target)
    {
        // The copy hangs under this view, so its place is taken from the target in world
        // coordinates.
        var copy = target.Copy(Entity);
        (copy.Rotation, copy.Scale, copy.WorldPosition) = (0, Vector2.One, target.WorldPosition);
        copy.GetOrAdd<HitArea>().Clicked = _ => onClickGuide(target);
        return copy;
    }

    void PointAt(Entity target, Vector2 handOffset)
    {
        var box = target.Get<HitArea>()?.Bounds ?? default;
        // The world position comes first, because the offsets below are added to the local
        // position it results in.
        spHand.Entity.WorldPosition = spKuang.Entity.WorldPosition = target.WorldPosition;
        spHand.Entity.Position += handOffset;
        spKuang.Entity.Position += box.Centre;
        // A box 100.7 wide gives a frame of 140. A target without a hit area has an empty box and
        // gets the bare margin, 40 by 40.
        spKuang.Size = new Vector2((int)box.Width + FrameMargin, (int)box.Height + FrameMargin);
        if (target.Find("Background")?.Get<Image>() is { } background) spHand.Depth = background.Depth + 1;
    }

    void onClickGuide(Entity target)
    {
        // Closing comes first: if the button's own handler asks for another guide step, hiding
        // afterwards would close that one.
        ShowHide(false);
        target.Get<HitArea>()?.Clicked?.Invoke(target);
    }

    void RemoveCopies()
    {
        foreach (var copy in _listClone) copy.Destroy();
        _listClone.Clear();
    }
}
