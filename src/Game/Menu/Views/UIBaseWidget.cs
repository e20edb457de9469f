using Brackenvole.Engine.Widgets.Layouts;

namespace Brackenvole.Menu.Views;

/// <summary>A piece of the menus that is loaded from a layout and can be shown and hidden.</summary>
class UIBaseWidget : Component
{
    public const string LayoutFolder = "Prefab/UI/";

    public static MenuRoot TopRoot => MenuRoot.Current;

    public long GUID { get; private set; }
    public string Name { get; private set; } = "";
    public string AssetPath { get; private set; } = "";

    /// <summary>What <see cref="ShowHide"/> last set.</summary>
    public bool IsVisable { get; private set; }

    /// <exception cref="LayoutException">The layout is missing or broken.</exception>
    public static T LoadUI<T>(string name, string assetPath, bool visible) where T : UIBaseWidget, new()
    {
        var entity = Layout.Load(assetPath, TopRoot.Entity, typeof(T));
        entity.Name = name;
        var widget = entity.Add<T>();
        (widget.GUID, widget.Name, widget.AssetPath) = (GUIDGenerator.NewGuid, name, assetPath);
        entity.SetActive(true);
        widget.Init();
        widget.ShowHide(visible);
        return widget;
    }

    /// <summary>Loads a layout of the menus' folder under the name of its class.</summary>
    public static T LoadUI<T>(string layout, bool visible) where T : UIBaseWidget, new() =>
        LoadUI<T>(typeof(T).Name, LayoutFolder + layout, visible);

    /// <inheritdoc cref="UITools.GetUIComponent"/>
    public T GetUIComponent<T>(string path) where T : class => UITools.GetUIComponent<T>(path, Entity);

    /// <inheritdoc cref="UITools.GetGameObject"/>
    public Entity GetGameObject(string path) => UITools.GetGameObject(path, Entity);

    /// <summary>Runs once, right after loading, while the layout is active.</summary>
    public virtual void Init() { }

    public virtual void ShowHide(bool visible) => SetVisible(visible);

    public virtual void Destory()
    {
        Entity.SetParent(null);
        ShowHide(false);
        Entity.Destroy();
    }

    protected void SetVisible(bool visible)
    {
        IsVisable = visible;
        Entity.SetActive(visible);
    }
}
