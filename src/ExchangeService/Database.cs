using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace ExchangeService;

/// <summary>
/// The one SQLite file. Statements name their values $0, $1 and so on; each is on the disk when it returns. When the disk
/// has no room for the index that readers share beside the file, the file is still read, one statement at a time.
/// </summary>
internal sealed class Database
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS users (
            id INTEGER PRIMARY KEY, name TEXT NOT NULL, name_key TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sessions (
            token_hash BLOB PRIMARY KEY, user_id INTEGER NOT NULL REFERENCES users, expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS missions (
            id INTEGER PRIMARY KEY, code TEXT NOT NULL UNIQUE COLLATE NOCASE, user_id INTEGER NOT NULL REFERENCES users,
            name TEXT NOT NULL, data TEXT NOT NULL);
        """;

    private readonly string connectionText;
    private readonly string aloneText;
    private readonly Lock alone = new();
    private volatile bool cramped;

    /// <exception cref="Unusable">There is no database, and none can be made.</exception>
    public Database(string path, ILogger log)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new Unusable($"The exchange cannot make the folder of its database {path}: {error.Message}");
        }
        var connection = new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true };
        connectionText = connection.ToString();
        // A connection that holds the file to itself keeps that index in its own memory.
        connection.Pooling = false;
        aloneText = connection.ToString();
        bool existed = File.Exists(path);
        try
        {
            Execute(Schema);
        }
        catch (SqliteException error) when (IsDiskError(error))
        {
            cramped = true;
            // Missions that are there can still be served; with none, there is nothing to serve.
            if (!HoldsSchema())
            {
                if (!existed)
                    ForgetEmpty(path);
                throw new Unusable($"The exchange cannot make its database {path}: {ReasonOf(error)}.");
            }
            log.LogError("The database cannot be written ({Reason}). Missions are served; nothing is stored until there is room.",
                error.Message);
        }
    }

    /// <summary>Why the service cannot start, in a line for whoever started it.</summary>
    public sealed class Unusable(string message) : Exception(message);

    private bool HoldsSchema()
    {
        try
        {
            return Query("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name IN ('users', 'sessions', 'missions')",
                row => row.GetInt32(0)).Single() == 3;
        }
        catch (SqliteException error) when (IsDiskError(error))
        {
            return false;
        }
    }

    private static string ReasonOf(SqliteException error) => error.SqliteErrorCode switch
    {
        SQLITE_FULL => "the disk is full",
        SQLITE_READONLY => "the disk may only be read",
        SQLITE_CANTOPEN => "no file can be made there",
        _ => error.Message.TrimEnd('.'),
    };

    // Leaves the folder as it was found, with no empty file where the database could not be made.
    private static void ForgetEmpty(string path)
    {
        SqliteConnection.ClearAllPools();
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: 0 })
                File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Whether a failure is the disk's, which a later try may not meet.</summary>
    public static bool IsDiskError(SqliteException error) =>
        error.SqliteErrorCode is SQLITE_FULL or SQLITE_IOERR or SQLITE_CANTOPEN or SQLITE_READONLY;

    public void Execute(string sql, params object[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) => Run(sql, values, command =>
    {
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    });

    private T Run<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        if (!cramped)
            return RunShared(sql, values, run);
        lock (alone)
        {
            try
            {
                // Room may have been made since.
                T result = RunShared(sql, values, run);
                cramped = false;
                return result;
            }
            catch (SqliteException error) when (IsDiskError(error))
            {
                // A connection left in the pool would keep the file from being held alone.
                SqliteConnection.ClearAllPools();
                using var connection = new SqliteConnection(aloneText);
                connection.Open();
                using (var exclusive = new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE", connection))
                    exclusive.ExecuteNonQuery();
                return RunOn(connection, sql, values, run);
            }
        }
    }

    private T RunShared<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        using var connection = new SqliteConnection(connectionText);
        connection.Open();
        return RunOn(connection, sql, values, run);
    }

    private static T RunOn<T>(SqliteConnection connection, string sql, object[] values, Func<SqliteCommand, T> run)
    {
        using var command = new SqliteCommand("PRAGMA synchronous = FULL;" + sql, connection);
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        return run(command);
    }
}
