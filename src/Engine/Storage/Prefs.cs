using System.Diagnostics.CodeAnalysis;
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Services;

namespace Brackenvole.Engine.Storage;

/// <summary>The preference store: texts by key, which reach the disk at a flush. Without a running game it lives in memory only.</summary>
public static class Prefs
{
    const string SaveFailed = "The game could not be saved. Is the disk full?";

    static Dictionary<string, string> s_values = [];
    static PrefsFile? s_file;
    static bool s_changed, s_failing;

    public static IReadOnlyDictionary<string, string> All => s_values;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? Get(string key, string? fallback = null) => s_values.TryGetValue(key, out var value) ? value : fallback;

    public static void Set(string key, string value)
    {
        s_changed |= Get(key) != value;
        s_values[key] = value;
    }

    public static void Delete(string key) => s_changed |= s_values.Remove(key);

    public static void Clear()
    {
        s_changed |= s_values.Count > 0;
        s_values.Clear();
    }

    /// <summary>Writes what changed. When it cannot, the old save stays, the player is told, and the next flush tries again.</summary>
    /// <returns>Whether the disk now holds the values.</returns>
    public static bool Flush()
    {
        if (!s_changed) return true;
        try
        {
            s_file?.Save(s_values);
            s_changed = s_failing = false;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            if (!s_failing) Log.Error($"{SaveFailed} ({error.Message})");
            s_failing = true;

            // A flush may come while the scene is being built or taken down, when nothing can be shown.
            MainThread.Post(() => Outside.TellPlayer(SaveFailed));
        }
        return !s_failing;
    }

    internal static void Open(PrefsFile file) => (s_file, s_values, s_changed) = (file, file.Load(), false);

    internal static void Close() => s_file = null;
}
