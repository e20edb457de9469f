using System.Text.Json;

namespace Brackenvole.Server;

/// <summary>The gift codes and the notices.</summary>
sealed record Bulletin
{
    const string FileName = "bulletin.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>For each code, how many of which goods it grants.</summary>
    public Dictionary<string, Dictionary<int, int>> Codes { get; init; } = [];

    public List<Notice> Notices { get; init; } = [];

    /// <summary>The data folder's file, or the built-in one. It is read at each use, so an edit needs no restart.</summary>
    public static Bulletin Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        using var json = File.Exists(path) ? File.OpenRead(path) : typeof(Bulletin).Assembly.GetManifestResourceStream(FileName)!;
        return JsonSerializer.Deserialize<Bulletin>(json, Format) ?? new Bulletin();
    }

    /// <summary>A line for the notice bar.</summary>
    public sealed record Notice(int Type, string Message);
}
