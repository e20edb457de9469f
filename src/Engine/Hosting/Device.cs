using System.Globalization;
using System.Runtime.InteropServices;
using Brackenvole.Engine.Storage;

namespace Brackenvole.Engine.Hosting;

/// <summary>What the game may know of the machine it runs on.</summary>
public static class Device
{
    const string IdFile = "device-id", IdFormat = "N";

    static string? s_id;

    /// <summary>32 random hexadecimal digits, made once in the data folder.</summary>
    public static string Id => s_id ??= ReadOrMakeId(DataFolder.Current?.PathOf(IdFile));

    public static string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The English name of the system's language, such as "German".</summary>
    public static string Language =>
        CultureInfo.InstalledUICulture.Name is "" ? "English" : CultureInfo.InstalledUICulture.EnglishName.Split(" (")[0];

    static string ReadOrMakeId(string? path)
    {
        var id = Guid.NewGuid().ToString(IdFormat);
        try
        {
            if (File.Exists(path) && Guid.TryParseExact(File.ReadAllText(path).Trim(), IdFormat, out var kept))
                return kept.ToString(IdFormat);
            if (path is not null) File.WriteAllText(path, id);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"The device identifier could not be kept. ({error.Message})");
        }
        return id;
    }
}
