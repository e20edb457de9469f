namespace Brackenvole.App;

/// <summary>Creates the feature modules and opens the first screen, once the profile is loaded.</summary>
sealed class GameApp : Component
{
    const int FramesPerCollection = 300;

    public static GameApp Instance { get; private set; } = null!;

    protected override int Order => NBGameMain.StartOrder + 1;

    protected override void OnCreate()
    {
        Instance = this;
        Entity.Add<TickManager>();
        Entity.Add<TimerManager>();
        Screen.SleepTimeout = 0;
    }

    protected override void OnStart()
    {
        ModuleManager.Instance.LoadModules();
        NBMainPanelController.instance.ShowBackground(true);
        if (NewGuideData.Instance.IsStartGuide) Util.SendEvent(this, UIEvent.OPEN_PASS_VIEW, Util.EVENT_KEY, MenuType.Main);
        else Util.SendEvent(null, UIEvent.OPEN_STARTGUIDE_VIEW);
    }

    // Collecting in the menus keeps the pauses out of the battle.
    protected override void OnUpdate()
    {
        if (GameTime.FrameCount % FramesPerCollection == 0 && NBGamePage.instance is null) GC.Collect();
    }
}
