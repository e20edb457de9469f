namespace Brackenvole.Battle;

/// <summary>
/// One battle, from its set-up to its result. This file holds its state and its life on the stage; the others,
/// a concern each.
/// </summary>
sealed partial class NBGamePage : NBPage, ITouchHandler, IMoveAble
{
    public static NBGamePage? instance;
    public static bool isGameOver, isPaused;

    /// <summary>The leader's revive offer waits for its answer.</summary>
    public static bool isWaitResume;

    /// <summary>A boss has died and the level's next one is due.</summary>
    public static bool isWaitingBossAppear;

    /// <summary>An arena battle.</summary>
    public static bool guildMode;

    /// <summary>Gems and lucky coupons picked up in this battle.</summary>
    public static int getGem, colletZhaocaiquan;

    /// <summary>The next entry of the level's boss list.</summary>
    public static int bossCallIndex;

    /// <summary>How often each item of the HUD's shop was bought in this battle.</summary>
    public static int[] assistanceCountArr = new int[4];

    /// <summary>Half the size of the view, in map units.</summary>
    public static float CAMERA_WIDTH = 198, CAMERA_HEIGHT = 297;

    readonly List<NBCharacter> _heroList = [], _enemyList = [];
    PassConfig? _passConfig;
    NBEventClient? _eventClient;
    NBMap _map = null!;
    int _totalMobs, _mobsKilled;

    public NBGamePage(Dictionary<string, object?> args)
    {
        instance = this;
        isPaused = isGameOver = isWaitResume = isWaitingBossAppear = false;
        tip = default;

        InitMapParams(args);
        InitGuildEventClient();
        (CAMERA_WIDTH, CAMERA_HEIGHT) = (Stage.Width / 2, Stage.Height / 2);
    }

    public static NBGamePage? Instance => instance;

    /// <summary>The page, for code that only runs during a battle.</summary>
    public static NBGamePage Running => instance ?? throw new InvalidOperationException("No battle is running.");

    public NBMap map => _map;

    /// <summary>The leader, whom the player steers.</summary>
    public NBCharacter mainCharacter { get; private set; } = null!;

    /// <summary>Leader first; the dead stay in it.</summary>
    public List<NBCharacter> heroList => _heroList;

    /// <summary>Every enemy that has entered; the dead stay in it, except in the arena.</summary>
    public List<NBCharacter> enemyList => _enemyList;

    public int totalMobs => _totalMobs;
    public int mobsKilled => _mobsKilled;

    public float posX { get => X; set => X = value; }
    public float posY { get => Y; set => Y = value; }
    public bool isLayer => true;

    public int GetMapBossCount() => _passConfig?.getBossCount() ?? 0;

    /// <summary>Calls back after so many seconds of game time, unless this battle has been left by then.</summary>
    public void After(float seconds, Action callback) => CoroutineManager.Instance.WaitForSeconds(seconds, () => IfStillRunning(callback));

    /// <summary>Undoes what a battle, whole or half built, did to the rest of the game.</summary>
    public static void LeaveBattle()
    {
        isPaused = isWaitResume = isWaitingBossAppear = false;
        NBGameMain.inGamePage = false;
        Stage.Unfollow();
        instance = null;
        GameTime.Scale = 1;
        NBSoundManager.StopSounds();
        NBSoundManager.PlayMusic(SoundName.MenuMusic, NBSoundManager.MusicVolume);
    }

    protected override void OnEnterStage()
    {
        Stage.AddTouchTarget(this);
        Stage.Updated += HandleUpdate;
    }

    protected override void OnLeaveStage()
    {
        Stage.RemoveTouchTarget(this);
        Stage.Updated -= HandleUpdate;
        LeaveBattle();
    }

    void IfStillRunning(Action callback)
    {
        if (instance == this) callback();
    }
}
