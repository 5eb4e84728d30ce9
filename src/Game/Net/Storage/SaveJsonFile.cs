namespace ZuvoGamesTavrine;

/// <summary>Text files in the app's data folder.</summary>
public static class SaveJsonFile
{
    private const int MaxIdLength = 64;

    public static bool FileExist(string fileName) => DataFolder.Current.Exists(fileName);

    /// <summary>False when the write failed, which leaves the old file as it was.</summary>
    public static bool Save(string fileName, string text) => DataFolder.Current.WriteText(fileName, text);

    /// <summary>Empty when the file is missing or unreadable.</summary>
    public static string Load(string fileName) => DataFolder.Current.ReadText(fileName) ?? "";

    public static void DeleteFile(string fileName) => DataFolder.Current.Delete(fileName);

    public static void DeleteAllFile()
    {
        foreach (string name in DataFolder.Current.Names().ToList())
            DeleteFile(name);
    }

    /// <summary>A file name for an id that the server chose, and which may hold any characters.</summary>
    public static string NameFor(string prefix, string id) =>
        prefix + string.Concat(id.Take(MaxIdLength).Select(c => char.IsAsciiLetterOrDigit(c) || c == '-' ? c : '_'));
}
