/*
 * Keeps the server's state in one SQLite file and holds the SQL for it. Guild figures are not
 * stored but computed by the standings view from the players' rows, so joining, leaving and
 * scoring change totals and ranks at once. Records that were read are snapshots: Leave and Expel
 * rely on the guild name that the given player had before the change. Changes of several steps
 * depend on the caller to wrap them in InTransaction.
 */
using Microsoft.Data.Sqlite;

namespace Brackenvole.Server;

/// <summary>What the server keeps: players, guilds, bans and spent gift codes.</summary>
sealed class Store(string dataFolder) : IDisposable
{
    const string FileName = "server.db";

    /// <summary>
    /// The view's inner join hides a guild until it has a member. Its ranks run over all guilds,
    /// equal kills going to the lower id, and a search filters afterwards, so a match keeps its
    /// overall rank. Seniority grows by one with each joiner: after members with 1, 2 and 5 comes
    /// 6. An existing database keeps its old tables and view, since IF NOT EXISTS skips a changed
    /// definition.
    /// </summary>
    readonly Database _db = new(Path.Combine(Directory.CreateDirectory(dataFolder).FullName, FileName), $"""
        CREATE TABLE IF NOT EXISTS guilds (id INTEGER PRIMARY KEY, name TEXT NOT NULL UNIQUE, leader TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS players (
            handle TEXT PRIMARY KEY, name TEXT NOT NULL, head INTEGER NOT NULL DEFAULT 1,
            guild TEXT REFERENCES guilds (name), best INTEGER NOT NULL DEFAULT 0, seniority INTEGER NOT NULL DEFAULT 0,
            removed_from TEXT, notices_sent INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS players_by_guild ON players (guild);
        CREATE TABLE IF NOT EXISTS bans (guild TEXT REFERENCES guilds (name) ON DELETE CASCADE, handle TEXT, PRIMARY KEY (guild, handle));
        CREATE TABLE IF NOT EXISTS spent_codes (code TEXT PRIMARY KEY);
        CREATE VIEW IF NOT EXISTS standings AS
            SELECT g.name, g.leader, (SELECT head FROM players WHERE handle = g.leader) AS head, count(*) AS members, sum(p.best) AS kills,
                   row_number() OVER (ORDER BY sum(p.best) DESC, g.id) AS rank
            FROM guilds g JOIN players p ON p.guild = g.name GROUP BY g.id;
        """);

    /// <summary>Renames a damaged database, with its journal, so that the next store starts afresh and nothing is overwritten.</summary>
    public static void SetAsideIfDamaged(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!Database.IsDamaged(path)) return;
        // The lowest number whose name is free: with damaged-1 present, damaged-2 is used.
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        // The database itself moves last. If a move fails before that, the next run still finds
        // the damaged file, picks the same number and moves the rest to join its journal. The
        // other way round, an old journal could be left beside a fresh database.
        foreach (var ending in new[] { "-wal", "-shm", "" }.Where(ending => File.Exists(path + ending)))
            File.Move(path + ending, aside + ending);
    }

    /// <summary>
    /// Handle runs a whole request through this, so that Leave, CreateGuild and Join belong to one
    /// transaction.
    /// </summary>
    public T InTransaction<T>(Func<T> work) => _db.InTransaction(work);

    public Player? FindPlayer(string handle) =>
        _db.Query($"SELECT handle, name, head, guild, best, removed_from FROM players WHERE handle = {handle}", ReadPlayer)
            .SingleOrDefault();

    /// <summary>
    /// For a known player only the name changes; guild, score, head and notices stay. A new one
    /// starts from the column defaults.
    /// </summary>
    public void SavePlayer(string handle, string name) =>
        _db.Execute($"INSERT INTO players (handle, name) VALUES ({handle}, {name}) ON CONFLICT DO UPDATE SET name = excluded.name");

    public void SetHead(string handle, int head) => _db.Execute($"UPDATE players SET head = {head} WHERE handle = {handle}");

    /// <summary>
    /// A best of 70 stays 70 after a score of 50, so a repeated report changes nothing. Without a
    /// guild the score is ignored.
    /// </summary>
    public void RecordScore(string handle, int kills) =>
        _db.Execute($"UPDATE players SET best = max(best, {kills}) WHERE handle = {handle} AND guild IS NOT NULL");

    public Guild? FindGuild(string name) => _db.Query($"SELECT * FROM standings WHERE name = {name}", ReadGuild).SingleOrDefault();

    /// <summary>The best guilds whose names hold this text; one with exactly that name comes first.</summary>
    public List<Guild> FindGuilds(string text, int limit) =>
        _db.Query($"SELECT * FROM standings WHERE instr(name, {text}) > 0 ORDER BY name <> {text}, rank LIMIT {limit}", ReadGuild);

    /// <summary>The best first; of equals, the one who joined first.</summary>
    public List<Player> Members(string guild) =>
        _db.Query($"SELECT handle, name, head, guild, best, removed_from FROM players WHERE guild = {guild} ORDER BY best DESC, seniority",
            ReadPlayer);

    /// <summary>
    /// A name already in use breaks the UNIQUE rule and fails, so Judge looks first. The leader is
    /// not made a member here: Join must follow.
    /// </summary>
    public void CreateGuild(string name, string leader) => _db.Execute($"INSERT INTO guilds (name, leader) VALUES ({name}, {leader})");

    /// <summary>News of an earlier removal is dropped, or it would cost the player the new guild.</summary>
    public void Join(string handle, string guild) => _db.Execute($"""
        UPDATE players SET guild = {guild}, removed_from = NULL,
            seniority = (SELECT coalesce(max(seniority), 0) + 1 FROM players WHERE guild = {guild})
        WHERE handle = {handle}
        """);

    /// <summary>A guild that is left empty ends; a leader hands over to the member of longest standing.</summary>
    public void Leave(Player player) => _db.Execute($"""
        UPDATE players SET guild = NULL, best = 0 WHERE handle = {player.Handle};
        DELETE FROM guilds WHERE name = {player.Guild} AND NOT EXISTS (SELECT 1 FROM players WHERE guild = {player.Guild});
        UPDATE guilds SET leader = (SELECT handle FROM players WHERE guild = {player.Guild} ORDER BY seniority LIMIT 1)
        WHERE name = {player.Guild} AND leader = {player.Handle};
        """);

    public void Expel(Player member)
    {
        // Leave empties the row, but the record still holds the old guild's name for the ban and
        // the news. The ban is inserted without a conflict clause, which works because Judge keeps
        // banned players out and so no member has a ban yet.
        Leave(member);
        _db.Execute($"""
            INSERT INTO bans VALUES ({member.Guild}, {member.Handle});
            UPDATE players SET removed_from = {member.Guild} WHERE handle = {member.Handle};
            """);
    }

    public bool IsBanned(string handle, string guild) =>
        _db.Query($"SELECT 1 FROM bans WHERE guild = {guild} AND handle = {handle}", _ => true).Count > 0;

    public void RewindNotices(string handle) => _db.Execute($"UPDATE players SET notices_sent = 0 WHERE handle = {handle}");

    /// <summary>The index of the player's next notice, which then counts as sent; null when there is none.</summary>
    public int? TakeNotice(string handle, int noticeCount) => _db.Query<int?>(
        $"""
        UPDATE players SET notices_sent = notices_sent + 1
        WHERE handle = {handle} AND notices_sent < {noticeCount}
        RETURNING notices_sent - 1
        """,
        row => row.GetInt32(0)).SingleOrDefault();

    /// <returns>False when the code was spent before.</returns>
    public bool Spend(string code) => _db.Execute($"INSERT OR IGNORE INTO spent_codes VALUES ({code})") == 1;

    public void Dispose() => _db.Dispose();

    /// <summary>
    /// Columns are read by position, so both player queries must select them in this order. A NULL
    /// guild becomes an empty name.
    /// </summary>
    static Player ReadPlayer(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetInt32(2), row[3] as string ?? "", row.GetInt32(4), row[5] as string);

    /// <summary>
    /// Follows the column order of the standings view, which is read with SELECT *; a change there
    /// must be made here too.
    /// </summary>
    static Guild ReadGuild(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4), row.GetInt32(5));
}
