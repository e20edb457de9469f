/*
 * Builds small entity trees from JSON with Gallery, drives them by keys, taps and waited time, and
 * compares positions, labels and visibility with fixed values. The screen test works through
 * Probe: Load makes a screen and then hands it the shared _calls list, so one list holds the calls
 * of several screens in the order they came. The list test works through Row, which writes its
 * name and index into a label that the game can read back. xUnit makes a new instance of the class
 * for each test, so _calls starts empty.
 */
using Brackenvole.Tests.Engine.Widgets;

namespace Brackenvole.Tests.Menu;

/// <summary>Screens, numbered widgets, lists and their effects.</summary>
public sealed class ViewFrameworkTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void Screens_stack_replace_and_all_hear_the_back_key()
    {
        using var game = Gallery.Start("{}");
        var (a, b, c) = (Load("a"), Load("b"), Load("c"));

        // With isClose false, b opens without closing a. Opening b a second time calls OnOpen
        // again, Escape reaches a before b, and the second ShowHide(false) adds no entry because b
        // is already hidden.
        UIBaseView.OpenView(a, isClose: true);
        UIBaseView.OpenView(b, isClose: false);
        UIBaseView.OpenView(b, isClose: false);
        game.Press(Key.Escape);
        b.ShowHide(false);
        b.ShowHide(false);
        Assert.Equal(["a opens", "b opens", "b opens", "a returns", "b returns", "b closes"], _calls);
        Assert.Same(a, UIBaseView.CurShowView);

        UIBaseView.OpenView(b, isClose: false);
        UIBaseView.OpenView(c, isClose: true);
        // Opening c with isClose true closed b, the current screen, but left a visible below it.
        Assert.Equal((true, false, true, null), (a.IsVisable, b.IsVisable, c.IsVisable, c.lastView));
    }

    [Fact]
    public void Numbered_widgets_end_at_the_first_gap()
    {
        // The range makes buttons 00 to 03 and the null entry takes 02 out again, so 03 exists but
        // lies behind the gap.
        using var game = Gallery.Show("""
            { "/container_button/button_{00..03}": { "use": "button.red" }, "/container_button/button_02": null }
            """, out var root);
        var container = new UIContainer(root);
        container.SetButtonText(1, 42);
        container.SetButtonText(3, 43);
        // The text 43 is missing because the count of buttons stops at 02, although button_03 is
        // there.
        Assert.Equal(["42"], game.Labels);
        Assert.Contains("2", Assert.Single(game.CatchErrors(() => container.AddUIBtnEvent(2, _ => { }))));
    }

    [Fact]
    public void Rows_are_copied_numbered_and_built_even_in_a_hidden_list()
    {
        using var game = Gallery.Show("""
            { "/list": { "use": "list", "active": false, "/grid": { "Grid": { "columns": 1 }, "/row/container_label/label_00": { "text": "" } } } }
            """, out var root);
        var list = new ScrollGridHelper<Row>(root);
        list.CloneItem(withDragArea: true).UpdateData();
        list.CloneItem(withDragArea: true).UpdateData();
        // The list is shown only after both rows were added, so their names and texts cannot
        // depend on its being active.
        root.Find("list")!.SetActive(true);
        Assert.Equal(["Row_00 0", "Row_01 1"], game.Labels);
        // One column puts the second row below the first instead of beside it, and Y falls going
        // down.
        Assert.Equal(-100, list.Items[1].Entity.Position.Y);
    }

    [Fact]
    public void A_popup_slides_in_past_its_place_and_out_again()
    {
        using var game = Gallery.Show("""
            { "/back": { "use": "dimmer" }, "/popup": {
                "InTweenPosition": { "from": "left", "showPostion": [0, 200], "objBack": "../back" },
                "OutTweenPosition": { "to": "bottom", "objBack": "../back" } } }
            """, out var root);
        var (popup, back) = (root.Find("popup")!, root.Find("back")!);
        Assert.False(popup.IsActive || back.IsActive);

        popup.Get<InTweenPosition>()!.SetEnable();
        Assert.Equal(new Vector2(-960, 200), popup.Position);
        game.Wait(0.77);
        // At 0.77 seconds the popup is more than 90 past its resting X of 0; by 1.27 seconds it
        // has swung back.
        Assert.InRange(popup.Position.X, 90, 97);
        game.Wait(0.5);
        Assert.Equal((new Vector2(0, 200), 1), (popup.Position, back.Get<Widget>()!.Alpha));

        popup.Get<OutTweenPosition>()!.Close();
        game.Wait(1.1);
        Assert.Equal((new Vector2(0, -1280), false, false), (popup.Position, popup.IsActive, back.IsActive));
    }

    [Fact]
    public void A_protected_button_takes_one_click_each_time_it_is_shown()
    {
        using var game =
            Gallery.Show("""{ "/go": { "use": "button.red", "ButtonWrapper": { "isProtectClickTwice": true } } }""", out var root);
        root.Find("go")!.OnClick(_ => _calls.Add("click"));
        game.Tap("go");
        Assert.False(game.CanTap("go"));
        // Hiding and showing the parent is enough to arm the button again.
        root.SetActive(false);
        root.SetActive(true);
        game.Tap("go");
        Assert.Equal(2, _calls.Count);
    }

    [Fact]
    public void A_shake_ends_where_it_began()
    {
        using var game = Gallery.Show("""{ "at": [5, 5], "TweenShakeEase": { "shakeDirection": "vertical" } }""", out var root);
        root.Get<TweenShakeEase>()!.Restart();
        game.Step(5);
        // The direction "vertical" moves X here and leaves Y alone.
        Assert.True(root.Position is { X: > 5, Y: 5 });
        game.Wait(1);
        Assert.Equal(new Vector2(5, 5), root.Position);
    }

    [Fact]
    public void The_wait_overlay_gives_up_after_25_seconds()
    {
        using var game = Gallery.Show("""{ "TimeToClose": {} }""", out var root);
        game.Wait(24.9);
        Assert.True(root.IsActive);
        game.Wait(0.5);
        Assert.True(!root.IsActive && game.Shows("did not go through"));
    }

    Probe Load(string name)
    {
        // Loading with visible false already calls OnClose, which lands in the screen's own list.
        // The shared list is put in only afterwards, so that tests do not see this first call.
        var view = UIBaseWidget.LoadUI<Probe>(name, Gallery.Path, visible: false);
        Assert.Equal([$"{name} closes"], view.Calls);
        view.Calls = _calls;
        return view;
    }

    /// <summary>A screen that notes what it is told.</summary>
    sealed class Probe : UIBaseView
    {
        /// <summary>
        /// Needs a list from the start, because OnClose runs during loading, before Load can assign
        /// one.
        /// </summary>
        public List<string> Calls { get; set; } = [];

        public override void OnOpen() => Calls.Add($"{Name} opens");

        public override void OnClose() => Calls.Add($"{Name} closes");

        public override void OnReturn() => Calls.Add($"{Name} returns");
    }

    /// <summary>A row of the list under test.</summary>
    sealed class Row : AbsGridItem
    {
        public override void Init() { }

        public override void UpdateData() => _container.SetText(0, $"{Entity.Name} {itemIndex}");
    }
}
