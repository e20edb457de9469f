namespace Brackenvole.App.Extras;

/// <summary>A development aid that draws the offsets of a tossed object.</summary>
sealed class TweenTest : Component
{
    public int GetRandomOffsetX(float factor) => Dice.Range(-30, Floor(factor * 30));

    public int GetRandomOffsetY(float factor) => Dice.Range(Floor(factor * 200), Floor(factor * 300));

    static int Floor(float value) => (int)MathF.Floor(value);
}
