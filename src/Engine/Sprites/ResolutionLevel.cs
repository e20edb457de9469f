namespace Brackenvole.Engine.Sprites;

/// <summary>How many screen units a stage point covers on a screen whose longer side is at most <paramref name="MaxLength"/>.</summary>
public readonly record struct ResolutionLevel(int MaxLength, float DisplayScale);
