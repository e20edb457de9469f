using System.Text.Json;
using Brackenvole.Engine.Hosting;

namespace Brackenvole.Engine.Storage;

/// <summary>
/// The preferences on disk: one flat JSON object of texts, and as a backup the one that the last start read whole or, once a flush
/// has come since, the one that the flush replaced. After a start that found nothing to read, the backup is the last flush.
/// </summary>
public sealed class PrefsFile(string folder)
{
    // Such a start's first flushes come before the game has made its profile, so none of them may stay behind as the backup.
    bool _startedAfresh;

    public string MainPath { get; } = Path.Combine(folder, "prefs.json");
    public string BackupPath => MainPath + ".bak";
    public string DraftPath => MainPath + ".tmp";

    /// <summary>The saved values; the backup's when the file is missing or damaged; none when that is too.</summary>
    public Dictionary<string, string> Load()
    {
        if (ReadOrSetAside(MainPath) is { } values) KeepAsBackup();
        else if (ReadOrSetAside(BackupPath) is { } backup) values = backup;
        else (values, _startedAfresh) = ([], true);
        return values;
    }

    /// <summary>Replaces the file in one step, so that a crash leaves either the old values or the new.</summary>
    public void Save(IReadOnlyDictionary<string, string> values)
    {
        using (var draft = new FileStream(DraftPath, FileMode.Create, FileAccess.Write))
        {
            using (var json = new Utf8JsonWriter(draft, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                foreach (var (key, value) in values) json.WriteString(key, value);
                json.WriteEndObject();
            }
            draft.Flush(flushToDisk: true);
        }
        if (File.Exists(MainPath)) File.Replace(DraftPath, MainPath, BackupPath);
        else File.Move(DraftPath, MainPath);
        if (_startedAfresh) KeepAsBackup();
    }

    // A run may flush nothing, and the backup would then stay as old as the flush before the last, which on a new profile holds
    // only the few values written before the profile was made.
    void KeepAsBackup()
    {
        try
        {
            using (var source = File.OpenRead(MainPath))
            using (var draft = new FileStream(DraftPath, FileMode.Create, FileAccess.Write))
            {
                source.CopyTo(draft);
                draft.Flush(flushToDisk: true);
            }
            File.Move(DraftPath, BackupPath, overwrite: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Info($"{MainPath} could not be kept as the backup. ({error.Message})");
        }
    }

    static Dictionary<string, string>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var stream = File.OpenRead(path);
            using var json = JsonDocument.Parse(stream);
            var values = new Dictionary<string, string>();
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? throw new JsonException();
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || DataFolder.IsFileError(error))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
            File.Move(path, aside);
            Log.Info($"{path} could not be read and was set aside as {Path.GetFileName(aside)}.");
            return null;
        }
    }
}
