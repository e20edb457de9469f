using Brackenvole.Engine.Tweens;

namespace Brackenvole.Engine.Scene;

/// <summary>A named place in the scene's tree that carries components. Its y grows upwards.</summary>
public sealed partial class Entity : IPlaced
{
    readonly List<Entity> _children = [];
    readonly List<Component> _components = [];

    /// <summary>An entity made inactive sends no notification until it is activated, so a tree can be put together first.</summary>
    public Entity(string name, Entity? parent = null, bool active = true)
    {
        (Name, IsActiveItself) = (name, active);
        SetParent(parent);
    }

    public string Name { get; set; }
    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Relative to the parent, like the scale and the rotation.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public bool IsActiveItself { get; private set; }

    /// <summary>Active itself, and so is every entity above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of the tree down to this one, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent is null ? value : Parent.ToLocal(value);
    }

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public void SetActive(bool active)
    {
        IsActiveItself = active;
        RefreshActivity();
    }

    /// <summary>Makes it the parent's last child. Its local position, scale and rotation stay.</summary>
    public void SetParent(Entity? parent)
    {
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        RefreshActivity();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first such component at or below this entity, active or not.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++) found = _children[i].GetBelow<T>();
        return found;
    }

    /// <summary>The nearest such component at or above this entity.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>This entity and everything below it, parents first.</summary>
    public IEnumerable<Entity> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>The entity at a slash path of child names.</summary>
    public Entity? Find(string path)
    {
        Entity? found = this;
        foreach (var step in path.AsSpan().Split('/')) found = found?.Child(path.AsSpan(step));
        return found;
    }

    /// <summary>Destroys it, and everything below it, at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    internal void Dismantle()
    {
        if (IsDestroyed) return;
        SetActive(false);
        IsDestroyed = true;
        foreach (var child in _children.ToArray()) child.Dismantle();
        foreach (var component in _components.ToArray()) component.Dismantle();
        Siblings.Remove(this);
    }

    internal void Detach(Component component) => _components.Remove(component);

    List<Entity> Siblings => Parent?._children ?? World.RootList;

    Entity? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name)) return child;
        }
        return null;
    }

    // The whole subtree changes state before anyone is told, so a notified component sees its children as they now are.
    void RefreshActivity()
    {
        if (SpreadActivity()) NotifySubtree();
    }

    bool SpreadActivity()
    {
        var active = IsActiveItself && !IsDestroyed && Parent is null or { IsActive: true };
        if (active == IsActive) return false;
        IsActive = active;
        foreach (var child in _children) child.SpreadActivity();
        return true;
    }

    void NotifySubtree()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++) _children[i].NotifySubtree();
    }
}
