/*
 * Turns the grid's first child into a hidden template and appends a copy of it for each CloneItem
 * call. New rows are not laid out until the caller runs reposition, so add them all first.
 */
namespace Brackenvole.Menu.Views;

/// <summary>Fills the grid of the first scroll view at or below an entity with copies of the grid's first child.</summary>
sealed class ScrollGridHelper<T> where T : AbsGridItem, new()
{
    readonly Entity _itemTemplete;
    readonly List<T> _itemList = [];

    public ScrollGridHelper(Entity root)
    {
        gameObject = root;
        _scrollView = root.GetBelow<ScrollView>()!;
        _grid = _scrollView.Entity.GetBelow<Grid>()!;
        _itemTemplete = _grid.Entity.Children[0];
        _itemTemplete.SetActive(false);
    }

    public Entity gameObject { get; }
    public ScrollView _scrollView { get; }
    public Grid _grid { get; }
    public IReadOnlyList<T> Items => _itemList;

    public T CloneItem(bool withDragArea)
    {
        var row = _itemTemplete.Copy(_grid.Entity);
        row.SetActive(true);
        var item = row.GetOrAdd<T>();
        item.Build();
        if (withDragArea) row.GetOrAdd<DragArea>().Target = _scrollView;
        // The count before adding is the row's index, so the first row gets 0 and a name ending in
        // _00.
        item.itemIndex = _itemList.Count;
        row.Name = $"{typeof(T).Name}_{item.itemIndex:00}";
        _itemList.Add(item);
        return item;
    }

    public void reposition() => _grid.Arrange();
}
