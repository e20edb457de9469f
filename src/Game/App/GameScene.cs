/*
 * Builds the scene as one entity per component, each named after its component's type. Build
 * connects the engine first, so that logging, layouts, translation and the outside services are in
 * place before any component is added.
 */
using Brackenvole.App.Adaptation;
using Brackenvole.Engine.Services;
using Brackenvole.Engine.Widgets.Layouts;
using Brackenvole.Shop.Store;

namespace Brackenvole.App;

/// <summary>The game's one scene. A host builds it once, then steps the runtime.</summary>
static class GameScene
{
    public static void Build()
    {
        ConnectEngine();
        Add<CServer>();
        Add<UIRootAspect>();
        Add<NBAtlas>();
        Add<NBGameMain>();
        Add<GameApp>();
        Add<NBTimeTick>();
    }

    public static void ConnectEngine()
    {
        Logger.enableLog = Logger.enableWarnLog = Logger.enableErrorLog = Settings.Flag(Settings.Logging);
        Layout.Register(typeof(GameScene).Assembly);
        Label.Translate = TextManager.Get;
        Outside.TellPlayer = message => Alert.ShowTips(message);
        Outside.Ads ??= new PlaceholderAds();
        Outside.Store ??= new PretendStore();
    }

    static void Add<T>() where T : Component, new() => new Entity(typeof(T).Name).Add<T>();
}
