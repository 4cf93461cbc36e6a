using Dapper;
using Microsoft.Data.Sqlite;

namespace Boltwright.Server;

/// <summary>
/// The server's one SQLite file. Every query is a few index steps, so one connection serves all requests in turn.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly Lock turn = new();
    private readonly SqliteConnection connection;

    private Database(SqliteConnection connection) => this.connection = connection;

    public static Database Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, GameServer.DataFile);
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            connection.Execute(ShippedFiles.Read("Schema.sql"));
            return new Database(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs the work as one transaction.</summary>
    public T Run<T>(Func<SqliteConnection, T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work(connection);
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs statements as one transaction and answers with the number of rows they changed.</summary>
    public int Execute(string sql, object? values = null) => Run(db => db.Execute(sql, values));

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }
}
