/*
 * Turns the power-up that the leader holds into its effect. A key press or a named button ends in
 * HandlePowerupButton, which applies the effect and then empties the leader's slot, unless a skill
 * lets it stay for another use. Chest, freeze, shield, bomb and health act at once; magnet and
 * attack set static timers in NBBuffManager, which UpdateBuffTime counts down to zero.
 */
namespace Brackenvole.Battle;

// What the power-ups do.
sealed partial class NBGamePage
{
    const float BombBossDamage = 100, BombDamage = 99999;
    public const string BombAnimation = "enemy91_e";

    public static void ClearPowerupTimers() =>
        NBBuffManager.attackSpeedTime = NBBuffManager.coinMagnetTime = NBBuffManager.enemySlowTime = 0;

    /// <summary>How long the magnet or the attack power-up lasts at its present upgrade level.</summary>
    public static float PowerupSeconds(string upgradeKey) => 5 + 3 * NBGameMain.GetUpgradeLevel(upgradeKey);

    /// <summary>Any name, even an empty one, uses the held power-up.</summary>
    public void SetPowerupButtonIcon(string? elementName)
    {
        if (elementName is not null) HandlePowerupButton(null);
    }

    /// <summary>Uses the power-up that the leader holds.</summary>
    public void HandlePowerupButton(object? button)
    {
        // A leader's passive skill may ask while the leader is still being built.
        if (mainCharacter is not { powerup: not NBLootType.None } leader) return;
        // The effect comes before the slot is emptied, because ApplyPowerup chooses by
        // leader.powerup.
        ApplyPowerup(leader);
        // The first entry of paramArr is the chance to keep the power-up. Keeping it sets
        // guojiaFlag, so the next use skips the roll, clears the flag and empties the slot.
        if (leader.skillManager?.skillConfig is { actionType: SkillActionType.GuojiaYiji } skill && !leader.buffContainer.guojiaFlag
            && Dice.Value < skill.paramArr.FirstOrDefault())
        {
            leader.buffContainer.guojiaFlag = true;
            return;
        }
        leader.buffContainer.guojiaFlag = false;
        leader.powerup = NBLootType.None;
    }

    public void SpawnExplosion(StageNode target)
    {
        var level = NBGameMain.GetUpgradeLevel(UpgradeKey.Bomb);
        // The blast is a square: its side is 192 at level 0 and 320 at level 2.
        var side = 192 + 64 * level;
        var blast = Box.Around(target.Position, side, side);
        for (var i = 0; i < _enemyList.Count; i++)
        {
            var enemy = _enemyList[i];
            if (enemy.IsAlive() && blast.Touches(enemy.GetCollisionRect()))
                enemy.ApplyDamage(enemy.config.isBoss ? BombBossDamage : BombDamage);
        }
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            // Each burst sits a quarter of the side from the centre on both axes. Its scale equals
            // side / 256 (level 0: 192 / 256 = 0.75), so a change to the side needs a matching one
            // here.
            var burst = new NBAnim(BombAnimation) { Position = target.Position + corner * side / 4, Scale = 1 + (level - 1) * 0.25f };
            _map.floorLayer.fxTopCont.Add(burst).Play();
        }
        NBSoundManager.PlaySound(SoundName.Bomb);
    }

    void ApplyPowerup(NBCharacter leader)
    {
        switch (leader.powerup)
        {
            case NBLootType.PupChest: SpawnChestGems(); break;
            case NBLootType.PupFreeze: FreezeEnemies(seconds: 4 + NBGameMain.GetUpgradeLevel(UpgradeKey.Freeze)); break;
            // The timer is set, not added to: a second magnet at level 2 starts again from 5 + 3 *
            // 2 = 11 seconds.
            case NBLootType.PupMagnet: NBBuffManager.coinMagnetTime = PowerupSeconds(UpgradeKey.Magnet); break;
            case NBLootType.PupAttack: NBBuffManager.attackSpeedTime = PowerupSeconds(UpgradeKey.Attack); break;
            case NBLootType.PupShield: leader.SetShield(); break;
            case NBLootType.PupBomb: SpawnExplosion(leader); break;
            case NBLootType.PupHealth:
                // Negative damage heals. At level 3 the share is 60 / 100f = 0.6 of each member's
                // own maximum; an integer division would give 0.
                var share = NBGameMain.GetUpgradeLevel(UpgradeKey.Health) * 20 / 100f;
                for (var member = leader; member is not null; member = member.prev) member.ApplyDamage(-share * member.maxHealth);
                break;
        }
    }

    void FreezeEnemies(float seconds)
    {
        foreach (var enemy in _enemyList)
        {
            // Followers in a chain are passed over; the stun goes to the chain's leader.
            if (!enemy.IsAlive() || !enemy.IsLeader || enemy.config.doNotBeSkillHit) continue;
            enemy.SetAffect(NBAffectType.Stun, NBResourcesPathHelper.OldAffectAniArr[0], seconds);
        }
    }

    static void UpdateBuffTime()
    {
        NBBuffManager.enemySlowTime = MathF.Max(0, NBBuffManager.enemySlowTime - GameTime.Delta);
        NBBuffManager.coinMagnetTime = MathF.Max(0, NBBuffManager.coinMagnetTime - GameTime.Delta);
        NBBuffManager.attackSpeedTime = MathF.Max(0, NBBuffManager.attackSpeedTime - GameTime.Delta);
    }
}
