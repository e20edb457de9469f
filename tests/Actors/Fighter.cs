/*
 * Holds the values of one hero or monster and writes them as a line of a fixture table. A test
 * sets only what it cares about and the initialisers supply the rest. Skirmish makes a row for the
 * fighter's type, lets Line write these values over it and joins the results into the character
 * and monster tables.
 */
namespace Brackenvole.Tests.Actors;

/// <summary>A hero or monster of a fixture table: by default it has 100 health, stands still and is unarmed.</summary>
sealed record Fighter(int Type)
{
    public float Health { get; init; } = 100;
    public float Damage { get; init; } = 10;
    public float Armor { get; init; }
    public float Speed { get; init; }
    public float Cooldown { get; init; } = 1;
    public float Crit { get; init; }
    public string Range { get; init; } = "-5,-5,10,10";
    public int Skill { get; init; }
    public NBMovementType Moves { get; init; }
    public NBAttackType Attack { get; init; }
    public NBAffectType Affect { get; init; }
    public NBBulletType Bullet { get; init; } = NBBulletType.Normal;
    public string Spread { get; init; } = "";
    public int DelayFrame { get; init; }
    public bool Pierces { get; init; }
    public bool HealsMany { get; init; }
    public bool HealsOnHit { get; init; }
    public bool IsBoss { get; init; }
    public bool IsLog { get; init; }
    public string Flags { get; init; } = "0,0,0,0";

    /// <summary>The record whose pictures and sounds it borrows.</summary>
    public int Look { get; init; }

    /// <summary>
    /// Type is not written here, so the row passed in must already be made for it, as in
    /// hero.Line(Row.Hero(hero.Type)). Health growth and bullet radius are fixed, so tests cannot
    /// vary them through this record.
    /// </summary>
    public string Line(Row row) => row
        .With("replaceId", Look).With("isBoss", IsBoss).With("attackRange", Range).With("skillId", Skill)
        .With("health", Health).With("hpGrowth", 10)
        .With("damage", Damage).With("armor", Armor).With("speed", Speed).With("cooldown", Cooldown)
        .With("critRate", Crit).With("movetype", Moves)
        .With("attacktype", Attack).With("attackaffect", Affect).With("hitEnemyNoDisappear", Pierces).With("bulletMutilAngle", Spread)
        .With("attackDelayFrame", DelayFrame).With("bullettype", Bullet).With("bulletradius", 40).With("animatecopies", HealsMany)
        .With("healonhit", HealsOnHit).With("flags", Flags).With("isGunMu", IsLog).ToString();
}
