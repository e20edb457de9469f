namespace Brackenvole.Menu.Heroes;

/// <summary>Rates a hero on the six axes of the radar graph.</summary>
static class HeroPropEvaluateData
{
    public const int TopRating = 100;

    public static readonly string[] propNameArr = ["Life", "Armor", "Range", "Chase", "Attack speed", "Attack"];

    /// <summary>The value that earns the top rating on each axis.</summary>
    public static readonly float[] evalParamArr = [200, 10, 80960, 12, 2.5f, 75];

    /// <summary>Every evaluation overwrites and returns it.</summary>
    public static int[] evalArr { get; private set; } = new int[6];

    /// <summary>A healer's rating on the last axis is negative.</summary>
    public static int[] EvaluateHeroByTypeId(int hero)
    {
        var record = HeroRecord.Of(hero) ?? new CharacterConfig();
        var attackRate = record.cooldown == 0 ? 0 : 1 / record.cooldown;
        var reach = record.attackRange.Width * record.attackRange.Height;
        float[] values = [record.health, record.armor, reach, record.bulletspeed, attackRate, record.damage];
        for (var axis = 0; axis < values.Length; axis++)
        {
            evalArr[axis] = (values[axis] / evalParamArr[axis]) switch
            {
                > 1 => TopRating,
                0 => 1,
                var share => (int)(share * TopRating),
            };
        }
        return evalArr;
    }
}
