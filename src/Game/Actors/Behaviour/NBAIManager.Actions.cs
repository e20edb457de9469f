/*
 * Carries out the actions of a rule. NBCharacterAIData.TryRunEvent takes the next action off the
 * queue, sets isEventRunning and calls the handler that aiEventDic holds for its code. Instant
 * handlers call Finish themselves; walks, idling and warnings start a timer, whose end handler in
 * aiCDDic calls Finish. No further action starts while the flag is set.
 */
namespace Brackenvole.Actors.Behaviour;

static partial class NBAIManager
{
    const int SummonAreaSize = 4;

    /// <summary>
    /// HandleState adds this to each sequence it starts. It stays queued while the last real action
    /// runs, and a queue that is not empty keeps HandleState from choosing another rule and cutting
    /// that action off.
    /// </summary>
    static readonly int[] ClosingAction = [(int)AIActionCode.Close];

    /// <summary>An action gets its code and parameters. It finishes by itself or through the timer that it starts.</summary>
    public static Dictionary<AIActionCode, Action<NBCharacter, int[]>> aiEventDic = [];

    static void InitEvents() => aiEventDic = new()
    {
        [AIActionCode.Wander] = aie_rand_move,
        [AIActionCode.ClearTarget] = aie_clear_target,
        [AIActionCode.Home] = aie_move_to,
        [AIActionCode.Turn] = aie_face_to,
        [AIActionCode.UseSkill] = aie_use_skill,
        [AIActionCode.Idle] = aie_idle,
        [AIActionCode.AddBuff] = aie_add_buff,
        [AIActionCode.Close] = aie_null,
        [AIActionCode.Super] = aie_super,
        [AIActionCode.Warn] = aie_skill_warning,
        [AIActionCode.Summon] = aie_summon,
    };

    static void aie_rand_move(NBCharacter self, int[] action) => StartWalk(self, NBMovementType.Random, AITimer.Move, Parameter(action, 1));

    static void aie_move_to(NBCharacter self, int[] action) => StartWalk(self, NBMovementType.Homing, AITimer.MoveTo, Parameter(action, 1));

    // These two never finish, so the enemy chooses no rule after them.
    static void aie_clear_target(NBCharacter self, int[] action) { }

    static void aie_super(NBCharacter self, int[] action) { }

    static void aie_face_to(NBCharacter self, int[] action)
    {
        self.TryRotate();
        Finish(self);
    }

    static void aie_use_skill(NBCharacter self, int[] action)
    {
        self.skillManager?.UseSkill(Parameter(action, 1));
        Finish(self);
    }

    static void aie_idle(NBCharacter self, int[] action)
    {
        self.actType = NBACTType.Stand;
        // The time must be above 0: MonsterUpdateCD passes over a timer at 0, and it is the end
        // handler that calls Finish.
        self.characterAI.SetCDParam(AITimer.Idle, 0, Parameter(action, 1));
    }

    static void aie_add_buff(NBCharacter self, int[] action)
    {
        self.buffContainer.AddBuff(Parameter(action, 1));
        Finish(self);
    }

    static void aie_null(NBCharacter self, int[] action)
    {
        (self.moveType, self.actType) = (NBMovementType.Rotate, NBACTType.Stand);
        self.Animate();
        Finish(self);
    }

    static void aie_skill_warning(NBCharacter self, int[] action)
    {
        var (timeMs, mode) = (Parameter(action, 2), Parameter(action, 3));
        if (mode == 0)
        {
            self.ShowSkillWarning(Parameter(action, 1) - 1, timeMs / 1000f);
        }
        else if (mode is SkillWaringAni.AtOwner or SkillWaringAni.AtTarget && NBGamePage.instance?.mainCharacter is { } target)
        {
            self.characterAI.lastChargePos = new PosDirection(target.X, target.Y, target.curDirection);
            self.map.AddSkillWarning(new SkillWaringAni(action, self, target));
        }
        // Starts even when no sign was placed, as with no leader present, because the end of this
        // timer is what lets the sequence go on.
        self.characterAI.SetCDParam(AITimer.PreSkill, 0, timeMs);
    }

    static void aie_summon(NBCharacter self, int[] action)
    {
        // Four area numbers follow the code, then pairs. An action of 9 numbers has pairs at 5 and
        // 7; a lone last number is ignored. With no whole pair the body does not run, so the slice
        // cannot reach past the array.
        for (var pair = 1 + SummonAreaSize; pair + 1 < action.Length; pair += 2)
        {
            NBGamePage.Running.BossSummonEnemy(self, action[pair], action[pair + 1], action[1..(1 + SummonAreaSize)]);
        }
        Finish(self);
    }

    static void StartWalk(NBCharacter self, NBMovementType moveType, AITimer timer, int timeMs)
    {
        (self.moveType, self.actType, self.characterAI.isMoveEnd) = (moveType, NBACTType.Walk, false);
        self.characterAI.SetCDParam(timer, 0, timeMs);
        NBGamePage.Running.MonsterWalk(self);
    }

    /// <summary>
    /// Works for instant handlers because TryRunEvent sets the flag before it calls them, not
    /// after.
    /// </summary>
    static void Finish(NBCharacter self) => self.characterAI.isEventRunning = false;

    /// <summary>
    /// Position 0 is the code, so parameters count from 1; one that was left out reads as 0.
    /// </summary>
    static int Parameter(int[] action, int position) => position < action.Length ? action[position] : 0;
}
