namespace Brackenvole.Playtest.Fixtures;

/// <summary>Gives a game a test's own rows and texts, so that rebalancing the shipped tables never breaks the test.</summary>
static class FixtureOptions
{
    /// <summary>Each row takes the place of the shipped row with its key, or is added. The other rows stay.</summary>
    public static GameOptions WithRows(this GameOptions options, params IEnumerable<Row> rows) =>
        rows.GroupBy(row => row.Table).Aggregate(options, (result, table) =>
        {
            var bytes = new ResourceOverlay(result.Resources).Read(table.Key + ".txt") ?? [];
            var shipped = System.Text.Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var lines = new OrderedDictionary<string, string>();
            foreach (var line in shipped.Concat(table.Select(row => row.ToString()))) lines[line.Split('|')[0]] = line;
            return result.WithText(table.Key, string.Join('\n', lines.Values));
        });

    /// <summary>The tables that the rows belong to hold nothing else.</summary>
    public static GameOptions WithOnlyRows(this GameOptions options, params IEnumerable<Row> rows) =>
        rows.GroupBy(row => row.Table).Aggregate(options, (result, table) => result.WithText(table.Key, string.Join('\n', table)));

    /// <summary>Replaces a text resource, such as "Config/ai_config" or "Maps/field"; null hides it.</summary>
    public static GameOptions WithText(this GameOptions options, string path, string? text) =>
        options with { Resources = new(options.Resources) { [path + ".txt"] = text, [path + ".json"] = null } };
}
