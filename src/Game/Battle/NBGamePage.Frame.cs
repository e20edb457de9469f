/*
 * Runs one frame of a battle. HandleUpdate leaves early for the tutorial, a finished game or a
 * pause, and otherwise updates enemies, AI, heroes, map objects and spawns in a fixed order. The
 * enemy pass recounts _mobsKilled, which the hero pass compares with _totalMobs. Bullets fired in
 * either pass join the map before UpdateBullets, so they get their first update in the same frame.
 */
namespace Brackenvole.Battle;

// The order of one frame, and the passes over enemies and heroes.
sealed partial class NBGamePage
{
    /// <summary>Game seconds since the battle began.</summary>
    float _timeSinceUpdate;

    /// <summary>The living enemies that the screen shows in this frame.</summary>
    public int enemyInCamera { get; private set; }

    public bool IsAllMobsDead() => !guildMode && _totalMobs == _mobsKilled;

    /// <summary>
    /// Distances are taken from the main character, not the camera node. Once that character is
    /// dead no enemy qualifies, and enemyInCamera stays 0.
    /// </summary>
    public bool CheckEnemyInCamera(NBCharacter enemy) =>
        mainCharacter.IsAlive() && enemy.IsAlive()
        && MathF.Abs(mainCharacter.X - enemy.X) < CAMERA_WIDTH && MathF.Abs(mainCharacter.Y - enemy.Y) < CAMERA_HEIGHT;

    public void MonsterWalk(NBCharacter enemy)
    {
        _map.MoveCharacter(enemy);
        enemy.Animate();
    }

    /// <summary>
    /// Returns true whether or not a bullet was fired. TestAttack takes the opposing side first, so
    /// the hero pass swaps the lists.
    /// </summary>
    public bool MonsterAttack(NBCharacter enemy)
    {
        if (enemy.CanAttack() && enemy.TestAttack(_heroList, _enemyList) is { } bullet) _map.AddBullet(bullet);
        return true;
    }

    void HandleUpdate()
    {
        // Reset ahead of the early returns, so a paused frame reports 0; the clock below also runs
        // on through a pause.
        enemyInCamera = 0;
        _timeSinceUpdate += GameTime.Delta;
        if (UpdateCheckTurorialKeyListener()) return;
        if (isGameOver)
        {
            // Repeated in each frame after the end, so effects added late are cleared too.
            _map.RemoveAllAircraft();
            _map.RemoveAllAircraftBottom();
            return;
        }
        if (UpdateCheckHandlePauseButton() || isPaused || isWaitResume || _isTipShown) return;

        UpdateBuffTime();
        // At this point _mobsKilled still holds the count of the previous frame.
        if (!isWaitingBossAppear) UpdateCheckToShowGameOverOrWin();
        UpdateListenerKeyCode();
        UpdateAlivedEnemy();
        RefreshBattleAI();
        UpdateAliveHero();
        _map.UpdateLoot();
        _map.UpdateBullets(_heroList, _enemyList);
        _map.UpdateAircrafts(_heroList, _enemyList);
        UpdateSpawnEnemy();
    }

    void UpdateAlivedEnemy()
    {
        // Outside guildMode the dead stay in the list, so counting afresh gives the total so far:
        // 3 dead among 5 gives 3. Those with isGunMu are left out.
        var killed = 0;
        for (var i = 0; i < _enemyList.Count; i++)
        {
            var enemy = _enemyList[i];
            if (enemy.IsAlive())
            {
                UpdateEnemy(enemy);
                continue;
            }
            if (!enemy.config.isGunMu) killed++;
            // Stepping back keeps the enemy that moves into this index from being skipped.
            if (guildMode) _enemyList.RemoveAt(i--);
        }
        _mobsKilled = killed;
    }

    void UpdateEnemy(NBCharacter enemy)
    {
        // Comes first, so that the camera test and the step use the corrected position.
        if (!NBMap.Bounds.Contains(enemy.Position)) BringBack(enemy);
        if (CheckEnemyInCamera(enemy)) enemyInCamera++;
        // Enemies with an AI machine are only animated here; this pass neither moves them nor lets
        // them attack.
        if (enemy.IsUseAIMachine)
        {
            enemy.Animate();
        }
        else
        {
            MonsterWalk(enemy);
            MonsterAttack(enemy);
        }
        enemy.Log();
    }

    static void RefreshBattleAI()
    {
        // Tested again because the steps since HandleUpdate's own test may have ended or paused
        // the game.
        if (isGameOver || isPaused) return;
        // Cut to whole milliseconds: a delta of 0.0167 seconds gives 16. BattleMachine gets the
        // uncut seconds.
        var milliseconds = (int)(GameTime.Delta * 1000);
        if (GameSettingConfig.USE_AI_MACHINE) AIMachine.Refresh(milliseconds);
        BattleMachine.Refresh(GameTime.Delta);
        TweenControl.instance.Refresh(milliseconds);
    }

    void UpdateAliveHero()
    {
        for (var i = 0; i < _heroList.Count; i++)
        {
            var hero = _heroList[i];
            // Read anew for each hero, as the game may end during the pass; movement then stops,
            // while the tests below still run.
            if (!isGameOver)
            {
                _map.MoveCharacter(hero);
                hero.Animate();
                hero.Log();
            }
            if (_totalMobs != _mobsKilled) hero.TestCharacterCollision(_enemyList, _heroList);
            if (hero.IsLeader && hero.TestLootCollision(_map.lootContainer) is { type: NBLootType.ZhaocaiQuan }) colletZhaocaiquan++;
            if (GameSettingConfig.HERO_ATTACK && hero.CanAttack() && hero.TestAttack(_enemyList, _heroList) is { } bullet)
                _map.AddBullet(bullet);
        }
        if (Controls.WasPressed(Key.U)) HandleDoubleClick();
    }
}
