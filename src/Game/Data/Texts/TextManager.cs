namespace Brackenvole.Data.Texts;

/// <summary>The translation table, of lines "key#value". Every text that the player reads passes through it.</summary>
static class TextManager
{
    const string TableResource = "Chinese";

    public static Dictionary<string, string> TextTable = [];

    static bool s_isInit;

    /// <summary>Replaces the table by the resource of this name.</summary>
    public static string LoadResource
    {
        set => Language = FLoader.LoadConfigContent(value);
    }

    /// <summary>Replaces the table by this text.</summary>
    public static string? Language
    {
        set
        {
            if (value is null) Log.Error("No valid asset file.");
            else LoadLanguage(value);
        }
    }

    /// <summary>The translation, or the text itself. A written backslash-n counts as a line break.</summary>
    public static string Get(string text)
    {
        if (TextTable.Count == 0) Init();
        var key = WithLineBreaks(text);
        return !TextTable.TryGetValue(key, out var value) ? key : value == " " ? "" : value;
    }

    /// <summary>Translates the format before the values go in.</summary>
    public static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(format), values);

    public static void Init()
    {
        if (s_isInit) return;
        s_isInit = true;
        LoadResource = TableResource;
    }

    static void LoadLanguage(string text)
    {
        TextTable.Clear();
        using var reader = new StringReader(text);
        var lineNumber = 1;
        for (; reader.ReadLine() is { } line; lineNumber++)
        {
            if (line.Split('#') is [var key, var value, ..]) Add(WithLineBreaks(key), value);
            else Log.Error($"Format error in language file:{line}. Each line must be of format: key#value");
        }
        Log.Info($"Numer Text LOC  = {lineNumber}");
    }

    static void Add(string key, string value)
    {
        if (!TextTable.TryAdd(key, value)) Log.Error($"Duplicate key '{key}' in language file '{TextTable[key]}' detected.");
    }

    static string WithLineBreaks(string text) => text.Replace("\\n", "\n");
}
