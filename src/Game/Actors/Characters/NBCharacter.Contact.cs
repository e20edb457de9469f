namespace Brackenvole.Actors.Characters;

// Running into other characters.
sealed partial class NBCharacter
{
    /// <summary>The damage of a wall, and of a body to an ordinary enemy.</summary>
    public const float COLLOSION_DAMAGE = 999;

    // A gem moves this much, divided by its distance, in each frame.
    const float MagnetPull = 250;

    NBCharacter? _lastCharacterCollision;

    /// <summary>A hero's contact with an enemy, and the leader's with its own party. A lasting contact hurts once.</summary>
    public void TestCharacterCollision(List<NBCharacter> enemies, List<NBCharacter> heroes)
    {
        if (!IsAlive()) return;
        var touched = TouchedEnemy(enemies) ?? (IsLeader ? TouchedFollower(heroes) : null);
        if (touched == _lastCharacterCollision) return;
        _lastCharacterCollision = touched;
        if (touched is null) return;

        var healthBefore = curhealth;
        if (shieldSprite is not null)
        {
            RemoveShield();
        }
        else
        {
            (touched.isHero ? touched : this).TakeBodyBlow();
            PlaySound(_hitSoundName, 0.5f);
        }
        if (!touched.isHero) touched.ApplyDamage(touched.config.isBoss ? healthBefore : COLLOSION_DAMAGE);
    }

    /// <summary>The leader collects the first pickup it touches, and draws gems while the magnet runs or the room is clear.</summary>
    public NBLoot? TestLootCollision(Container pickups)
    {
        if (!IsAlive() || !IsLeader) return null;
        var body = GetCollisionRect();
        var attracts = NBBuffManager.coinMagnetTime > 0 || NBGamePage.Running.IsAllMobsDead();
        foreach (var node in pickups)
        {
            if (node is not NBLoot { collected: false } loot) continue;
            if (loot.collRect.Touches(body))
            {
                loot.CollectedBy(this);
                return loot;
            }
            if (!attracts || loot.type is not (NBLootType.Gem1 or NBLootType.Gem5 or NBLootType.Gem10)) continue;
            var toLeader = Position - loot.Position;
            loot.Position += toLeader * (MagnetPull / toLeader.LengthSquared());
        }
        return null;
    }

    NBCharacter? TouchedEnemy(List<NBCharacter> enemies)
    {
        if (Alpha < 1) return null;
        var body = GetCollisionRect();
        foreach (var enemy in enemies)
        {
            if (enemy.IsAlive() && enemy.Alpha == 1 && enemy.GetCollisionRect().Touches(body)) return enemy;
        }
        return null;
    }

    // The first living follower is exempt: it comes within reach in every tight turn.
    NBCharacter? TouchedFollower(List<NBCharacter> heroes)
    {
        var nearest = prev;
        while (nearest is not null && !nearest.IsAlive()) nearest = nearest.prev;
        var body = GetCollisionRect();
        foreach (var hero in heroes)
        {
            if (hero != this && hero != nearest && hero.IsAlive() && hero.GetCollisionRect().Touches(body)) return hero;
        }
        return null;
    }

    void TakeBodyBlow()
    {
        if (NBGamePage.guildMode) ApplyDamage(COLLOSION_DAMAGE / 2);
        else ApplyDamage(maxHealth * PassParamConfig.passParam.hitEnemyDamageParam, ignoreArmor: true);
    }
}
