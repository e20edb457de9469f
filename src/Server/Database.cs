/*
 * Wraps one connection that stays open for the object's life. The constructor sets the journal up
 * and runs the schema; after that Execute and Query both build their commands through Prepare, and
 * InTransaction groups several of them.
 */
using Microsoft.Data.Sqlite;

namespace Brackenvole.Server;

/// <summary>An SQLite file. Statements are interpolated strings whose values always travel as parameters, never as SQL.</summary>
sealed class Database : IDisposable
{
    // SQLite's result codes.
    const int Corrupt = 11, NotADatabase = 26;

    /// <summary>
    /// A connection is not made for use by several threads at once and nothing here locks it, so
    /// callers must take turns.
    /// </summary>
    readonly SqliteConnection _connection;

    public Database(string path, FormattableString schema)
    {
        // Without pooling, Dispose really closes the file instead of keeping it open for reuse.
        _connection =
            new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString());
        try
        {
            _connection.Open();
            // Has to stay outside the transaction below, since SQLite cannot switch to WAL within
            // one.
            Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            InTransaction(() => Execute(schema));
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>Whether the file is there and is no sound database. It is read from end to end.</summary>
    public static bool IsDamaged(string path)
    {
        if (!File.Exists(path)) return false;
        try
        {
            // Opening can already fail on a damaged file, which the catch turns into true. Other
            // errors, such as a locked file, go to the caller.
            using var database = new Database(path, $"SELECT 1");
            return database.Query($"PRAGMA integrity_check", row => row.GetString(0)) is not ["ok"];
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return true;
        }
    }

    /// <summary>Work that throws changes nothing.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        // Disposing a transaction that was not committed rolls it back. Transactions do not nest,
        // so work must not call InTransaction itself.
        using var transaction = _connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> readRow)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read()) rows.Add(readRow(reader));
        return rows;
    }

    public void Dispose() => _connection.Dispose();

    SqliteCommand Prepare(FormattableString sql)
    {
        var command = _connection.CreateCommand();
        var names =
            sql.GetArguments().Select((value, i) => (object)command.Parameters.AddWithValue($"$p{i}", value ?? DBNull.Value).ParameterName);
        // An interpolated "id = {x} AND n = {y}" has the format "id = {0} AND n = {1}" and becomes
        // "id = $p0 AND n = $p1". A table or column name therefore cannot be interpolated.
        command.CommandText = string.Format(sql.Format, [.. names]);
        return command;
    }
}
