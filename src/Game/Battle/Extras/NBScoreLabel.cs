using System.Globalization;

namespace Brackenvole.Battle.Extras;

/// <summary>A skull followed by a score in digit pictures. Its origin is its top-left corner.</summary>
sealed class NBScoreLabel : Container
{
    const int _maxDigits = 7, MostShown = 9_999_999;
    const string Icon = "kills_icon", DigitPrefix = "score_";

    /// <summary>The space after the icon and above the digits, as a share of the icon's size.</summary>
    const float Gap = 0.125f;

    readonly Sprite _skull;
    readonly Sprite[] _digits = new Sprite[_maxDigits];
    int _score;

    public NBScoreLabel(int score)
    {
        _skull = Add(new Sprite(Icon) { AnchorX = 0, AnchorY = 1 });
        for (var i = 0; i < _maxDigits; i++) _digits[i] = Add(new Sprite(DigitPrefix + 0) { AnchorX = 0, AnchorY = 1, Y = -Gap * height });
        Show(score);
    }

    public float width { get; private set; }
    public float height => _skull.Height;

    public int GetScore() => _score;

    /// <summary>A score that seven digits cannot show is shown as the nearest that they can.</summary>
    public void SetScore(int score)
    {
        if (score != _score) Show(score);
    }

    void Show(int score)
    {
        _score = score;
        var figures = Math.Clamp(score, 0, MostShown).ToString(CultureInfo.InvariantCulture);
        width = _skull.Width * (1 + Gap);
        foreach (var (place, digit) in _digits.Index())
        {
            digit.Visible = place < figures.Length;
            if (!digit.Visible) continue;
            digit.SetFrame(DigitPrefix + figures[place]);
            digit.X = width;
            width += digit.FrameSize.X;
        }
    }
}
