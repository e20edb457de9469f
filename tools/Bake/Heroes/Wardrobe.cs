namespace Brackenvole.Bake.Heroes;

/// <summary>What a hero wears on the body.</summary>
enum Outfit { Plate, Robe, Gown, Tunic, Pelt }

/// <summary>How the hair is worn.</summary>
enum Hairdo { Short, Ponytail, Long, Loops, Flame, Mane, Bob, Bunches, Bristle, Coil }

/// <summary>The cut of the eyes.</summary>
enum Eyes { Bright, Lashes, Fierce, Sly, Closed }

/// <summary>The set of the mouth.</summary>
enum Mouth { Smile, Grin, Stern, Smirk, Roar, Lips }

/// <summary>What grows on the lower face, or covers it.</summary>
enum Beard { None, Moustache, Goatee, Sage, Bush, Mask }

/// <summary>What is worn on the head.</summary>
enum Headgear
{
    WingedHelm, Peony, StrawHat, CrescentHelm, Headband, SunCrown, Turban, GreatHelm, CourtHat, KettleHat,
    Horns, IceCirclet, Goggles, BeadCrown, Bells, ScholarHat, Lotus, Plumes, MoonPin,
}

/// <summary>What a hand holds.</summary>
enum Gear
{
    None, Spear, Blossom, Crook, Sabre, Torch, ThunderStaff, Glaive, Mace, Shield, FeatherFan, Crossbow,
    Axe, Scroll, Bow, Sword, Fan, Lantern, SnakeSpear, Parasol, Halberd, Flute,
}

/// <summary>What is carried on the back or floats behind it.</summary>
enum Pack { None, Ribbon, Gourd, Pennants, Drums, Collar, Banner, Shards, Cog, Sash, Jar, Moon, Scrolls }
