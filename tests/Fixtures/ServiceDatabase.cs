using Microsoft.Data.Sqlite;

namespace Tests.Fixtures;

/// <summary>The service's database, reached past the service, as a careless host or an older version left it.</summary>
internal static class ServiceDatabase
{
    /// <returns>The first column of the first row that the statements give, if any.</returns>
    public static object? Sql(this RunningService service, string statements)
    {
        using var connection =
            new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = service.Database, Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(statements, connection);
        return command.ExecuteScalar();
    }
}
