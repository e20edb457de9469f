/*
 * Reads a layout's JSON and resolves its shorthand before any entity is made. Read takes the
 * file's own styles out of the root and hands the rest to Expand, which recurses through children
 * and the styles they use. It writes into fresh nodes, so the shared style sheet stays unchanged
 * from one layout to the next. Merge lets later values win, hence the order of its calls decides
 * what overrides what.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Brackenvole.Engine.Resources;

namespace Brackenvole.Engine.Widgets.Layouts;

/// <summary>Reads a layout file and spells out its styles, slash paths and ranges, leaving a plain tree of nodes.</summary>
sealed partial class LayoutText
{
    public const char ChildMark = '/';
    const string UseKey = "use", StylesKey = "styles", StepKey = "step", AtKey = "at", Counter = "{n}";

    static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    readonly string _file;
    readonly JsonObject[] _styleSheets;
    /// <summary>
    /// Holds only the chain being expanded, not every name met: two siblings may use one style, but
    /// "a" using "b" using "a" is refused.
    /// </summary>
    readonly HashSet<string> _stylesInUse = [];

    LayoutText(string file, JsonObject[] styleSheets) => (_file, _styleSheets) = (file, styleSheets);

    public static JsonObject Read(string file, JsonObject sharedStyles)
    {
        var root = Parse(file) ?? throw new LayoutException(file, "", "there is no such file");
        root.Remove(StylesKey, out var own);
        // The file's own sheet stands first, so its style hides a shared one of the same name.
        return new LayoutText(file, [own as JsonObject ?? [], sharedStyles]).Expand(root, "");
    }

    public static JsonObject? Parse(string file)
    {
        if (Assets.Text(file) is not { } text) return null;
        try
        {
            return JsonNode.Parse(text, null, Syntax) as JsonObject ?? throw new LayoutException(file, "", "it is not a JSON object");
        }
        catch (JsonException error)
        {
            throw new LayoutException(file, "", error.Message.TrimEnd('.'));
        }
    }

    JsonObject Expand(JsonObject source, string place)
    {
        var node = new JsonObject();
        // Styles go in before the node's own keys: with "use": "a b", values of "b" win over those
        // of "a", and the node's win over both.
        foreach (var style in source[UseKey]?.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [])
            Merge(node, Style(style, place));
        foreach (var (key, value) in source)
        {
            if (key.StartsWith(ChildMark)) AddChildren(node, key, value, place);
            else if (key != UseKey) Merge(node, key, value);
        }
        return node;
    }

    JsonObject Style(string name, string place)
    {
        if (_styleSheets.Select(sheet => sheet[name]).FirstOrDefault(style => style is not null) is not JsonObject found)
        {
            throw new LayoutException(_file, place, $"there is no style \"{name}\"");
        }
        if (!_stylesInUse.Add(name)) throw new LayoutException(_file, place, $"the style \"{name}\" uses itself");
        var expanded = Expand(found, place);
        _stylesInUse.Remove(name);
        return expanded;
    }

    void AddChildren(JsonObject node, string key, JsonNode? value, string place)
    {
        var childPlace = (place + key).TrimStart(ChildMark);
        if (value is not (JsonObject or null)) throw new LayoutException(_file, childPlace, "a child is an object, or null to remove it");
        // Expanding before the copies are made means that a "{n}" brought in by a style is
        // numbered too, and that in nested ranges it belongs to the innermost one.
        var child = value is JsonObject source ? Expand(source, childPlace) : null;
        if (child is null || Range().Match(key) is not { Success: true } range)
        {
            Place(node, key, child);
            return;
        }

        var (first, last) = (range.Groups[1].Value, range.Groups[2].Value);
        child.Remove(StepKey, out var step);
        var origin = Point(child[AtKey], childPlace);
        var (from, to) = (int.Parse(first, CultureInfo.InvariantCulture), int.Parse(last, CultureInfo.InvariantCulture));
        for (var n = from; n <= to; n++)
        {
            // Padding to the length of the first number makes "{01..10}" count 01, 02 up to 10,
            // while "{1..10}" counts 1, 2 up to 10.
            var number = n.ToString(CultureInfo.InvariantCulture).PadLeft(first.Length, '0');
            var copy = JsonNode.Parse(child.ToJsonString().Replace(Counter, number))!.AsObject();
            // With "at" [0, 100] and "step" [0, -40], the range {1..3} gives [0, 100], [0, 60] and
            // [0, 20].
            var at = origin + Point(step, childPlace) * (n - from);
            if (step is not null) copy[AtKey] = JsonNode.Parse(FormattableString.Invariant($"[{at.X}, {at.Y}]"));
            Place(node, key.Replace(range.Value, number), copy);
        }
    }

    Vector2 Point(JsonNode? value, string place) =>
        value is null ? default : LayoutValues.Point(value) ?? throw new LayoutException(_file, place, "\"at\" and \"step\" are [x, y]");

    static void Place(JsonObject node, string path, JsonObject? child)
    {
        // "/Row/Buy" lands as "/Buy" inside "/Row", which is made if it is absent or null.
        var steps = path.Split(ChildMark, StringSplitOptions.RemoveEmptyEntries);
        foreach (var step in steps[..^1]) node = (node[ChildMark + step] ??= new JsonObject()).AsObject();
        Merge(node, ChildMark + steps[^1], child);
    }

    static void Merge(JsonObject target, JsonObject source)
    {
        foreach (var (key, value) in source) Merge(target, key, value);
    }

    // A null stays in the tree, so that it still removes what an outer style brings.
    static void Merge(JsonObject target, string key, JsonNode? value)
    {
        // Objects merge key by key, while lists and plain values are replaced whole. The clone is
        // needed because a JsonNode can have only one parent, and it keeps later merges from
        // changing the source.
        if (value is JsonObject source && target[key] is JsonObject existing) Merge(existing, source);
        else target[key] = value?.DeepClone();
    }

    [GeneratedRegex(@"\{(\d{1,3})\.\.(\d{1,3})\}")]
    private static partial Regex Range();
}
