using Brackenvole.App.Loading;
using Brackenvole.Data.Tables;

namespace Brackenvole.Playtest.Checks.Records;

/// <summary>Every table exists, and each of its lines can be read and has a key of its own.</summary>
sealed class SyntaxCheck : Check
{
    /// <summary>The tables without their bad lines, by path. The game stops at the first, which would hide all other problems.</summary>
    public Dictionary<string, string> Readable { get; } = [];

    protected override void Run()
    {
        foreach (var (type, paths) in NBGameConfig.Files)
        {
            HashSet<int> keys = [];
            foreach (var path in paths)
            {
                Subject = path;
                var lines = FLoader.GetConfigArr(path) ?? [];
                Require(lines.Length > 0, "the table is missing or empty");
                Readable[path] =
                    string.Join('\n', lines.Where((line, index) => CanRead(type, line.Trim(), $"{path}, line {index + 1}", keys)));
            }
        }
    }

    bool CanRead(Type type, string line, string place, HashSet<int> keys)
    {
        if (line == "") return false;
        Subject = place;
        try
        {
            var record = (IConfigItem)Activator.CreateInstance(type)!;
            record.CreateByString(line);
            return Require(keys.Add(record.GetKey()), $"the key {record.GetKey()} is taken");
        }
        catch (Exception error)
        {
            Report(error.Message);
            return false;
        }
    }
}
