namespace Brackenvole.Battle;

// The experience of kills and of a win.
sealed partial class NBGamePage
{
    /// <summary>What the party gained from kills in this battle.</summary>
    public static float teamExp;

    /// <summary>What the leader gained from the win.</summary>
    public static int exExp;

    readonly List<NBCharacter> _listLevelIndex = [];
    readonly List<int> _lastAliveHeroList = [];

    /// <returns>The heroes that rose a level, in a list that the next kill reuses.</returns>
    public List<NBCharacter> UpdateHeroExpWhenKillOne()
    {
        _listLevelIndex.Clear();
        var (experience, anyAlive) = (PassParamConfig.passParam.expParam, false);
        foreach (var hero in _heroList)
        {
            if (!hero.IsAlive()) continue;
            anyAlive = true;
            if (PlayerData.AddExpForHero(hero.typeId, experience)) _listLevelIndex.Add(hero);
        }
        if (anyAlive) teamExp += experience;
        return _listLevelIndex;
    }

    /// <summary>Asks the HUD for its flourish, at whose end it runs <paramref name="action"/>.</summary>
    public void ShowLevelUp(List<NBCharacter>? listLevel, Action? action) =>
        Util.SendEvent(this, UIEvent.PLAY_LEVELUP, BattleParam.Action, action);

    public void CollectLastAliveHeroList() =>
        _lastAliveHeroList.AddRange(_heroList.Select(hero => hero.typeId).Where(NBGameMain.partyList.Contains));

    /// <returns>The positions in the hero list of those that rose a level; null in the arena.</returns>
    public List<int>? UpdateHeroExpWhenLose()
    {
        if (guildMode) return null;
        var risen = new List<int>();
        foreach (var (position, hero) in _heroList.Index())
        {
            var experience = _mobsKilled * (hero.typeId == mainCharacter.typeId ? 2 : 1);
            if (_lastAliveHeroList.Contains(hero.typeId) && PlayerData.AddExpForHero(hero.typeId, experience)) risen.Add(position);
        }
        return risen;
    }

    void UpdateHeroExpWhenWin()
    {
        if (!mainCharacter.IsAlive()) return;
        var experience = _mobsKilled < 4 ? 1
            : PassParamConfig.passParam.expParam * Dice.Range((int)(0.4f * _mobsKilled), (int)(0.6f * _mobsKilled));
        exExp = (int)experience;
        if (PlayerData.AddExpForHero(mainCharacter.typeId, experience)) ShowLevelUp(null, () => IfStillRunning(ShowWinView));
        else After(ResultDelay, ShowWinView);
    }
}
