using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Labels;

/// <summary>
/// Reveals its entity's <see cref="Label"/> letter by letter, anew whenever it is shown or the text changes. It
/// ignores the time scale.
/// </summary>
public sealed class Typewriter : Component
{
    string _text = "";
    float _typed;

    public float CharactersPerSecond { get; set; } = 20;
    public Action? Finished { get; set; }
    public bool IsTyping { get; private set; }

    Label Label => Entity.GetOrAdd<Label>();

    public void Restart() => (_text, _typed, IsTyping, Label.VisibleCharacters) = (Label.Text, 0, true, 0);

    /// <summary>Shows the rest at once.</summary>
    public void Finish()
    {
        if (!IsTyping) return;
        ShowAll();
        Finished?.Invoke();
    }

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => ShowAll();

    protected override void OnLateUpdate()
    {
        if (_text != Label.Text) Restart();
        if (!IsTyping) return;
        _typed += CharactersPerSecond * GameTime.Step;
        Label.VisibleCharacters = (int)_typed;
        if (_typed >= Label.CharacterCount) Finish();
    }

    void ShowAll() => (IsTyping, Label.VisibleCharacters) = (false, int.MaxValue);
}
