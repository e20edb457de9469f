namespace Brackenvole.Bake.Effects.Kit;

/// <summary>The three colours of something that shines: its dark rim, its body and its hot core.</summary>
sealed record Tone(SKColor Edge, SKColor Body, SKColor Core)
{
    /// <summary>Whatever can hurt a hero has this tone, and nothing else does.</summary>
    public static readonly Tone Hostile = new(0xFF4A0A38, Palette.Hostile, 0xFFFFDCE4);

    public static readonly Tone
        Fire = new(0xFF9A3412, 0xFFFF9326, 0xFFFFF0A0), Frost = new(0xFF1F5C9E, 0xFF7FD8FF, 0xFFF2FDFF),
        Azure = new(0xFF1C3F8F, 0xFF4FA8FF, 0xFFFFFFFF), Gilt = new(0xFF8A5510, 0xFFFFCB45, 0xFFFFFBDD),
        Life = new(0xFF17603A, 0xFF54E08A, 0xFFEFFFE6), Venom = new(0xFF2F4A14, 0xFF93CF35, 0xFFE6FF9C),
        Rose = new(0xFF96407F, 0xFFFFA3D4, 0xFFFFF2FA), Violet = new(0xFF35206E, 0xFFA07BFF, 0xFFF0E8FF),
        Silver = new(0xFF3D4A66, 0xFFC4D4E8, 0xFFFFFFFF), Teal = new(0xFF12585E, 0xFF4FE0D0, 0xFFE8FFFB);
}
