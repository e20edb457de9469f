namespace Brackenvole.Actors.Buffs;

/// <summary>A timed effect on one character, which runs once or at intervals.</summary>
abstract class AbsBuff(BuffConfig row, BuffContainer container)
{
    int _hasRunNum;
    float _hasRunTime;

    public BuffConfig config { get; } = row;
    public BuffContainer buffContainer { get; } = container;

    /// <summary>Its break condition has held, so it ends before its time.</summary>
    public bool IsBroken { get; private set; }

    protected NBCharacter Owner => buffContainer.owner;
    protected float TimeLeft => config.time - _hasRunTime;

    public void Refresh(float elapsed)
    {
        IsBroken = BuffBreakLogic.Check(Owner, config.checkArr);
        if (IsBroken) return;
        if (config.isDoOnce ? _hasRunNum == 0 : (int)(_hasRunTime / config.interval) >= _hasRunNum)
        {
            ExcuteOnce(elapsed);
            _hasRunNum++;
        }
        _hasRunTime += elapsed;
        RefreshEachFrame(elapsed);
    }

    public bool CheckTimeEnd() => _hasRunTime >= config.time;

    /// <summary>Undoes the effect and adds the follow-up buffs.</summary>
    public void OnComplete()
    {
        Undo();
        foreach (var followUp in config.disappearBuffList) buffContainer.AddBuff(followUp[0]);
    }

    public void Reset() => (_hasRunNum, _hasRunTime) = (0, 0);

    public override string ToString() => FormattableString.Invariant($"{config.time}/{config.interval}/{_hasRunNum}/{_hasRunTime:F2}");

    protected abstract void ExcuteOnce(float elapsed);

    protected virtual void RefreshEachFrame(float elapsed) { }

    protected virtual void Undo() { }
}
