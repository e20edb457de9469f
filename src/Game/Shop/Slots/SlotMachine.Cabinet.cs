/*
 * Builds the slot machine's cabinet and links its handle to the spin. BuildCabinet makes the
 * reels, places the handle and wires the buttons, and needs the layout to have set Columns and
 * Line beforehand. A pull on the handle goes through OnDragMao to OnClickSpin, while
 * ControlButtons and UpdateBetWidgets bring the pictures and counters up to date with spinAble and
 * the model.
 */
namespace Brackenvole.Shop.Slots;

// The machine's widgets: its handle, buttons and counters.
partial class SlotMachine
{
    const int CostLabel = 0, CouponLabel = 1, SpinsLeftLabel = 2, CloseButton = 1;
    const float PullSeconds = 0.5f;

    // The handle's places, as shares of the cabinet's size.
    static readonly Vector2 HandleRest = new(230f / 768, 140f / 1024), HandlePulled = new(230f / 768, 91f / 1024);

    UIContainer _containerUI = null!;
    Entity _btnMao = null!;
    Vector2 _cabinetSize;
    (int Coupons, int SpinsLeft)? _shownCounts;
    /// <summary>
    /// True from the start of a pull until the handle is back at rest.
    /// </summary>
    bool _isDragLock;

    /// <summary>The reels' columns. The layout sets these and the three below.</summary>
    public Entity[] Columns { get; set; } = [];

    /// <summary>The pay line, with its pivot at its lower edge.</summary>
    public Image Line { get; set; } = null!;

    /// <summary>Shown while the handle can be pulled.</summary>
    public Entity SpritePull { get; set; } = null!;

    /// <summary>Shown while it cannot.</summary>
    public Entity SpriteMask { get; set; } = null!;

    void BuildCabinet(int[] strip)
    {
        // Each reel starts at the stop numbered like its column, so the first begins at 0 and the
        // second at 1.
        _reels = [.. Columns.Select((column, place) => CreateSpinGrid(column, strip, firstStop: place))];

        _cabinetSize = UITools.GetUIComponent<Widget>("sprite_bg", Entity).Size;
        var handle = UITools.GetUIComponent<HitArea>("sprite_bg/button_mao", Entity);
        // Dragging and clicking both pull the handle; if one gesture raises both events, the lock
        // in OnDragMao lets only the first through.
        handle.DraggedOver += OnDragMao;
        handle.Clicked += OnDragMao;
        _btnMao = handle.Entity;
        // The places are shares of the cabinet's size, so the size must be read first. A cabinet
        // of 768 by 1024 puts the resting handle at 230, 140.
        _btnMao.Position = HandleRest * _cabinetSize;

        _containerUI = new UIContainer(Entity);
        _containerUI.SetText(CostLabel, SlotMachineModel.CostNumPerTimes);
        AddEvent();
    }

    SlotReel CreateSpinGrid(Entity column, int[] strip, int firstStop)
    {
        // The line's position is its lower edge, so half its height is added to reach the middle:
        // an edge at 100 with height 60 gives 130, in the column's own coordinates.
        var lineCenter = column.ToLocal(Line.Entity.WorldPosition).Y + Line.Height / 2;
        return new SlotReel(column, UITools.GetGameObject("scroll_area/clone_item", Entity), strip, lineCenter, firstStop);
    }

    void AddEvent()
    {
        _containerUI.AddUIBtnEvent(CloseButton, _ => UIBaseView.CurShowView?.ShowHide(false));
        UITools.GetGameObject("button_explain", Entity).OnClick(_ => Util.SendEvent(this, UIEvent.OPEN_SLOTMACHINE_EXPLAIN_VIEW));
    }

    void OnDragMao(Entity handle)
    {
        if (_isDragLock || !spinAble) return;
        _isDragLock = true;
        // The handle goes down and comes back, and the lock opens when that movement finishes,
        // whatever the reels are doing.
        var pull = PositionTween.Play(_btnMao, PullSeconds, HandleRest * _cabinetSize, HandlePulled * _cabinetSize);
        (pull.Repeat, pull.Finished) = (TweenRepeat.ThereAndBack, () => _isDragLock = false);
        OnClickSpin();
    }

    void ControlButtons()
    {
        SpritePull.SetActive(spinAble);
        SpriteMask.SetActive(!spinAble);
    }

    void UpdateBetWidgets()
    {
        // Spins left never go below zero: 12 spins against a limit of 10 show 0. Without rules the
        // limit counts as 0.
        var counts = (SlotMachineModel.Coupons, SpinsLeft: Math.Max(0, (_rules?.iMaxSpinCount ?? 0) - SlotMachineModel.iSpinCountToday));
        // The labels are written only when a count changes. Nothing has been shown before the
        // first call, so that one writes both.
        if (counts == _shownCounts) return;
        _shownCounts = counts;
        _containerUI.SetText(CouponLabel, counts.Coupons);
        _containerUI.SetText(SpinsLeftLabel, counts.SpinsLeft);
    }
}
