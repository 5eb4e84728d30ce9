namespace Zuvo.Server;

/// <summary>
/// A server's data folder, held for that server alone from before it opens the database until it has closed it, however
/// the server is hosted: two servers on one database would each think the other's writes their own, and the one that
/// started second would call off the first's pledges as every start does.
/// </summary>
public sealed class ServerFolder : IDisposable
{
    private const string LockName = "server.lock";

    private readonly FileStream lockFile;

    private ServerFolder(FileStream lockFile) => this.lockFile = lockFile;

    /// <summary>
    /// Holds the folder until the result is disposed or the process ends, or returns null when another server holds it,
    /// in this process or in another.
    /// </summary>
    public static ServerFolder? TryHold(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        try
        {
            return new ServerFolder(File.Open(Path.Join(dataFolder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>What the person who started a server is told when another holds its folder.</summary>
    /// <param name="address">Where a window looked for the server that holds it, and found none.</param>
    public static string HeldMessage(string dataFolder, Uri? address = null) => address is null
        ? $"Another server uses the folder {dataFolder}."
        : $"Another server uses the folder {dataFolder}, and none answers at {address}.";

    public void Dispose() => lockFile.Dispose();
}
