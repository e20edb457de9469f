namespace Brackenvole.Actors.Buffs;

/// <summary>A character's affect and attack boost, and the battle's power-up timers. Only a chain's leader holds an affect.</summary>
sealed class NBBuffManager
{
    /// <summary>Seconds of a slow or stun from a hit.</summary>
    public const float AFFECT_TIME = 1.5f;

    public const float POISON_AFFECT_TIME = 5, POISON_AFFECT_INTERVEL = 1, POISON_AFFECT_HP = 2;

    /// <summary>Seconds left; the battle page counts them down.</summary>
    public static float enemySlowTime, coinMagnetTime, attackSpeedTime;

    public NBAffectType curAffect { get; set; }
    public float affectTimeLeft { get; set; }

    /// <summary>Poison ticks dealt so far.</summary>
    public int curAffectExcuteCount { get; set; }

    public bool attackBoost { get; set; }

    public void ResetAffectTime(float seconds) => affectTimeLeft = seconds;
}
