/*
 * Turns a spelled-out node tree into entities with components, in three passes. Fill walks the
 * nodes depth first, creating entities and attaching components, but only queues component values
 * and fits. Build then applies the values through Set, and lastly sizes and docks entities through
 * Fit. The root and both queues hold the state of one run, so a builder serves a single Build. A
 * value that cannot be converted surfaces as a LayoutException that names its node.
 */
using System.Text.Json.Nodes;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Widgets.Arranging;
using Brackenvole.Engine.Widgets.Interaction;
using Brackenvole.Engine.Widgets.Labels;
using Brackenvole.Engine.Widgets.Pictures;

namespace Brackenvole.Engine.Widgets.Layouts;

/// <summary>Makes the entities and components of one spelled-out layout.</summary>
sealed class LayoutBuilder(string file, Type? owner)
{
    /// <summary>
    /// The first key found on the node decides, so one with both "text" and "sprite" gets a Label.
    /// A node with a "ScrollView" component and plain values, but no widget, gets a Panel.
    /// </summary>
    static readonly (string Key, Type Kind)[] ImpliedKinds =
        [("text", typeof(Label)), ("texture", typeof(TextureImage)), ("sprite", typeof(Image)), ("ScrollView", typeof(Panel))];

    // Values are set once the whole tree stands, since they may refer to any part of it.
    readonly List<(Component Component, string Key, JsonNode Value)> _settings = [];
    readonly List<(Entity Entity, Side? Dock, Vector2? Margin)> _fitted = [];
    readonly Entity _root = new(file[(file.LastIndexOf('/') + 1)..], active: false);

    public Entity Build(JsonObject tree)
    {
        try
        {
            Fill(_root, tree);
            foreach (var (component, key, value) in _settings) Set(component, key, value);
            // Fits come last because they measure widgets whose sizes the settings may have
            // changed. Parents were queued before their children, so nested insets add up: 400 x
            // 300 with insets of 10 gives 380 x 280, then 360 x 260.
            foreach (var (entity, dock, margin) in _fitted) Fit(entity, dock, margin);
            return _root;
        }
        catch (LayoutException)
        {
            // The caller gets no reference to the half-built tree, so it has to be taken down
            // here.
            _root.Dismantle();
            throw;
        }
    }

    void Fill(Entity entity, JsonObject node)
    {
        var entries = node.Where(entry => entry.Value is not null).Select(entry => (entry.Key, Value: entry.Value!)).ToList();
        // Named components go on first, so that the plain values below find a declared widget
        // instead of adding an implied one.
        foreach (var (key, value) in entries.Where(entry => IsComponent(entry.Key))) AddComponent(entity, key, value);
        foreach (var (key, value) in entries.Where(entry => !IsComponent(entry.Key) && !IsChild(entry.Key)))
        {
            if (!SetOwn(entity, key, value)) _settings.Add((entity.Get<Widget>() ?? AddImpliedWidget(entity, node), key, value));
        }
        foreach (var (key, value) in entries.Where(entry => IsChild(entry.Key))) Fill(new Entity(key[1..], entity), value.AsObject());
        if (entity.Components.Count(component => component is Widget) > 1) throw Error(entity, "a node has only one widget");
        if (entity.Components.Count(component => component is HitArea) > 1) throw Error(entity, "a node has only one hit area or control");
    }

    static bool IsComponent(string key) => key is [>= 'A' and <= 'Z', ..];

    static bool IsChild(string key) => key.StartsWith(LayoutText.ChildMark);

    /// <summary>Places and sizes an entity by the nearest widget above it that has a size, or else by the screen.</summary>
    static void Fit(Entity entity, Side? dock, Vector2? margin)
    {
        var host = entity.Parent;
        while (host is not null && host.Get<Widget>() is not { Width: > 0, Height: > 0 }) host = host.Parent;
        var box = host?.Get<Widget>()!.Bounds ?? MenuRoot.Bounds;
        var size = new Vector2(box.Width, box.Height);
        if (margin is { } inset) entity.GetOrAdd<Widget>().Size = size - 2 * inset;
        if (dock is not { } side || entity.Parent is null) return;
        var point = new Vector2(box.X, box.Y) + size * side.Fraction();
        // The host may stand several levels up, so the point goes from its space to the world and
        // then into the parent's. Adding keeps "at" as an offset from the docked point.
        entity.Position += entity.Parent.ToLocal(Vector2.Transform(point, host?.WorldMatrix ?? Matrix3x2.Identity));
    }

    static Component AddImpliedWidget(Entity entity, JsonObject node) =>
        Attach(entity, ImpliedKinds.FirstOrDefault(implied => node[implied.Key] is not null).Kind ?? typeof(Widget));

    static Component Attach(Entity entity, Type type) => entity.Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>
    /// Takes the keys that belong to the entity itself and returns false for the rest, which go to
    /// its widget. These values are read at once, as none refers to another node. The root's
    /// "active" is not taken, so the root stays inactive.
    /// </summary>
    bool SetOwn(Entity entity, string key, JsonNode value)
    {
        T Read<T>() => (T)Convert(entity, key, value, typeof(T));

        if (key == "at") entity.Position = Read<Vector2>();
        else if (key == "scale") entity.Scale = Read<Vector2>();
        else if (key == "rotation") entity.Rotation = Read<float>();
        else if (key == "dock") _fitted.Add((entity, Read<Side>(), null));
        else if (key == "inset") _fitted.Add((entity, null, Read<Vector2>()));
        else if (key == "active" && entity != _root) entity.SetActive(Read<bool>());
        else return false;
        return true;
    }

    void AddComponent(Entity entity, string key, JsonNode value)
    {
        // Duplicate keys are refused in a file, so a suffix after "#" lets one node hold two
        // components of the same type.
        var name = key.Split('#')[0];
        var type = Layout.TypesNamed(name).FirstOrDefault(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            ?? throw Error(entity, $"there is no component \"{name}\"");
        if (value is not JsonObject values) throw Error(entity, $"\"{key}\" takes an object of values");
        var component = Attach(entity, type);
        _settings.AddRange(values.Where(entry => entry.Value is not null).Select(entry => (component, entry.Key, entry.Value!)));
    }

    void Set(Component component, string key, JsonNode value)
    {
        var member =
            Array.Find(ComponentValue.Of(component.GetType()), member => member.Name.Equals(key, StringComparison.OrdinalIgnoreCase))
            ?? throw Error(component.Entity, $"{component.GetType().Name} has no \"{key}\"");
        member.Set(component, Convert(component.Entity, key, value, member.Type));
    }

    object Convert(Entity entity, string key, JsonNode value, Type type)
    {
        try
        {
            return new LayoutValues(entity, _root, owner).Read(value, type);
        }
        catch (FormatException error)
        {
            throw Error(entity, $"\"{key}\": {error.Message}");
        }
    }

    /// <summary>
    /// The root has no parent during the build, so paths start with its name, which is cut off:
    /// "Shop/Row/Buy" is reported as "Row/Buy".
    /// </summary>
    LayoutException Error(Entity entity, string problem) => new(file, entity.Path[_root.Name.Length..].TrimStart('/'), problem);
}
