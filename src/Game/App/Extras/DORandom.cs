/*
 * Yields a repeatable sequence from a seed. Every draw goes through generate, which moves mSeed
 * on, and the range methods reduce its value by remainder, so an added or dropped call shifts all
 * later results.
 */
namespace Brackenvole.App.Extras;

/// <summary>A small seeded generator: linear in mode 0, cubic in any other. Its arithmetic wraps around on purpose.</summary>
sealed class DORandom(int seed, int mode)
{
    const int MAX_MOD_0 = 1072591837, MAX_MOD_1 = 36738813;
    const int Multiplier = 20246293, Increment = 12246287;

    readonly int SaveSeed = seed;
    int mSeed = seed, mGenType = mode;

    int MAX_MOD => mGenType == 0 ? MAX_MOD_0 : MAX_MOD_1;

    public void SetGenType(int newMode) => mGenType = newMode;

    public int getCurrSeed() => mSeed;

    public int getInitSeed() => SaveSeed;

    /// <summary>One step; always above 0.</summary>
    public int generate()
    {
        // The wrapped product can be negative, so the remainder lies between −MAX_MOD and MAX_MOD,
        // both excluded; adding MAX_MOD makes it positive and still fits an int.
        if (mGenType == 0) return MAX_MOD + (mSeed = (mSeed * Multiplier + Increment) % MAX_MOD);
        mSeed++;
        // In mode 1 a seed of 1 becomes 2, and the result is 36738813 + 8 = 36738821.
        return MAX_MOD + mSeed * mSeed * mSeed % MAX_MOD;
    }

    public int NextInt() => generate();

    /// <summary>Both ends are included.</summary>
    public int NextInt(int min, int max)
    {
        var count = max - min + 1;
        if (count != 0) return min + generate() % count;
        Logger.Log($"Divisor is empty{max} , {min}");
        return min;
    }

    public float NextFloat(float min, float max) => min >= max ? max : (float)StepWithin((int)((max - min) * MAX_MOD)) / MAX_MOD + min;

    public double NextDouble(double min, double max) => (double)StepWithin((int)((max - min) * MAX_MOD)) / MAX_MOD + min;

    /// <summary>
    /// Calls generate even for a span of 0, so the sequence still advances.
    /// </summary>
    int StepWithin(int span) => generate() is var value && span != 0 ? value % span : 0;
}
