using Microsoft.Data.Sqlite;

namespace Quillmoor.LocalServer;

/// <summary>The server's SQLite file. Statements are interpolated strings whose holes become parameters, never SQL text.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA secure_delete = ON;
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, name TEXT, facebook TEXT);
        CREATE TABLE IF NOT EXISTS identities (kind INTEGER, value TEXT, player INTEGER NOT NULL, PRIMARY KEY (kind, value));
        CREATE TABLE IF NOT EXISTS sessions (hash BLOB PRIMARY KEY, player INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS saves (player INTEGER PRIMARY KEY, state BLOB, summary BLOB, format INTEGER, stamp INTEGER);
        CREATE TABLE IF NOT EXISTS gifts (
            receiver TEXT, sender TEXT, isRequest INTEGER, sent TEXT, PRIMARY KEY (receiver, sender, isRequest));
        CREATE TABLE IF NOT EXISTS scores (
            board TEXT, start INTEGER, player INTEGER, score INTEGER, cleaned INTEGER DEFAULT 0, PRIMARY KEY (board, start, player));
        CREATE TABLE IF NOT EXISTS reports (id INTEGER PRIMARY KEY, player INTEGER, name TEXT, received TEXT, body BLOB);
        CREATE TABLE IF NOT EXISTS scored (player INTEGER PRIMARY KEY, body BLOB, at INTEGER);
        """;

    /// <summary>Raised by each change of what the file keeps; <see cref="Migrations"/> bring an older file up to it.</summary>
    private const int FormatVersion = 1;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private static readonly string[] CompanionSuffixes = ["", "-wal", "-shm", "-journal"];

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
        CloseToOthers(path);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        Run(connection, Schema);
        Migrate(connection);
        return connection;
    }

    /// <summary>
    /// The file holds every player's save and login, so it is its owner's alone. SQLite gives the files it adds the mode of the
    /// database, which is therefore made, or mended, before it opens.
    /// </summary>
    private static void CloseToOthers(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        if (!File.Exists(path))
            new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerOnly })
                .Dispose();
        foreach (var file in CompanionSuffixes.Select(suffix => new FileInfo(path + suffix)).Where(file => file.Exists))
        {
            if (file.UnixFileMode != OwnerOnly)
                file.UnixFileMode = OwnerOnly;
        }
    }

    private static void Migrate(SqliteConnection connection)
    {
        var version = (long)new SqliteCommand("PRAGMA user_version", connection).ExecuteScalar()!;
        if (version >= FormatVersion)
            return;

        // As one transaction, so that a file is migrated whole or not at all.
        Run(connection, "BEGIN IMMEDIATE");
        foreach (var step in Migrations.Skip((int)version))
            step(connection);
        Run(connection, $"PRAGMA user_version = {FormatVersion}");
        Run(connection, "COMMIT");
        // What the steps replaced must leave the file, not linger in its free pages.
        Run(connection, "VACUUM");
        Run(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
    }

    /// <summary>Step N brings a file of version N to version N + 1.</summary>
    private static readonly Action<SqliteConnection>[] Migrations = [HashIdentities];

    /// <summary>
    /// Older files kept each identity as the game sent it, so that anyone who could read the file could log in as any player. The
    /// Facebook id, which friends send gifts to, moves to the player; the identities keep only their hashes, by which a login still
    /// finds its account.
    /// </summary>
    private static void HashIdentities(SqliteConnection connection)
    {
        if (!HasColumn(connection, "players", "facebook"))
            Run(connection, "ALTER TABLE players ADD COLUMN facebook TEXT");
        Run(connection, $"""
            UPDATE players SET facebook = (SELECT value FROM identities WHERE player = players.id AND kind = {(int)IdentityKind.Facebook})
            WHERE facebook IS NULL
            """);

        List<(long Kind, string Value)> identities = [];
        using (var reader = new SqliteCommand("SELECT kind, value FROM identities", connection).ExecuteReader())
        {
            while (reader.Read())
                identities.Add((reader.GetInt64(0), reader.GetString(1)));
        }

        using var rehash = new SqliteCommand("UPDATE identities SET value = @hash WHERE kind = @kind AND value = @value", connection);
        foreach (var (kind, value) in identities)
        {
            rehash.Parameters.Clear();
            rehash.Parameters.AddWithValue("@hash", Accounts.HashOf(value));
            rehash.Parameters.AddWithValue("@kind", kind);
            rehash.Parameters.AddWithValue("@value", value);
            rehash.ExecuteNonQuery();
        }
    }

    private static bool HasColumn(SqliteConnection connection, string table, string column)
    {
        using var reader = new SqliteCommand($"SELECT name FROM pragma_table_info('{table}')", connection).ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetString(0) == column)
                return true;
        }
        return false;
    }

    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
