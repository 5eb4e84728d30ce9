namespace Zuvo.Server;

/// <summary>
/// Brings the schema up to date. Each feature keeps its own numbered scripts in Storage/Schema (players-001.sql,
/// players-002.sql); those that a database has not seen run in the order of their names. A shipped script never changes.
/// </summary>
internal static class Migrations
{
    /// <summary>Returns how many scripts ran.</summary>
    public static int Apply(Sql sql)
    {
        sql.Run("CREATE TABLE IF NOT EXISTS migrations (name TEXT PRIMARY KEY)");
        var pending = ServerFiles.Names(".sql").Except(sql.All<string>("SELECT name FROM migrations")).ToList();
        foreach (string name in pending)
        {
            sql.Run(ServerFiles.Text(name));
            sql.Run("INSERT INTO migrations VALUES (@name)", new { name });
        }
        return pending.Count;
    }
}
