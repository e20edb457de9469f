/*
 * Closes a battle: it records the outcome, opens the result screen and prepares a retry. GameLose
 * runs GameReturn, which sets isGameOver, stores the loss and works out _hasNewKillRecord, and
 * then ShowLoseResultView, which reads that flag to choose the screen, so the two cannot swap
 * places. Levels report and save their counts through dispatchAchieveEvent, while arena battles
 * (guildMode) submit a score instead. For a retry, resetParty puts back what SavaStartBattleData
 * stored.
 */
namespace Brackenvole.Battle;

// A loss, the result screens with their reports, and the retry.
sealed partial class NBGamePage
{
    const float ResultDelay = 0.5f;
    const int AdOddsAfterWin = 6, AdOddsAfterLoss = 2;

    bool _hasNewKillRecord;

    public void GameLose()
    {
        GameReturn(playMusic: true);
        ShowLoseResultView();
    }

    /// <summary>Ends the battle as lost, without showing a result.</summary>
    public void GameReturn(bool playMusic)
    {
        isGameOver = true;
        SaveLastBattleResult(false);
        if (playMusic)
        {
            NBSoundManager.StopMusic();
            NBSoundManager.PlaySound(SoundName.GameOver);
        }
        NBCryptoPrefs.DeleteKey(NBGamePrefs.instance.ProgressKey);
        NBBoostManager.ClearAllBoosts();
        // A record needs strictly more kills than the best; equalling it is not enough.
        _hasNewKillRecord = NBArenaModel.iBestScore < NBGameMain.mobs;
        SubmitArenaScore();
        NBGamePrefs.instance.SaveGameData(SavePoint.LOSE);
    }

    /// <summary>
    /// The screen is chosen now and opened after the delay. An arena loss with a new record gets
    /// the win screen.
    /// </summary>
    public void ShowLoseResultView() => After(ResultDelay, guildMode && _hasNewKillRecord ? ShowWinView : ShowLoseView);

    public void ShowWinView()
    {
        var result = new Dictionary<string, object?> { [BattleParam.UnlockId] = _iUnlockHeroId, [BattleParam.WinStar] = _winStar };
        Util.SendEvent(this, UIEvent.OPEN_BATTLE_WIN_VIEW, Util.EVENT_KEY, result);
        if (guildMode) AchieveMng.Report(UIEvent.ACHIEVE_BETTER_RANK_PERSON, 1);
        else dispatchAchieveEvent(true);
        MaybePlayAd(AdOddsAfterWin);
    }

    public void ShowLoseView()
    {
        Util.SendEvent(this, UIEvent.OPEN_BATTLE_LOSE_VIEW);
        MaybePlayAd(AdOddsAfterLoss);
        if (!guildMode) dispatchAchieveEvent(false);
    }

    public void SubmitArenaScore()
    {
        // Nothing is sent without a guild name or an event client.
        if (guildMode && NBArenaModel.strGuildName != "") _eventClient?.submitScore(NBGameMain.mobs);
    }

    public void dispatchAchieveEvent(bool winOrLose)
    {
        if (winOrLose)
        {
            AchieveMng.Report(UIEvent.ACHIEVE_CAL_PASS_TIME, 1);
            // Without a level the condition is 0.
            AchieveMng.Report(UIEvent.ACHIEVE_OP_CHALLENGE, 1, condition: _passConfig?.getRoomLevel() ?? 0);
            AchieveMng.Report(UIEvent.ACHIEVE_OP_HERO_LEADER, 1, condition: PlayerData.LastLeader);
        }
        AchieveMng.Report(UIEvent.ACHIEVE_COUNT_KILL_NUM, NBGameMain.mobs);
        AchieveMng.Report(UIEvent.ACHIEVE_COUNT_COLLECT_NUM, PlayerData.runCopper, condition: (int)NBResourceType.Copper);

        // The result screen may stay open until the game is killed, so what the battle counted is saved at once.
        NBGamePrefs.instance.SaveGameData(winOrLose ? SavePoint.WIN : SavePoint.LOSE);
    }

    public void HandleRetryButton(int iCostGem)
    {
        PlayerData.Gem -= iCostGem;
        PlayerData.runRetrys++;
    }

    /// <summary>Gives back the kill count, the boosts and the party with which the battle began.</summary>
    public void resetParty()
    {
        NBSoundManager.PlaySound(SoundName.CrystalPickup);
        NBGameMain.mobs = NBCryptoPrefs.GetInt(PrefKey.RetryMobs, 0);
        // GameReturn cleared the boosts, so each one listed by InitBoosts is set to one left,
        // whatever its count was then.
        foreach (var boost in _activeBoostList) NBBoostManager.SetBoostsLeft(boost, 1);
        if (NBCryptoPrefs.GetString(PrefKey.RetryParty, "") is not { Length: > 0 } party) return;
        // Refilling the list in place keeps the same object for whoever holds it.
        NBGameMain.partyList.Clear();
        NBGameMain.partyList.AddRange(StoredList.Parse(party));
    }

    static void SaveLastBattleResult(bool result)
    {
        // An arena battle leaves the last stored result as it was.
        if (!guildMode) StoreLastBattleResult(result);
    }

    public static void StoreLastBattleResult(bool won)
    {
        PlayerData.LastBattleWin = won;
        NBCryptoPrefs.SetFlag(PrefKey.LastBattleResult, won);
        NBCryptoPrefs.Save();
    }

    static void MaybePlayAd(int odds)
    {
        // The chance is one in odds: with 6, one win in six on average; with 2, every other loss.
        // A stored value other than 0 turns these ads off.
        if (NBCryptoPrefs.GetInt(PrefKey.RemoveAds, 0) == 0 && Dice.Range(0, odds) == 0) ShopADManager.PlayAd(false);
    }
}
