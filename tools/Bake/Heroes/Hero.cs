namespace Brackenvole.Bake.Heroes;

/// <summary>A hero's look: a row of choices that the rig can draw in any pose and rank.</summary>
sealed record Hero(int Number, string Name, Outfit Outfit, Hairdo Hairdo, Headgear Headgear, Eyes Eyes, Mouth Mouth, Gear Weapon)
{
    public required (SKColor Cloth, SKColor Trim, SKColor Cape, SKColor Hair, SKColor Magic) Colours { get; init; }
    public SKColor Skin { get; init; } = Palette.Skin;
    public SKColor Metal { get; init; } = Palette.Steel;
    public Beard Beard { get; init; }
    public Gear OffHand { get; init; }
    public Pack Pack { get; init; }

    /// <summary>The body's width against an ordinary one.</summary>
    public float Girth { get; init; } = 1;
}
