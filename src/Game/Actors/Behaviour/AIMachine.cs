/*
 * Gives living, rule-driven enemies two steps per frame. MonsterAI goes first and lets a standing
 * enemy start a rule; MonsterUpdateCD then runs down the timers and tries the next action. The
 * timers and the queue of actions live in the enemy's characterAI.
 */
namespace Brackenvole.Actors.Behaviour;

/// <summary>Drives the enemies that follow behaviour rules, once per battle frame.</summary>
static class AIMachine
{
    public static void Refresh(int elapsedMs)
    {
        var enemies = NBGamePage.Running.enemyList;

        // Enemies summoned during the pass wait for the next frame.
        for (int i = 0, count = enemies.Count; i < count; i++)
        {
            var enemy = enemies[i];
            if (!enemy.IsUseAIMachine || !enemy.IsAlive()) continue;
            MonsterAI(enemy, elapsedMs);
            MonsterUpdateCD(enemy, elapsedMs);
        }
    }

    public static void MonsterAI(NBCharacter enemy, int elapsedMs)
    {
        // A locked enemy neither chooses nor attacks here, though its timers still run.
        if (enemy.IsLockDirection) return;
        if (!enemy.IsMoveEnd || enemy.characterAI.IsRunning(AITimer.MoveTo))
        {
            if (enemy.actType == NBACTType.Walk) NBAIManager.MonsterWalkAI(enemy, elapsedMs);
        }
        else if (enemy.actType != NBACTType.Hurt)
        {
            if (enemy.actType == NBACTType.Walk) enemy.actType = NBACTType.Stand;
            NBAIManager.MonsterStandAI(enemy, elapsedMs);
        }
        NBGamePage.Running.MonsterAttack(enemy);
    }

    public static void MonsterUpdateCD(NBCharacter enemy, int elapsedMs)
    {
        // Handlers may write to the timer arrays during this loop, but adding a code to the
        // dictionary would break the enumeration.
        foreach (var (code, timer) in enemy.characterAI.cdParamList)
        {
            if (timer[0] <= 0) continue;
            timer[0] -= elapsedMs;
            if (NBAIManager.aiCDFuncDic.TryGetValue(code, out var tick)) tick(enemy, timer, elapsedMs);
            // Read again after the tick, which may set the timer to 0, so that it ends in this
            // same frame.
            if (timer[0] <= 0 && NBAIManager.aiCDDic.TryGetValue(code, out var end)) end(enemy, timer);
        }
        // A handler above may have finished an action, so the next one can start without a frame's
        // delay.
        enemy.characterAI.TryRunEvent();
    }
}
