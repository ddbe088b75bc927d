using Microsoft.Data.Sqlite;

namespace ExchangeService;

/// <summary>The one SQLite file. Statements name their values $0, $1 and so on; each is on the disk when it returns.</summary>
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

    public Database(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        connectionText = new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true }.ToString();
        Execute(Schema);
    }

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
        using var connection = new SqliteConnection(connectionText);
        connection.Open();
        using var command = new SqliteCommand("PRAGMA synchronous = FULL;" + sql, connection);
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        return run(command);
    }
}
