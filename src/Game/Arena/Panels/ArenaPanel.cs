namespace Brackenvole.Arena.Panels;

/// <summary>
/// One of the arena screen's three panels. It builds its widgets when it is attached, and waits hidden until it
/// is chosen.
/// </summary>
abstract class ArenaPanel : Component
{
    /// <summary>The rows that a list shows at most.</summary>
    public const int ListMaxCount = 20;

    protected static NBArenaPanelView View => NBArenaPanelView.instance!;

    protected static NBEventClient Client => View.eventClient;

    protected UIContainer Widgets { get; private set; } = null!;

    protected abstract void InitWidget();

    protected sealed override void OnCreate()
    {
        Widgets = new UIContainer(Entity);
        InitWidget();
        Entity.SetActive(false);
    }

    protected Entity Child(string path) => UITools.GetGameObject(path, Entity);

    /// <summary>Fills a grid with copies of its child "item".</summary>
    protected static List<T> CloneRows<T>(Grid grid, Func<Entity, int, T> create)
    {
        var template = UITools.GetGameObject("item", grid.Entity);
        List<T> rows = [];
        for (var index = 0; index < ListMaxCount; index++)
        {
            var row = template.Copy(grid.Entity);
            row.Name = $"item_{index:00}";
            rows.Add(create(row, index));
        }
        template.SetActive(false);
        return rows;
    }
}
