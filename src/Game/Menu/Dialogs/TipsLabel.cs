/*
 * Plays a toast in stages: Show starts the plate's scale tweens, the end of the second one reveals
 * the text and starts the fade, and the end of the fade hides the toast and rewinds it. Alert
 * reuses one instance, so Show rewinds first to cut short a toast that is still running.
 */
namespace Brackenvole.Menu.Dialogs;

/// <summary>The toast: a plate pops up, shows its text and fades.</summary>
sealed class TipsLabel : UIBaseWidget
{
    static readonly Vector2 Padding = new(64, 36);

    Entity _tips = null!;
    Label _label = null!;
    Image _plate = null!;
    ScaleTween[] _pops = [];
    AlphaTween _fade = null!;

    public static TipsLabel Create(bool visible) => LoadUI<TipsLabel>("TipsLabel", visible);

    public override void Init()
    {
        _tips = GetGameObject("center");
        _label = GetUIComponent<Label>("center/label");
        _plate = GetUIComponent<Image>("center/sprite_bg");
        // Kept in component order; the plate needs at least two.
        _pops = [.. _plate.Entity.Components.OfType<ScaleTween>()];
        _fade = Entity.Get<AlphaTween>()!;
        _pops[1].Finished += ShowText;
        _fade.Finished += () =>
        {
            _tips.SetActive(false);
            Rewind();
        };
    }

    public void Show(string text)
    {
        Rewind();
        _label.Entity.SetActive(false);
        _tips.SetActive(true);
        _label.Text = text;
        // Measured after the text is set: a text of 200 by 30 gives a plate of 264 by 66.
        _plate.Size = _label.TextSize + Padding;
        foreach (var pop in _pops) pop.PlayOn();
        // Undoes Alert.HideTips, which switches this entity off.
        Entity.SetActive(true);
    }

    void ShowText()
    {
        _label.Entity.SetActive(true);
        _fade.PlayOn();
    }

    void Rewind()
    {
        _fade.Enabled = false;
        _fade.Rewind();
        foreach (var pop in _pops) pop.Rewind();
    }
}
