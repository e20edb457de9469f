/*
 * Converts one JSON value into the type that a component's member or an entity's key expects. Read
 * picks a route by the type and the kind of JSON, and lists come back to it item by item, so
 * arrays, curves and handlers share the same conversions. References are looked up in the live
 * tree, so what they name must already exist. The helpers return null for most misfits, which Read
 * turns into the exception.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Resources;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Widgets.Animation;
using Brackenvole.Engine.Widgets.Particles;

namespace Brackenvole.Engine.Widgets.Layouts;

/// <summary>Turns JSON into the values of one entity's components. What does not fit raises a <see cref="FormatException"/>.</summary>
sealed class LayoutValues(Entity entity, Entity root, Type? owner)
{
    public static Vector2? Point(JsonNode value) => value switch
    {
        JsonArray and [{ } x, { } y] when Number(x) is { } across && Number(y) is { } up => new Vector2(across, up),
        _ => Number(value) is { } both ? new Vector2(both) : null,
    };

    public object Read(JsonNode value, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Vector2 goes first, since its [x, y] would otherwise be taken for a list.
        var read = type == typeof(Vector2) ? Point(value) : value switch
        {
            JsonArray items => ReadList(items, type),
            _ when value.GetValueKind() == JsonValueKind.String => ReadText((string)value!, type),
            JsonValue plain when type == typeof(bool) => plain.TryGetValue(out bool flag) ? flag : null,
            JsonValue plain when type == typeof(int) => plain.TryGetValue(out int whole) ? whole : null,
            _ => type == typeof(float) ? Number(value) : null,
        };
        var expected = type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}" : $"a {type.Name}";
        return read ?? throw new FormatException($"{value.ToJsonString()} is not {expected}");
    }

    static float? Number(JsonNode value) => value is JsonValue plain && plain.TryGetValue(out float number) ? number : null;

    object? ReadText(string text, Type type)
    {
        if (type == typeof(string)) return text;
        if (type == typeof(Color)) return Color.TryParse(text.TrimStart('#'), out var color) ? color : null;
        if (type == typeof(Curve)) return text == "pop" ? Curve.Pop : null;
        if (type == typeof(Atlas)) return Assets.Atlas(text);
        if (type == typeof(Material)) return new Material(text);
        // TryParse also accepts numbers written as text, even ones without a name, so IsDefined
        // has to confirm the choice.
        if (type.IsEnum) return Enum.TryParse(type, text, ignoreCase: true, out var choice) && Enum.IsDefined(type, choice) ? choice : null;
        if (type == typeof(Entity)) return Find(text);
        if (type.IsSubclassOf(typeof(Component))) return Find(text).Components.FirstOrDefault(type.IsInstanceOfType);
        if (!type.IsSubclassOf(typeof(Delegate))) return null;
        var colon = text.IndexOf(':');
        // The part before the colon says where the search for the method starts: "../Menu:Close"
        // starts at the sibling "Menu", plain "Close" at this entity. The sender is this entity
        // either way.
        return LayoutHandler.Bind(type, entity, colon < 0 ? entity : Find(text[..colon]), text[(colon + 1)..], owner);
    }

    object? ReadList(JsonArray items, Type type)
    {
        object[] All(Type itemType) => [.. items.Select(item => Read(item ?? throw new FormatException("a list holds no null"), itemType))];

        // Handlers in a list run in its order. An empty list combines to null, which Read refuses.
        if (type.IsSubclassOf(typeof(Delegate))) return Delegate.Combine([.. All(type).Cast<Delegate>()]);
        if (type == typeof(Curve)) return items.Count < 2 ? null : new Curve([.. All(typeof(CurveKey)).Cast<CurveKey>()]);
        if (type == typeof(CurveKey))
            return All(typeof(float)) is [float at, float value, float into, float from] ? new CurveKey(at, value, into, from) : null;
        var isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        if ((isList ? type.GenericTypeArguments[0] : type.GetElementType()) is not { } itemType) return null;
        // An object[] does not fit a member typed as, say, float[], so the converted items are
        // copied into an array of the exact item type, which also feeds the constructor of a List.
        var array = Array.CreateInstance(itemType, items.Count);
        All(itemType).CopyTo(array, 0);
        return isList ? Activator.CreateInstance(type, array) : array;
    }

    /// <summary>
    /// A path from the entity, with ".." for a parent and "." for itself, or from the layout's root after a
    /// leading slash.
    /// </summary>
    Entity Find(string path)
    {
        var found = path.StartsWith('/') ? root : entity;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // The layout's root has no parent until the build is done, so a ".." beyond it ends in
            // the error instead of reaching into the scene.
            found = step switch { "." => found, ".." => found.Parent, _ => found.Find(step) }
                ?? throw new FormatException($"there is nothing at \"{path}\"");
        }
        return found;
    }
}
