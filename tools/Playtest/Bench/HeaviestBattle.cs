/*
 * Keeps a battle at a steady, heavy load so that its frames can be measured. The constructor
 * starts the level and gathers the coins and enemy kinds; each Step then tops the battle up, lets
 * the pilot press a key and advances the game by one step. The same coin objects are moved about
 * throughout.
 */
using Brackenvole.App;
using Brackenvole.Battle;
using Brackenvole.Battle.Pickups;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Sprites;
using Brackenvole.Playtest.Bot;
using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Bench;

/// <summary>
/// A last-chapter battle held at its fullest. The bot steers and everyone fights by the rules; between frames the heroes are healed, and
/// killed enemies and the coins that were collected or left behind are replaced within view.
/// </summary>
sealed class HeaviestBattle
{
    const int Level = 79, Enemies = 60;
    const float HeroHealth = 1e6f;

    static readonly int[] View = [200, 200, 300, 300];

    readonly TestGame _game;
    readonly NBGamePage _page;
    readonly Pilot _pilot;
    readonly NBLoot[] _coins;
    readonly int[] _kinds;

    public HeaviestBattle(TestGame game)
    {
        _game = game;
        _page = game.StartBattle(Level, Enumerable.Range(1, NBGameDefine.MaxHeroCount));
        _pilot = new Pilot(_page, Pace.Quick);
        _coins = [.. Enumerable.Range(0, NBGamePage.GEM_CACHE_SIZE).Select(_ => _page.GetCachedGem())];
        // Distinct gives each kind an equal chance, however many spawn boxes list it.
        _kinds = [.. _page.map.spawnList.SelectMany(box => box.enemyIds).Distinct()];
    }

    public int Kills => _page.mobsKilled;

    public void Step()
    {
        // Replenishing comes first, so every step starts with full health and numbers.
        Replenish();
        if (_pilot.Advance() is not Key.None and var key)
        {
            _game.Runtime.Input.Press(key);
            _game.Runtime.Input.Release(key);
        }
        _game.Step();
        // A paused, finished or thinned-out battle would no longer be the intended load, so the
        // run fails instead of giving misleading figures.
        if (NBGamePage.isPaused || NBGamePage.isGameOver || _page.heroList.Exists(static hero => !hero.IsAlive()))
        {
            throw new PlayFailure("The heaviest battle came to a halt or lost a hero.");
        }
    }

    void Replenish()
    {
        foreach (var hero in _page.heroList) hero.curhealth = hero.maxHealth = HeroHealth;
        var leader = _page.mainCharacter;
        // The living are counted once and the loop then counts its own summons: with 47 alive it
        // makes 13.
        for (var alive = _page.CalculatorAliveEnemyNum(); alive < Enemies; alive++)
        {
            _page.BossSummonEnemy(leader, _kinds[Dice.Range(0, _kinds.Length)], View);
        }
        var view = Box.Around(leader.Position, Stage.Width, Stage.Height);
        foreach (var coin in _coins)
        {
            // A coin stays only while it has a parent and lies in view; one that was collected or
            // left behind is placed again.
            if (coin.Parent is not null && view.Contains(coin.Position)) continue;
            coin.Reset();
            // Another spot is drawn while the coin touches the leader, so it isn't picked up where
            // it appears.
            do coin.Position = new Vector2(Dice.Range(view.X, view.MaxX), Dice.Range(view.Y, view.MaxY));
            while (coin.collRect.Touches(leader.GetCollisionRect()));
            _page.map.AddLoot(coin);
        }
    }
}
