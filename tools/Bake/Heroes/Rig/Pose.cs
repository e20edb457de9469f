namespace Brackenvole.Bake.Heroes.Rig;

/// <summary>How a figure stands. Angles are degrees; an arm at 0 hangs down and swings outwards as its angle grows.</summary>
sealed record Pose(View View)
{
    public const int Frames = 4;

    /// <summary>How far the face looks to the right, from 0 to 1.</summary>
    public float Turn { get; init; } = View == View.Side ? 1 : 0;

    /// <summary>Which foot leads, from -1 to 1.</summary>
    public float Stride { get; init; }

    /// <summary>Where hair and cloth swing, from -1 to 1.</summary>
    public float Sway { get; init; }

    /// <summary>How far through its loop the animation is, from 0 to 1.</summary>
    public float Phase { get; init; }

    public float Lift { get; init; }
    public float Lean { get; init; }
    public float Nod { get; init; }
    public float Stance { get; init; }
    public float Wind { get; init; }
    public float WeaponArm { get; init; } = 44;
    public float WeaponTilt { get; init; } = 15;
    public float FreeArm { get; init; } = 26;
    public float GearScale { get; init; } = 1;
    public bool Wink { get; init; }

    public static Pose Walking(View view, int frame)
    {
        var (stride, sway) = MathF.SinCos(frame * MathF.PI / 2);
        var side = view == View.Side;
        return new Pose(view)
        {
            Phase = frame / (float)Frames,
            Stride = stride,
            Sway = 0.75f * sway - 0.5f * stride,
            Lift = 3 * Math.Abs(sway),
            Lean = side ? 4 : 2 * stride,
            Nod = side ? -2 : -1.5f * stride,
            WeaponArm = (side ? 58 : 46) + 9 * stride,
            WeaponTilt = (side ? 16 : 15) - 4 * stride,
            FreeArm = side ? 8 + 42 * stride : 28 + 14 * stride,
        };
    }

    public static Pose Idle(int frame)
    {
        var (sway, breath) = MathF.SinCos(frame * MathF.PI / 2);
        return new Pose(View.Front)
        {
            Phase = frame / (float)Frames,
            Turn = 0.2f,
            Sway = 0.6f * sway,
            Lift = -1.1f * breath,
            Nod = 1.2f * sway,
            Stance = 1,
            WeaponArm = 48 - 3 * breath,
            WeaponTilt = 15 + 1.5f * sway,
            FreeArm = 30 - 4 * breath,
        };
    }
}
