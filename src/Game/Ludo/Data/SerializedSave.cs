using System.Diagnostics.CodeAnalysis;

namespace LudoBrixoPelgo;

/// <summary>
/// The Ludo data files: a line naming the record's class, then its JSON. The reader decides the class, never the file.
/// </summary>
public static class SerializedSave
{
    public static bool FileExist(string name) => DataFolder.Current.Exists(name);

    public static void DeleteFile(string name) => DataFolder.Current.Delete(name);

    public static void Save<T>(string name, T record) => DataFolder.Current.WriteText(name, SerializeToString(record));

    /// <summary>Null when there is no such file. A damaged one is replaced by a fresh record, which is returned.</summary>
    public static T? Load<T>(string name, Func<T> fresh) where T : class
    {
        if (!FileExist(name))
            return null;
        if (TryDeserialize<T>(DataFolder.Current.ReadText(name), out var stored))
            return stored;

        Log.Warning($"Could not deserialize the file {name}. Deleting the corrupt save file and resetting the values to default");
        var record = fresh();
        Save(name, record);
        return record;
    }

    private static string SerializeToString<T>(T record) => Tag<T>() + Json.Write(record);

    private static bool TryDeserialize<T>(string? text, [NotNullWhen(true)] out T? record) where T : class
    {
        record = null;
        return text?.StartsWith(Tag<T>(), StringComparison.Ordinal) == true && Json.TryRead(text[Tag<T>().Length..], out record);
    }

    private static string Tag<T>() => typeof(T).Name + "\n";
}
