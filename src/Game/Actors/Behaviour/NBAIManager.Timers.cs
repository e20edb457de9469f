/*
 * Ties the timers to the actions that wait for them. AIMachine.MonsterUpdateCD calls the
 * aiCDFuncDic handler on each tick and the aiCDDic handler once the time is used up; the end
 * handlers call Finish, which frees the queue for the next action. InitCD must run first, since
 * with empty tables a timed action would not finish.
 */
namespace Brackenvole.Actors.Behaviour;

static partial class NBAIManager
{
    /// <summary>What happens when a timer runs out. A timer that is not listed just stops.</summary>
    public static Dictionary<AITimer, Action<NBCharacter, int[]>> aiCDDic = [];

    /// <summary>What happens on every tick of a running timer.</summary>
    public static Dictionary<AITimer, Action<NBCharacter, int[], int>> aiCDFuncDic = [];

    static void InitCD()
    {
        aiCDDic = new()
        {
            [AITimer.Idle] = ai_cd_idle,
            [AITimer.PreSkill] = ai_cd_preskill,
            [AITimer.Move] = ai_cd_move,
            [AITimer.Hurt] = ai_cd_hurt,
            [AITimer.UseSkill] = ai_cd_use_skill,
            [AITimer.MoveTo] = ai_cd_move_to,
        };
        aiCDFuncDic = new() { [AITimer.Idle] = ai_cd_idle_func };
    }

    static void ai_cd_idle_func(NBCharacter self, int[] timer, int elapsedMs)
    {
        // Cuts the wait short once the enemy can attack. MonsterUpdateCD checks the timer after
        // this, so ai_cd_idle still runs in the same frame.
        if (self.CanAttack()) timer[0] = 0;
    }

    static void ai_cd_idle(NBCharacter self, int[] timer) => Finish(self);

    static void ai_cd_preskill(NBCharacter self, int[] timer) => Finish(self);

    static void ai_cd_use_skill(NBCharacter self, int[] timer) => Finish(self);

    static void ai_cd_hurt(NBCharacter self, int[] timer) => StandAndFinish(self);

    static void ai_cd_move_to(NBCharacter self, int[] timer) => StandAndFinish(self);

    /// <summary>
    /// Sets isMoveEnd again, which StartWalk cleared, and drops any special walk type, so that
    /// neither outlasts a random walk.
    /// </summary>
    static void ai_cd_move(NBCharacter self, int[] timer)
    {
        StandAndFinish(self);
        self.characterAI.isMoveEnd = true;
        self.buffContainer.walkType = BuffContainer.WalkType.Normal;
    }

    static void StandAndFinish(NBCharacter self)
    {
        self.actType = NBACTType.Stand;
        Finish(self);
    }
}
