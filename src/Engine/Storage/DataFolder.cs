using System.Text;

namespace Zuvo.Engine;

/// <summary>The app's own files. A name never leads out of the folder, and a write replaces a file whole or not at all.</summary>
public sealed class DataFolder
{
    private const string UnfinishedSuffix = ".writing";

    // How the disk reports that it is full: errno ENOSPC on Unix, and ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL on Windows.
    private const int NoSpaceErrno = 28;
    private const int DiskFullResult = unchecked((int)0x80070070);
    private const int HandleDiskFullResult = unchecked((int)0x80070027);

    private readonly HashSet<SaveTrouble> troubles = [];
    private readonly Dictionary<string, SaveTrouble> failing = [];

    public DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;

        // What a killed write left half done is of no use: the file that it was to replace is still there.
        foreach (var unfinished in Directory.GetFiles(Path, "*" + UnfinishedSuffix))
            Try(System.IO.Path.GetFileName(unfinished), () => File.Delete(unfinished));
    }

    public static DataFolder Current => World.Current.Folder;

    public string Path { get; }

    /// <summary>Raised with a file's name just before it is written, replaced or deleted, for tools that watch the disk.</summary>
    public event Action<string>? Changing;

    /// <summary>Writes the bytes of a whole file, which is then renamed into place. Tests put a failing disk here.</summary>
    public Action<string, byte[]> WriteFile { get; set; } = WriteToDisk;

    /// <summary>The usual <see cref="WriteFile"/>.</summary>
    public static Action<string, byte[]> Disk => WriteToDisk;

    /// <summary>Every reason for which a write has failed since the app started.</summary>
    public IReadOnlyCollection<SaveTrouble> Troubles => troubles;

    /// <summary>Adds a trouble that no write reports, such as a file found damaged, to be told as the others are.</summary>
    public void Report(SaveTrouble trouble) => troubles.Add(trouble);

    /// <exception cref="ArgumentException">The name is not that of a file directly in the folder.</exception>
    public string PathOf(string name) =>
        name is "" or "." or ".." || name.AsSpan().ContainsAny("/\\:\0")
            ? throw new ArgumentException($"'{name}' is not a plain file name.")
            : System.IO.Path.Join(Path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public IEnumerable<string> Names() => new DirectoryInfo(Path).GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal);

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public byte[]? ReadBytes(string name)
    {
        byte[]? bytes = null;
        if (Exists(name))
            Try(name, () => bytes = File.ReadAllBytes(PathOf(name)));
        return bytes;
    }

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>False, with the old file untouched, when the disk refuses.</summary>
    public bool WriteBytes(string name, byte[] bytes)
    {
        var unfinished = PathOf(name + UnfinishedSuffix);
        try
        {
            Changing?.Invoke(name);
            WriteFile(unfinished, bytes);
            File.Move(unfinished, PathOf(name), overwrite: true);
            if (failing.Remove(name))
                Log.Info($"File '{name}' is written again.");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file that keeps failing for one reason is reported once, not at each of its retries.
            var trouble = TroubleOf(exception);
            if (!failing.TryGetValue(name, out var was) || was != trouble)
                Log.Warning($"File '{name}': {exception.Message}");
            failing[name] = trouble;
            troubles.Add(trouble);
            if (File.Exists(unfinished))
                Try(name, () => File.Delete(unfinished));
            return false;
        }
    }

    /// <inheritdoc cref="WriteBytes"/>
    public bool WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    public bool Rename(string name, string newName) => Try(name, () =>
    {
        Changing?.Invoke(name);
        File.Move(PathOf(name), PathOf(newName), overwrite: true);
    });

    public bool Delete(string name) => Try(name, () =>
    {
        Changing?.Invoke(name);
        File.Delete(PathOf(name));
    });

    /// <summary>The bytes reach the disk itself before the rename, or a power cut could leave the new name on nothing.</summary>
    private static void WriteToDisk(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static SaveTrouble TroubleOf(Exception exception) => exception switch
    {
        UnauthorizedAccessException => SaveTrouble.NoPermission,
        IOException { HResult: NoSpaceErrno or DiskFullResult or HandleDiskFullResult } => SaveTrouble.DiskFull,
        _ => SaveTrouble.Refused,
    };

    private static bool Try(string name, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"File '{name}': {exception.Message}");
            return false;
        }
    }
}
