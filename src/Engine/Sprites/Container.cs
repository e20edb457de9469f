using Brackenvole.Engine.Drawing;

namespace Brackenvole.Engine.Sprites;

/// <summary>A node that holds others and draws them in order, each over the one before.</summary>
public class Container : StageNode
{
    readonly List<StageNode> _children = [];

    public int ChildCount => _children.Count;

    /// <summary>Puts the children in order of depth before drawing; equal depths keep their order.</summary>
    public bool SortsByDepth { get; set; }

    public StageNode this[int index] => _children[index];

    /// <summary>Makes the node the last child, taking it from wherever it is.</summary>
    public T Add<T>(T child) where T : StageNode
    {
        if (child.Parent == this) _children.Remove(child);
        else child.Detach();
        _children.Add(child);
        child.Parent = this;
        child.SetOnStage(IsOnStage);
        return child;
    }

    public void Remove(StageNode child)
    {
        if (child.Parent != this) return;
        _children.Remove(child);
        child.Parent = null;
        child.SetOnStage(false);
        child.OnDetached();
    }

    public void RemoveAll()
    {
        while (_children.Count > 0) Remove(_children[^1]);
    }

    public List<StageNode>.Enumerator GetEnumerator() => _children.GetEnumerator();

    protected override void Paint(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        if (SortsByDepth) Sort();
        foreach (var child in _children) child.Draw(list, toScreen, alpha);
    }

    internal override void SetOnStage(bool onStage)
    {
        if (onStage == IsOnStage) return;
        base.SetOnStage(onStage);
        for (var i = 0; i < _children.Count; i++) _children[i].SetOnStage(IsOnStage);
    }

    // An insertion sort: it is stable, and the order hardly changes from one frame to the next.
    void Sort()
    {
        for (var i = 1; i < _children.Count; i++)
        {
            var (child, place) = (_children[i], i);
            for (; place > 0 && _children[place - 1].Depth > child.Depth; place--) _children[place] = _children[place - 1];
            _children[place] = child;
        }
    }
}
