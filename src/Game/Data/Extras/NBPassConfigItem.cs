/*
 * Splits one line of the level table into read-only properties. The constructor sets them once, so
 * an item does not change after it is built, and NBPassConfig files it under Index.
 */
namespace Brackenvole.Data.Extras;

/// <summary>One line that <see cref="NBPassConfig"/> has read.</summary>
sealed class NBPassConfigItem
{
    public NBPassConfigItem(string line)
    {
        var row = new Columns(line, required: 9);
        (Index, Key, Name) = (row.Int(0), row.Text(1), row.Text(2));
        (Chapter, StageId, RoomId) = (row.Int(3), row.Int(4), row.Int(5));
        // The condition column reads "type,param": "2,15" gives type 2 and parameter "15". Split
        // returns at least one piece, so "2" alone is accepted and leaves the parameter empty.
        var condition = row.Text(6).Split(',');
        (ConditionType, ConditionParam) = (NHelper.ParseInt(condition[0]), condition.ElementAtOrDefault(1) ?? "");
        (ChapterName, IconName) = (row.Text(7), row.Text(8));
    }

    public int Index { get; }
    public string Key { get; }
    public string Name { get; }
    public int Chapter { get; }
    public int StageId { get; }
    public int RoomId { get; }
    public int ConditionType { get; }
    public string ConditionParam { get; }
    public string ChapterName { get; }
    public string IconName { get; }

    /// <summary>The line has no column for it.</summary>
    public string? MapKey { get; }

    /// <summary>No condition locks a level.</summary>
    public bool checkCondition() => true;
}
