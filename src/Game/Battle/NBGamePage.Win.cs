namespace Brackenvole.Battle;

// When a battle is won, and what a win books: progress, records, stars and a new hero.
sealed partial class NBGamePage
{
    const int LastLevel = 80;

    bool _endChestSpawned;
    int _winStar, _starCountFinalCount, _iUnlockHeroId;

    public float GetRoomProgress() => _totalMobs == 0 ? 1 : (float)_mobsKilled / _totalMobs;

    public bool CheckNoHeroDeath() => _starCountFinalCount >= _heroList.Count;

    public bool CheckTimeEnable() => _timeSinceUpdate < GetTimeEnable();

    /// <summary>The seconds within which a win earns the time star.</summary>
    public float GetTimeEnable() =>
        _passConfig is { } level ? (float)(60 * (1 + 0.2 * (level.SectionId + 1) + 0.3 * (level.Chapter + 1))) : 60;

    public int CountThisPassStarWhenWin() => 1 + (CheckNoHeroDeath() ? 1 : 0) + (CheckTimeEnable() ? 1 : 0);

    /// <summary>
    /// True once every enemy is dead and no pickup is left. The first call that finds them all dead spills the
    /// closing coins.
    /// </summary>
    public bool IsRoomCleared()
    {
        if (guildMode || _mobsKilled < _totalMobs) return false;
        if (_endChestSpawned) return _map.lootContainer.ChildCount == 0;
        NBSoundManager.StopMusic();
        NBSoundManager.PlaySound(SoundName.RoomComplete);
        _endChestSpawned = true;
        SpawnChestGems();
        TellStory(_passConfig?.OverStoryId ?? 0);
        return false;
    }

    public void GameWin()
    {
        // The run goes on from the victory screen, so neither a quit nor a crash there may lose it or the win, nor keep one without
        // the other.
        using var booked = NBCryptoPrefs.Together();
        isGameOver = true;
        UpdateHeroExpWhenWin();
        SaveLastBattleResult(true);
        if (PlayerData.ProgressRoomLevel < NBGameMain.roomLevel) PlayerData.ProgressRoomLevel = NBGameMain.roomLevel;
        UpdateBestRecordWhenWin();
        SetPassStarWhenWin();
        CheckUnlockHeroWhenWin();

        // No level follows the last, so the last tier offers it again.
        if (NBGameMain.roomLevel < NBPassData.LevelCount) NBGameMain.roomLevel++;

        // Last of all, because a new tier starts again at level 1.
        if (_passConfig?.Index == LastLevel) PlayerData.AddPassParamKey();

        NBGamePrefs.instance.SaveGameData(SavePoint.WIN);
        NBGamePrefs.instance.SaveProgress();
    }

    void UpdateCheckToShowGameOverOrWin()
    {
        if (!mainCharacter.IsAlive() && !isGameOver) GameLose();
        else if (IsRoomCleared() && !NBGameMain.tutorial && !isPaused && !isGameOver) GameWin();
    }

    static void UpdateBestRecordWhenWin()
    {
        Raise(PrefKey.BestKill, NBGameMain.mobs);
        Raise(PrefKey.BestRunGems, PlayerData.runCopper);

        static void Raise(string key, int value)
        {
            if (NBCryptoPrefs.GetInt(key, 0) < value) NBCryptoPrefs.SetInt(key, value);
        }
    }

    void SetPassStarWhenWin()
    {
        _starCountFinalCount = _heroList.Count(hero => hero.IsAlive());
        _winStar = CountThisPassStarWhenWin();
        if (PlayerData.getPassStar(NBGameMain.roomLevel) < _winStar) PlayerData.savePassStar(NBGameMain.roomLevel, _winStar);
    }

    void CheckUnlockHeroWhenWin()
    {
        var owned = NBGameMain.ShowHeroList;
        _iUnlockHeroId = NBGameMain.getPassConfig().UnlockHeroes
            .Select(key => CharacterConfig.GetCharacterConfig(key)?.cid ?? 0)
            .FirstOrDefault(hero => hero != 0 && !owned.Contains(hero));
        if (_iUnlockHeroId == 0) return;
        NBGameMain.unlockedCharacterList.Add(_iUnlockHeroId);
        NBGameMain.partyList.Add(_iUnlockHeroId);
        NBGamePrefs.instance.SaveGameData(SavePoint.UNLOCKHERO);
        AchieveMng.Report(UIEvent.ACHIEVE_CAL_UNLOCK_HERO, NBGameMain.unlockedCharacterList.Count);
    }
}
