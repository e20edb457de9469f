using Brackenvole.Engine.Widgets.Layouts;

namespace Brackenvole.App.Extras;

/// <summary>Keeps layouts as inactive templates by resource path, and places copies of them.</summary>
static class NBLoadPrefabUtils
{
    static Dictionary<string, Entity?> s_templates = [];

    /// <summary>Null when there is no such resource, which is remembered too.</summary>
    public static Entity? GetPrefab(string path) =>
        s_templates.TryGetValue(path, out var template)
            ? template
            : s_templates[path] = Assets.Text(path) is null ? null : Layout.Load(path, null);

    public static Entity? LoadPrefab(string path) => GetPrefab(path);

    public static Entity InitializePrefab(string path) => AddPrefab(null, path);

    public static T InitializePrefab<T>(string path) where T : Component, new() => InitializePrefab(path).GetOrAdd<T>();

    /// <summary>An active copy at the parent's origin.</summary>
    public static Entity AddPrefab(Entity? parent, string path)
    {
        var copy = (GetPrefab(path) ?? throw new ArgumentException($"There is no layout {path}.")).Copy(parent);
        (copy.Position, copy.Rotation) = (Vector2.Zero, 0);
        copy.SetActive(true);
        return copy;
    }

    public static T AddPrefab<T>(Entity parent, string path) where T : Component, new() => AddPrefab(parent, path).GetOrAdd<T>();
}
