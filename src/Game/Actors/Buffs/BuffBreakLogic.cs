namespace Brackenvole.Actors.Buffs;

/// <summary>The condition under which a buff ends early.</summary>
static class BuffBreakLogic
{
    const int HealthRatio = 1, Speed = 2;

    /// <param name="checkArr">Kind, threshold and mode. Mode 0 breaks at or above the threshold, any other below it.</param>
    public static bool Check(NBCharacter character, float[] checkArr)
    {
        if (checkArr is not [var kind, var threshold, var mode, ..] || (int)kind is not (HealthRatio or Speed)) return false;
        var value = (int)kind == HealthRatio ? character.curhealth / character.maxHealth : character.GetSpeed();
        return mode == 0 ? value >= threshold : value < threshold;
    }
}
