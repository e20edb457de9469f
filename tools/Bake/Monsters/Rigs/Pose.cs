using static Brackenvole.Bake.Effects.Kit.Motion;

namespace Brackenvole.Bake.Monsters.Rigs;

/// <summary>One frame of a walk.</summary>
readonly record struct Pose(View View, int Step)
{
    public const int Steps = 4;

    public bool Front => View == View.Front;
    public bool Side => View == View.Side;
    public bool Back => View == View.Back;
    public float T => (float)Step / Steps;

    /// <summary>How far the leading foot is ahead, from -1 to 1.</summary>
    public float Stride => Sin(T);

    /// <summary>A quarter cycle off the stride, for whatever trails behind the body's movement.</summary>
    public float Lag => Cos(T);

    /// <summary>How far a face slides towards the way it looks.</summary>
    public float Turn => Side ? 9 : 0;
}
