using System.Reflection;
using System.Text.Json.Nodes;
using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Layouts;

/// <summary>Builds trees of widgets from JSON files; docs/layouts.md describes the format.</summary>
public static class Layout
{
    static Dictionary<string, JsonObject> s_read = [];
    static JsonObject? s_styles;
    static ILookup<string, Type>? s_types;
    static List<Assembly> s_assemblies = [typeof(Layout).Assembly];

    /// <summary>The file of styles that every layout can use.</summary>
    public static string StylesPath { get; set; } = "Prefab/UI/Styles";

    /// <summary>Lets layouts name the components and handlers of an assembly.</summary>
    public static void Register(Assembly assembly)
    {
        if (s_assemblies.Contains(assembly)) return;
        s_assemblies.Add(assembly);
        s_types = null;
    }

    /// <summary>Builds a layout. Its root is inactive, so nothing in it has been notified yet.</summary>
    /// <param name="owner">The component that the caller will put on the root, whose methods the layout may bind.</param>
    /// <exception cref="LayoutException">The file is missing or says something that is not understood.</exception>
    public static Entity Load(string path, Entity? parent, Type? owner = null)
    {
        s_styles ??= LayoutText.Parse(StylesPath) ?? [];
        if (!s_read.TryGetValue(path, out var tree)) s_read[path] = tree = LayoutText.Read(path, s_styles);
        var root = new LayoutBuilder(path, owner).Build(tree);
        root.SetParent(parent);
        return root;
    }

    internal static IEnumerable<Type> TypesNamed(string name)
    {
        s_types ??= s_assemblies.SelectMany(assembly => assembly.GetTypes()).ToLookup(type => type.Name, StringComparer.OrdinalIgnoreCase);
        return s_types[name];
    }
}
