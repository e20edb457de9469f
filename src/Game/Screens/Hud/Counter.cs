namespace Brackenvole.Screens.Hud;

/// <summary>A number on a label that may be set in every frame: its text is built only when it changes.</summary>
sealed class Counter(Label label)
{
    (int Value, int? OutOf)? _shown;

    public void Show(int value, int? outOf = null)
    {
        if (_shown == (value, outOf)) return;
        _shown = (value, outOf);
        if (outOf is null) label.ShowNumber(value);
        else label.Text = $"{value}/{outOf}";
    }
}
