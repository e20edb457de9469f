namespace Brackenvole.Actors.Behaviour;

/// <summary>Where one character stands in its behaviour rules: its timers, run counts and the actions still to come.</summary>
sealed class NBCharacterAIData(NBCharacter owner)
{
    static readonly AITimer[] Timers = Enum.GetValues<AITimer>();

    readonly Dictionary<string, int> actionExcuteNumList = [];

    public AIData? aiData { get; private set; }

    /// <summary>The first value of a timer is the milliseconds it still has to run.</summary>
    public Dictionary<AITimer, int[]> cdParamList { get; } = Timers.ToDictionary(code => code, _ => new int[1]);

    /// <summary>The actions of the running sequence that have not started yet.</summary>
    public AIEvent curEvent { get; } = [];

    public bool isEventRunning { get; set; }
    public bool isMoveEnd { get; set; }

    /// <summary>Where the party's leader stood when this character last placed a warning sign.</summary>
    public PosDirection lastChargePos { get; set; }

    public void InitAIData() => aiData = NBAIManager.allAIDataDic.GetValueOrDefault(owner.typeId);

    /// <summary>The party's leader, while it is in view.</summary>
    public NBCharacter? GetTarget()
    {
        if (aiData is null || NBGamePage.instance?.mainCharacter is not { } target) return null;
        return MathF.Abs(target.X - owner.X) <= aiData.viewRangeX && MathF.Abs(target.Y - owner.Y) <= aiData.viewRangeY ? target : null;
    }

    public bool CheckExcuteConditionNum(AICondition condition) => RunsOf(condition) < condition.canExcuteNum;

    public void CountExcuteConditionNum(AICondition condition) => actionExcuteNumList[condition.key] = RunsOf(condition) + 1;

    /// <summary>Takes a copy of the sequence; the rule's own stays as it is.</summary>
    public void ResetEvents(AIEvent sequence)
    {
        isEventRunning = false;
        curEvent.Clear();
        curEvent.AddRange(sequence);
    }

    /// <summary>Starts the next action, unless the last one is still running.</summary>
    public void TryRunEvent()
    {
        if (!owner.IsAlive() || curEvent.Count == 0 || isEventRunning) return;
        var action = curEvent[0];
        curEvent.RemoveAt(0);
        if (!NBAIManager.aiEventDic.TryGetValue((AIActionCode)action[0], out var run)) return;
        isEventRunning = true;
        run(owner, action);
    }

    public void SetCDParam(AITimer code, int index, int value)
    {
        if (GetCDParamArray(code) is { } timer) timer[index] = value;
    }

    public int[]? GetCDParamArray(AITimer code) => cdParamList.GetValueOrDefault(code);

    public bool IsRunning(AITimer code) => GetCDParamArray(code) is [> 0, ..];

    int RunsOf(AICondition condition) => actionExcuteNumList.GetValueOrDefault(condition.key);
}
