using System.Text;

namespace Zuvo.Engine;

/// <summary>The app's own files. A name never leads out of the folder, and a write replaces a file whole or not at all.</summary>
public sealed class DataFolder(string path)
{
    private const string UnfinishedSuffix = ".writing";

    public static DataFolder Current => World.Current.Folder;

    public string Path { get; } = Directory.CreateDirectory(path).FullName;

    /// <summary>Raised with a file's name just before it is written, replaced or deleted, for tools that watch the disk.</summary>
    public event Action<string>? Changing;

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
    public bool WriteBytes(string name, byte[] bytes) => Try(name, () =>
    {
        Changing?.Invoke(name);
        File.WriteAllBytes(PathOf(name + UnfinishedSuffix), bytes);
        File.Move(PathOf(name + UnfinishedSuffix), PathOf(name), overwrite: true);
    });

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
