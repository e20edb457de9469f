using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Resources;

namespace Brackenvole.Engine.Sprites;

/// <summary>The frames of every atlas loaded for the stage, found by name alone.</summary>
public static class FrameRegistry
{
    public const string WhiteName = "white_pixel";

    /// <summary>One point of plain white, which needs no atlas.</summary>
    public static readonly Frame White =
        new(WhiteName, new Texture(WhiteName, 1, 1), Vector2.One, new Box(0, 0, 1, 1), Vector2.Zero, Vector2.One, default);

    static Dictionary<string, Frame> s_frames = [];
    static Dictionary<string, Atlas> s_atlases = [];
    static SortedSet<string> s_missing = new(StringComparer.Ordinal);

    /// <summary>The names that were needed and not found. Such a sprite draws nothing; the checking tools report it.</summary>
    public static IReadOnlyCollection<string> Missing => s_missing;

    /// <summary>Adds the frames of an atlas resource; false when there is no such atlas. A name already taken keeps its frame.</summary>
    public static bool Load(string atlasPath)
    {
        if (s_atlases.ContainsKey(atlasPath)) return true;
        if (Assets.Atlas(atlasPath) is not { } atlas) return false;
        s_atlases[atlasPath] = atlas;
        foreach (var frame in atlas.Frames) s_frames.TryAdd(frame.Name, frame);
        return true;
    }

    /// <summary>Forgets an atlas's frames and frees its pixels.</summary>
    public static void Unload(string atlasPath)
    {
        if (!s_atlases.Remove(atlasPath, out var atlas)) return;
        foreach (var frame in atlas.Frames)
        {
            if (ReferenceEquals(Find(frame.Name), frame)) s_frames.Remove(frame.Name);
        }
        Assets.UnloadAtlas(atlasPath);
    }

    /// <summary>For probing: an absent name is no fault.</summary>
    public static Frame? Find(string name) => name == WhiteName ? White : s_frames.GetValueOrDefault(name);

    /// <summary>As <see cref="Find"/>, and notes an absent name in <see cref="Missing"/>.</summary>
    public static Frame? Need(string name)
    {
        var frame = Find(name);
        if (frame is null) s_missing.Add(name);
        return frame;
    }
}
