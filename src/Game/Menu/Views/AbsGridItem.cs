namespace Brackenvole.Menu.Views;

/// <summary>One row of a <see cref="ScrollGridHelper{T}"/>.</summary>
abstract class AbsGridItem : Component
{
    protected UIContainer _container = null!;

    /// <summary>Its place in the list; not yet set during <see cref="Init"/>.</summary>
    public int itemIndex { get; set; }

    /// <summary>Looks up its widgets.</summary>
    public abstract void Init();

    public virtual void UpdateData() { }

    public virtual void Dispose() => Entity.Destroy();

    /// <summary>Runs at creation, or earlier for a row that is made inside a hidden list.</summary>
    internal void Build()
    {
        if (_container is not null) return;
        _container = new UIContainer(Entity);
        Init();
    }

    protected override void OnCreate() => Build();
}
