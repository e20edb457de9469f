namespace Brackenvole.Screens.Chapters;

/// <summary>The chapter map: a scroll with one chapter's ten levels, the row of chapters, the star chests and the difficulty.</summary>
sealed partial class NBPassView : UIBaseView
{
    const string Scroll = "Center/ScrollView";

    static readonly Vector2 DragLimits = new(6, 480), RolledUpOffset = new(633, 0), SwordOffset = new(5, 90);

    readonly List<PassPointBtn> _listPassBtn = [];
    ScrollView _scrollView = null!;
    TweenPanelOffsetX _unroll = null!;
    Image _landscape = null!;
    Entity _sword = null!, _mask = null!, _juanzhou = null!;
    Entity[] _shownOnceUnrolled = [];
    TreasureBox tBox = null!;

    /// <summary>The chapter on show, from 0.</summary>
    public int ChapterId { get; private set; }

    /// <summary>The scroll has been unrolled, which happens once in a run.</summary>
    public bool isFirstStart { get; private set; }

    public static NBPassView Load() => LoadUI<NBPassView>("PassPanel", visible: false);

    public override void Init()
    {
        _scrollView = GetUIComponent<ScrollView>(Scroll);
        _unroll = GetUIComponent<TweenPanelOffsetX>(Scroll);
        _landscape = GetUIComponent<Image>($"{Scroll}/guanqiaditu");
        (_sword, _mask, _juanzhou) = (GetGameObject($"{Scroll}/Sword"), GetGameObject($"{Scroll}/mask"), GetGameObject("Center/Juanzhou"));

        // A drag would move the window that the unrolling moves.
        (_scrollView.Limits, _scrollView.Enabled) = (DragLimits, false);
        _unroll.Finished += OnUnrolled;

        var (back, chests) = (GetGameObject("Center/BackButton"), GetGameObject("Center/TreasureBox"));
        _shownOnceUnrolled = [back, chests, GetGameObject(Difficulty)];
        foreach (var part in _shownOnceUnrolled) part.SetActive(false);

        for (var i = 1; i <= NBGameMain.ROOM_PER_STATE; i++)
        {
            _listPassBtn.Add(
                new PassPointBtn(CopyTemplate($"{Scroll}/PointBtn", $"Point{i}", GetGameObject($"{Scroll}/Con{i}").Position), this));
        }
        BuildChapterRow();
        InitDifficulty();
        back.OnClick(_ => OnBackClick());
        tBox = new TreasureBox(chests, this);
    }

    public override void OnOpen()
    {
        isOpen = true;
        ShowProgressChapter();
        if (isFirstStart) dragScroll();
        else startSpreed();
        NBMainPanelController.RequestBars(this, MenuType.Main);

        // An abandoned battle leads straight here, with the background still hidden.
        NBMainPanelController.instance.ShowBackground(true);
        ShowDifficulty();
    }

    public override void OnClose()
    {
        isOpen = false;
        _juanzhou.SetActive(false);
        SettleChapterRow();
    }

    public override void OnReturn() => OnBackClick();

    public void resetChapter(int chapter)
    {
        ChapterId = chapter;
        _landscape.Sprite = $"scroll_chapter{chapter + 1}";
        tBox.resetChapter(chapter);
        foreach (var (section, point) in _listPassBtn.Index())
        {
            point.configItem = PassConfig.getChapterList(chapter)?.ElementAtOrDefault(section);
            point.resetPassBtnByState();
        }
        _sword.SetActive(chapter == PlayerData.ProgressChapter);
        _sword.Position = _listPassBtn[PlayerData.ProgressSection - 1].Entity.Position + SwordOffset;
    }

    /// <summary>Brings the next level to play into view.</summary>
    public void dragScroll()
    {
        if (isFirstStart) _scrollView.Progress = PlayerData.ProgressSection switch { <= 5 => 0, <= 7 => 0.5f, _ => 0.9f };
    }

    void ShowProgressChapter()
    {
        SettleChapterRow();
        SpreadChapterBtn(_listChapterBtn[PlayerData.ProgressChapter]);

        // At once, though the row may take a moment to follow or be spread there already: a battle may have changed the stars.
        resetChapter(PlayerData.ProgressChapter);
    }

    void startSpreed()
    {
        _scrollView.Panel.ClipOffset = RolledUpOffset;
        _unroll.Restart();
        _juanzhou.SetActive(true);
    }

    void OnUnrolled()
    {
        _juanzhou.SetActive(false);
        _mask.SetActive(false);
        foreach (var part in _shownOnceUnrolled) part.SetActive(true);

        var panel = _scrollView.Panel;
        panel.ClipOffset = panel.ClipOffset with { X = 0 };
        (panel.Clips, panel.ClipCentre, panel.Width) = (false, panel.ClipCentre with { X = 44 }, 732);
        (isFirstStart, _scrollView.Enabled) = (true, true);

        // The guide lays a copy over the point, so the scroll must be at rest first, and not at a locked chapter chosen meanwhile.
        if (PlayerData.GuideProgress < (int)MenuGuideStep.FirstLevel) ShowProgressChapter();
        dragScroll();
        NewGuideViewControl.Request(this, MenuGuideStep.FirstLevel, _listPassBtn[0].Entity);
    }

    void OnBackClick()
    {
        ShowHide(false);
        NBSoundManager.PlaySound(SoundName.Click);
        Util.SendEvent(this, UIEvent.OPEN_MAINPANEL_VIEW);
    }

    Entity CopyTemplate(string path, string name, Vector2 position)
    {
        var template = GetGameObject(path);
        var copy = template.Copy(template.Parent);
        (copy.Name, copy.Position) = (name, position);
        copy.SetActive(true);
        return copy;
    }
}
