namespace Brackenvole.Data.Records;

/// <summary>The multipliers of one difficulty tier.</summary>
sealed class PassParamConfig : IConfigItem
{
    public int id;

    /// <summary>Of the damage taken by running into an enemy.</summary>
    public float hitEnemyDamageParam;

    public float expParam, enemyHpParam, enemyAttackParam;

    /// <summary>The threshold of the roll that drops a hero's ghost.</summary>
    public int dropHeroParam;

    /// <summary>A percentage.</summary>
    public float dropGemParam;

    /// <summary>The record of the player's tier.</summary>
    public static PassParamConfig passParam =>
        NBGameConfig.instance.GetConfig<PassParamConfig>(PlayerData.GetPassParamKey() is (2 or 3) and var tier ? tier : 1)!;

    public int GetKey() => id;

    public void CreateByString(string content)
    {
        var row = new Columns(content, required: 7);
        id = row.Int(0);
        hitEnemyDamageParam = row.Float(1);
        expParam = row.Float(2);
        dropHeroParam = row.Int(3);
        enemyHpParam = row.Float(4);
        enemyAttackParam = row.Float(5);
        dropGemParam = row.Int(6);
    }
}
