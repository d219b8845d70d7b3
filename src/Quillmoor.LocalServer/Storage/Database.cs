using Microsoft.Data.Sqlite;

namespace Quillmoor.LocalServer;

/// <summary>The server's SQLite file. Statements are interpolated strings whose holes become parameters, never SQL text.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, name TEXT);
        CREATE TABLE IF NOT EXISTS identities (kind INTEGER, value TEXT, player INTEGER NOT NULL, PRIMARY KEY (kind, value));
        CREATE TABLE IF NOT EXISTS sessions (hash BLOB PRIMARY KEY, player INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS saves (player INTEGER PRIMARY KEY, state BLOB, summary BLOB, format INTEGER, stamp INTEGER);
        CREATE TABLE IF NOT EXISTS gifts (
            receiver TEXT, sender TEXT, isRequest INTEGER, sent TEXT, PRIMARY KEY (receiver, sender, isRequest));
        CREATE TABLE IF NOT EXISTS scores (
            board TEXT, start INTEGER, player INTEGER, score INTEGER, cleaned INTEGER DEFAULT 0, PRIMARY KEY (board, start, player));
        CREATE TABLE IF NOT EXISTS reports (id INTEGER PRIMARY KEY, player INTEGER, name TEXT, received TEXT, body BLOB);
        """;

    private readonly Lock turn = new();

    // Opened in the background, so that the game does not wait for SQLite before it shows its logo.
    private readonly Task<SqliteConnection> opening;

    public Database(string path) => opening = Task.Run(() => Open(path));

    private SqliteConnection Connection => opening.GetAwaiter().GetResult();

    /// <summary>Runs the work alone, and keeps its changes only when it returns.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (turn)
        {
            using var transaction = Connection.BeginTransaction(deferred: true);
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public long? Number(FormattableString sql) => Scalar(sql) as long?;

    public string? Text(FormattableString sql) => Scalar(sql) as string;

    public List<T> Rows<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        Task.WaitAny(opening);
        lock (turn)
        {
            if (opening.IsCompletedSuccessfully)
                Connection.Dispose();
        }
    }

    private object? Scalar(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = Connection.CreateCommand();
        var names = sql.GetArguments().Select((value, i) => command.Parameters.AddWithValue($"@p{i}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(sql.Format, [.. names]);
        return command;
    }

    private static SqliteConnection Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(Schema, connection);
        command.ExecuteNonQuery();
        return connection;
    }
}
