namespace Brackenvole.Battle.Extras;

/// <summary>A label on the sprite stage, in the game's font, with a size in points.</summary>
sealed class NBLabel(string text) : SpriteLabel(GameSettingConfig.DEFAULT_FONT, TextManager.Get(text))
{
    public int size
    {
        get;
        set
        {
            if (value != field) Scale = value / FontSize;
            field = value;
        }
    } = (int)FontSize;
}
