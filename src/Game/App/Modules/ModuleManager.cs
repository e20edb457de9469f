namespace Brackenvole.App.Modules;

/// <summary>Creates the feature modules and holds them for the whole run.</summary>
sealed class ModuleManager
{
    public static ModuleManager Instance { get; private set; } = new();

    public List<BaseModule> Modules { get; set; } = [];

    /// <summary>An event that several modules listen to reaches them in this order.</summary>
    public void LoadModules()
    {
        LoadModule(new NBPassViewController());
        LoadModule(new NBPrepareBattleController());
        LoadModule(new NBBattleController());
        LoadModule(new NBHeroPanelController());
        LoadModule(new NewGuideViewControl());
        LoadModule(new NBArenaController());
        LoadModule(new NBShopController());
        LoadModule(new NBOptionController());
        LoadModule(new AchieveMng());
        LoadModule(new NBMainPanelController());
        LoadModule(new NBHeadController());
        LoadModule(new SlotMachineController());
    }

    public void LoadModule(BaseModule module) => Modules.Add(module);
}
