namespace Brackenvole.Actors.Characters;

// What only a boss does.
sealed partial class NBCharacter
{
    const float SecondsToNextBoss = 1;

    /// <summary>How far left, right, down and up of a dead boss the next one may appear.</summary>
    public static readonly int[] s_bossSummonBounds = [1, 1, 2, 2];

    bool _hasSpilledGems;

    /// <summary>A boss spills gems once, when it first survives at half its health or less.</summary>
    public void BossDropLootAfterApplyDamage()
    {
        if (_hasSpilledGems || !IsAlive() || curhealth > maxHealth / 2) return;
        _hasSpilledGems = true;
        NBGamePage.Running.SpawnChestGems();
        NBGamePage.Running.SpawnBossChestGems();
    }

    /// <summary>Calls the next boss of the level's list to where this one died.</summary>
    public void BossDeadOnLastPoint()
    {
        NBGamePage.isWaitingBossAppear = false;
        var bosses = NBGameMain.getPassConfig().bossIdList;
        if (NBGamePage.bossCallIndex >= bosses.Count) return;
        var bossId = bosses[NBGamePage.bossCallIndex++];
        if (bossId == 0) return;
        Util.SendEvent(this, UIEvent.BOSS_APPEAR, BattleParam.BossId, NBGamePage.MonsterRecord(bossId)?.replaceId);
        NBGamePage.Running.BossSummonEnemy(this, bossId, s_bossSummonBounds);
    }

    void AwaitNextBoss(NBGamePage page)
    {
        if (NBGamePage.guildMode || NBGameMain.getPassConfig().bossIdList is []) return;
        NBGamePage.isWaitingBossAppear = true;
        page.After(SecondsToNextBoss, BossDeadOnLastPoint);
    }
}
