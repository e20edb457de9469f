namespace Brackenvole.Menu.Views;

/// <summary>Finds the parts of a layout by slash paths of child names.</summary>
static class UITools
{
    /// <summary>A bad path is a fault of the layout: it is logged and gives null, which the type does not make callers test for.</summary>
    public static Entity GetGameObject(string path, Entity root)
    {
        var found = root.Find(path);
        if (found is null) Logger.LogErrorFormat("Cascade Name  \"{0}\"  is  an  invalid node path.", path);
        return found!;
    }

    /// <summary>A bad path or a missing component is a fault of the layout: it is logged and gives null.</summary>
    public static T GetUIComponent<T>(string path, Entity root) where T : class
    {
        if (GetGameObject(path, root) is not { } entity) return null!;
        var component = entity.Get<T>();
        if (component is null) Logger.LogError($"There is no {typeof(T).Name} on \"{entity.Name}\".");
        return component!;
    }

    public static Entity? GetChildObject(string name, Entity parent) => parent.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>Puts the child at the parent's origin, unturned and unscaled.</summary>
    public static void AddChild(Entity parent, Entity child)
    {
        (child.Position, child.Rotation, child.Scale) = (Vector2.Zero, 0, Vector2.One);
        child.SetParent(parent);
    }
}
