/*
 * Loads the behaviour rules and sets up the code tables. Init fills the tables, then InitAIData
 * joins config lines into records and AddRecord parses them into allAIDataDic by enemy type. Init
 * must run before a character's own InitAIData, which looks up its type there and keeps what it
 * finds.
 */
namespace Brackenvole.Actors.Behaviour;

/// <summary>The behaviour rules by enemy type, and what their codes mean.</summary>
static partial class NBAIManager
{
    public const string AI_CONFIG_FILE = "Config/ai_config";

    public static Dictionary<int, AIData> allAIDataDic = [];

    public static void Init()
    {
        InitCD();
        InitCondition();
        InitEvents();
        InitAIData();
    }

    /// <summary>A line that starts with a tab, a space, "#" or "|" continues the record above it.</summary>
    public static void InitAIData()
    {
        List<string> records = [];
        var pending = "";
        foreach (var line in FLoader.GetConfigArr(AI_CONFIG_FILE) ?? [])
        {
            var isBlank = string.IsNullOrWhiteSpace(line);
            // The blank test must come first, as an empty line has no line[0]. The line
            // "5#2#9#9#A" and a next line of a tab and "#B" become the one record "5#2#9#9#A#B".
            if (isBlank || line[0] is not ('\t' or ' ' or '#' or '|')) pending = AddOneAILine(pending, records);
            if (!isBlank) pending += line.Replace("\t", "").Replace("\r", "");
        }
        // No further line comes to close the last record, so it is added here.
        AddOneAILine(pending, records);
        records.ForEach(AddRecord);
    }

    public static string AddOneAILine(string pending, List<string> records)
    {
        // Thanks to this test, several blank lines in a row add no empty records.
        if (pending.Length > 0) records.Add(pending);
        return "";
    }

    static void AddRecord(string record)
    {
        try
        {
            // Parsed before it is stored, so a bad record leaves the table untouched; a later good
            // one of the same type replaces the earlier.
            var data = new AIData(record);
            allAIDataDic[data.charactorId] = data;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error($"{AI_CONFIG_FILE}: the record \"{record}\" is skipped. {error.Message}");
        }
    }
}
