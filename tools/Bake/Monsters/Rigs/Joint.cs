namespace Brackenvole.Bake.Monsters.Rigs;

/// <summary>A point of a body: across, up and forward from between its feet, and how thick the body is there.</summary>
readonly record struct Joint(float X, float Y, float Z, float R = 0)
{
    public static implicit operator Joint((float X, float Y, float Z) at) => new(at.X, at.Y, at.Z);
    public static implicit operator Joint((float X, float Y, float Z, float R) at) => new(at.X, at.Y, at.Z, at.R);
}
