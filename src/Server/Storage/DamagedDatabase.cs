using Dapper;
using Microsoft.Data.Sqlite;

namespace Zuvo.Server;

/// <summary>For a server that has no operator to restore a backup: the apps upload their profiles to an empty one.</summary>
public static class DamagedDatabase
{
    private const int Corrupt = 11, NotADatabase = 26;

    /// <summary>Renames the folder's database if it is damaged, so that the next start makes a new one.</summary>
    public static void SetAside(string dataFolder)
    {
        string path = Path.Join(dataFolder, Database.FileName);
        if (!File.Exists(path) || IsWhole(path))
            return;
        foreach (string file in ((string[])[path, $"{path}-wal", $"{path}-shm"]).Where(File.Exists))
            File.Move(file, $"{file}.damaged", overwrite: true);
    }

    private static bool IsWhole(string path)
    {
        try
        {
            using var connection = Database.Connect(path);
            return connection.ExecuteScalar<string>("PRAGMA quick_check(1)") == "ok";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return false;
        }
    }
}
