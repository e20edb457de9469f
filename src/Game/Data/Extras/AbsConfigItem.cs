namespace Brackenvole.Data.Extras;

/// <summary>A base for a record that knows its own resource.</summary>
abstract class AbsConfigItem : IConfigItem
{
    public abstract string GetPath();

    public abstract int GetKey();

    public abstract void CreateByString(string content);
}
