namespace Brackenvole.App.Extras;

/// <summary>A small seeded generator: linear in mode 0, cubic in any other. Its arithmetic wraps around on purpose.</summary>
sealed class DORandom(int seed, int mode)
{
    const int LinearModulus = 1072591837, CubicModulus = 36738813;
    const int Multiplier = 20246293, Increment = 12246287;

    readonly int _firstSeed = seed;
    int _state = seed, _mode = mode;

    int Modulus => _mode == 0 ? LinearModulus : CubicModulus;

    public void SetGenType(int newMode) => _mode = newMode;

    public int getCurrSeed() => _state;

    public int getInitSeed() => _firstSeed;

    /// <summary>One step; always above 0.</summary>
    public int generate()
    {
        if (_mode == 0) return Modulus + (_state = (_state * Multiplier + Increment) % Modulus);
        _state++;
        return Modulus + _state * _state * _state % Modulus;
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

    public float NextFloat(float min, float max) => min >= max ? max : (float)StepWithin((int)((max - min) * Modulus)) / Modulus + min;

    public double NextDouble(double min, double max) => (double)StepWithin((int)((max - min) * Modulus)) / Modulus + min;

    int StepWithin(int span) => generate() is var value && span != 0 ? value % span : 0;
}
