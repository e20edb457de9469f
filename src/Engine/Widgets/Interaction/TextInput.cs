using Brackenvole.Engine.Input;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Services;
using Brackenvole.Engine.Widgets.Labels;

namespace Brackenvole.Engine.Widgets.Interaction;

/// <summary>A one-line field that takes typing after a click.</summary>
public sealed class TextInput : HitArea
{
    const float BlinkSeconds = 0.5f;

    string _text = "";

    /// <summary>The field that takes the typing.</summary>
    public static TextInput? Focused { get; private set; }

    /// <summary>Shows the text; by default the first label at or below the entity.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown faintly while the field is empty and has no focus.</summary>
    public string Placeholder { get; set; } = "";

    public int MaxLength { get; set; } = 64;

    /// <summary>Given the text so far and a typed character, returns the character to append, or null to refuse it.</summary>
    public Func<string, char, char?>? Filter { get; set; }

    public Action? Changed { get; set; }

    /// <summary>Raised by the Enter key.</summary>
    public Action? Submitted { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            if (value == _text) return;
            _text = value;
            if (!IsRunning) return;
            Show();
            Changed?.Invoke();
        }
    }

    public override bool Responds => IsUsable;

    public void Focus()
    {
        Focused?.Unfocus();
        (Focused, Controls.WantsText) = (this, true);
        Show();
    }

    public void Unfocus()
    {
        if (Focused != this) return;
        (Focused, Controls.WantsText) = (null, false);
        Show();
    }

    protected internal override void OnClick()
    {
        Focus();
        base.OnClick();
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Unfocus();

    protected override void OnUpdate()
    {
        if (Focused != this) return;
        foreach (var typed in Controls.WasPressed(Key.Paste) ? Outside.Clipboard.Text : Controls.TypedText) Append(typed);
        if (Controls.WasPressed(Key.Backspace) && Text != "") Text = Text[..^1];
        Show();
        if (!Controls.WasPressed(Key.Enter)) return;
        Unfocus();
        Submitted?.Invoke();
    }

    void Append(char typed)
    {
        if (Text.Length >= MaxLength || char.IsControl(typed) || char.IsSurrogate(typed)) return;
        if ((Filter is null ? typed : Filter(Text, typed)) is { } accepted) Text += accepted;
    }

    void Show()
    {
        if ((Label ?? Entity.GetBelow<Label>()) is not { } label) return;
        var hints = Text == "" && Focused != this;
        label.Text = hints ? Placeholder : Text;
        label.Verbatim = !hints;
        label.Color = label.Color with { A = hints ? 0.6f : 1 };
        label.ShowsCaret = Focused == this && GameTime.RealNow % (2 * BlinkSeconds) < BlinkSeconds;
    }
}
