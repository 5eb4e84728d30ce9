namespace Zuvo.Desktop;

/// <summary>Keeps a data folder to one window, since two would overwrite each other's saves.</summary>
public static class DataFolderLock
{
    private const string Advice = "Choose another with --data DIR.";

    /// <summary>Creates the folder and holds it until the result is disposed or the process ends.</summary>
    public static IDisposable Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder '{folder}'. {Advice}");
        }

        try
        {
            return File.Open(Path.Combine(folder, "window.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder '{folder}' is in use by another window. {Advice}");
        }
    }
}
