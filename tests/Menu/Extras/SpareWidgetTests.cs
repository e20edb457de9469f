/*
 * Tries out menu components on small layouts that Gallery builds from JSON, since no real screen
 * contains them. Each test gets the root entity back, drives it with pointer input, taps or game
 * time, and compares pictures, clips, messages or positions. Frame steps and waits are chosen to
 * fall between two state changes, so a changed duration in a component can move a check to the
 * wrong side.
 */
using Brackenvole.Menu.Extras;
using Brackenvole.Tests.Engine.Widgets;

namespace Brackenvole.Tests.Menu.Extras;

/// <summary>The components that are there for a layout to use, though no shipped one does.</summary>
public sealed class SpareWidgetTests
{
    [Fact]
    public void A_press_swaps_the_pictures_and_plays_the_click_clip_and_the_idle_clip_follows_it()
    {
        using var game = Gallery.Show("""
            { "size": 100, "HitArea": {}, "ClipPlayer": {}, "ButtonWrapper": {},
              "UIButtonState": { "m_normalSprite": "up", "m_pressSprite": "down" }, "/up": {}, "/down": {},
              "/idle": { "ScaleTween": { "clip": "button_on", "repeat": "loop", "enabled": false } },
              "/click": { "ScaleTween": { "clip": "button_click", "duration": 0.5, "enabled": false } } }
            """, out var root);
        // The point is taken while "up" is on show, and is used for both press and release
        // although the picture under it changes.
        var (clips, middle) = (root.Get<ClipPlayer>()!, root.OnScreen("up"));
        Assert.Equal(("up", ButtonWrapper.ButtonOn), Look());

        game.Runtime.Input.PointerDown(middle);
        game.Step(2);
        Assert.Equal(("down", ButtonWrapper.ButtonClick), Look());
        game.Runtime.Input.PointerUp(middle);
        game.Step(5);
        // Five frames after the release the picture is back, but the click clip of 0.5 seconds is
        // still running; the idle clip may start only when it ends.
        Assert.Equal(("up", ButtonWrapper.ButtonClick), Look());
        game.Wait(0.5);
        Assert.Equal(("up", ButtonWrapper.ButtonOn), Look());

        (string, string) Look() => (
            ((string[])["up", "down"]).Single(name => root.Find(name)!.IsActive),
            ((string[])[ButtonWrapper.ButtonOn, ButtonWrapper.ButtonClick]).Single(clips.IsPlaying));
    }

    /// <summary>
    /// One tap is a click and a release but no double click, so the last case expects no receiver.
    /// With children included, the button's own Label hears the message after the button.
    /// </summary>
    [Theory]
    [InlineData("OnClick", false, "go"), InlineData("OnRelease", true, "go Label"), InlineData("OnDoubleClick", false, "")]
    public void A_message_is_sent_on_its_own_trigger_alone(string trigger, bool includeChildren, string receivers)
    {
        using var game =
            Gallery.Show($$"""{ "/go": { "use": "button.red", "UIButtonMsg": { "trigger": "{{trigger}}" } } }""", out var root);
        var (sender, heard) = (root.At<UIButtonMsg>("go"), new List<string>());
        (sender.includeChildren, sender.Message) = (includeChildren, entity => heard.Add(entity.Name));
        game.Tap("go");
        Assert.Equal(receivers, string.Join(' ', heard));
    }

    [Fact]
    public void A_bubble_sinks_with_each_hop_and_ends_at_its_goal()
    {
        using var game = Gallery.Show("{}", out var root);
        var (goal, closings) = (new Vector2(200, 300), 0);
        _ = new TweenBubble(root, goal, () => closings++);

        // The hops take 1.3 to 2.2 seconds, and a rest of one second follows.
        game.Wait(2.3);
        // At 2.3 seconds the longest first hop (2.2) has landed and the shortest (1.3) is just
        // ending its rest, so the height is settled whatever duration was drawn.
        Assert.Equal(-30, root.Position.Y, 0.01);
        game.WaitUntil(() => closings > 0, seconds: 2.1);
        // The callback must have run once only, with the bubble exactly on the goal and switched
        // off.
        Assert.Equal((goal, 1, false), (root.Position, closings, root.IsActive));
    }

    [Fact]
    public void The_gift_note_shows_its_numbers_until_its_button_hides_it()
    {
        using var game = Gallery.Show("""
            { "OptionTipPanel": {}, "/container_label/label_{02..03}": { "text": "" }, "/container_button/button_00": { "use": "button.red" } }
            """, out var root);
        game.Tap("button_00");
        Assert.False(root.IsActive);
        // The note is hidden by now, so Show has to bring it back as well as fill in both labels,
        // gems before coins.
        OptionTipPanel.instance!.Show(gems: 5, coins: 70);
        Assert.Equal(["5", "70"], game.Labels);
    }
}
