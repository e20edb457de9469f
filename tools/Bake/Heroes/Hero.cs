namespace Brackenvole.Bake.Heroes;

enum Outfit { Plate, Robe, Gown, Tunic, Pelt }
enum Hairdo { Short, Ponytail, Long, Loops, Flame, Mane, Bob, Bunches, Bristle, Coil }
enum Eyes { Bright, Lashes, Fierce, Sly, Closed }
enum Mouth { Smile, Grin, Stern, Smirk, Roar, Lips }
enum Beard { None, Moustache, Goatee, Sage, Bush, Mask }

enum Headgear
{
    WingedHelm, Peony, StrawHat, CrescentHelm, Headband, SunCrown, Turban, GreatHelm, CourtHat, KettleHat,
    Horns, IceCirclet, Goggles, BeadCrown, Bells, ScholarHat, Lotus, Plumes, MoonPin,
}

enum Gear
{
    None, Spear, Blossom, Crook, Sabre, Torch, ThunderStaff, Glaive, Mace, Shield, FeatherFan, Crossbow,
    Axe, Scroll, Bow, Sword, Fan, Lantern, SnakeSpear, Parasol, Halberd, Flute,
}

enum Pack { None, Ribbon, Gourd, Pennants, Drums, Collar, Banner, Shards, Cog, Sash, Jar, Moon, Scrolls }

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
