namespace Brackenvole.Data.Tables;

/// <summary>A design record: one line of a table. Records are shared, so callers leave them as they are.</summary>
interface IConfigItem
{
    int GetKey();

    void CreateByString(string content);
}
