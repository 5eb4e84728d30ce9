using Dapper;
using Microsoft.Data.Sqlite;

namespace Zuvo.Server;

/// <summary>Statements inside one transaction. Values go in as the properties of <c>args</c>, never into the text.</summary>
public sealed class Sql(SqliteConnection connection, SqliteTransaction transaction)
{
    /// <summary>Returns the number of rows changed.</summary>
    public int Run(string statement, object? args = null) => connection.Execute(statement, args, transaction);

    public List<T> All<T>(string query, object? args = null) => connection.Query<T>(query, args, transaction).AsList();

    public T? First<T>(string query, object? args = null) => connection.QueryFirstOrDefault<T>(query, args, transaction);
}
