namespace Brackenvole.Bake.Pipeline;

/// <summary>The atlases that the game loads, and how sharply they are painted.</summary>
static class Atlases
{
    /// <summary>Pixels per point that a window 1440 pixels high needs.</summary>
    public const float BattleDensity = 2.5f, MenuDensity = 1.5f;

    public const string Game = "Atlases/Game/Game";
    public const string Chars = "Atlases/Chars/Chars";
    public const string Chars1 = "Atlases/Chars/Chars_1";
    public const string Enemys = "Atlases/Enemys/Enemys";
    public const string Effect = "Atlases/Effect/Effect";
    public const string Underchar = "Atlases/Underchar/Underchar";

    public const string PrepareBattle = "Atlases/UI/PrepareBattle";
    public const string Story = "Atlases/UI/Story";
    public const string Common = "Atlases/UI/Common";
    public const string Icon = "Atlases/UI/Icon";
    public const string Portrait = "Atlases/UI/Portrait";
    public const string Pass = "Atlases/UI/Pass";
    public const string Slot = "Atlases/UI/Slot";
}
