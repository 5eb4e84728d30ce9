using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace LudoBrixoPelgo;

/// <summary>
/// The Ludo data files: a line naming the record's class, then its JSON. The reader decides the class, never the file.
/// </summary>
public static class SerializedSave
{
    public static bool FileExist(string name) => DataFolder.Current.Exists(name);

    public static void DeleteFile(string name) => DataFolder.Current.Delete(name);

    /// <summary>Every file of the data folder, the hub's too.</summary>
    public static void DeleteAllFile() => DataFolder.Current.Names().ToList().ForEach(DeleteFile);

    public static void Save<T>(string name, T record) => DataFolder.Current.WriteText(name, Serialize(record));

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

    /// <summary>Does nothing when there is no such file.</summary>
    public static void UpdateFile(string name, string text)
    {
        if (FileExist(name))
            Save(name, text);
    }

    public static void AddOrUpdateKeysToLocal(string name, string text) => Save(name, text);

    /// <summary>The text that was stored under a name; empty when there is none, or it is damaged.</summary>
    public static string FindDocumentByKeyValueFromLocal(string name) =>
        TryDeserialize<string>(DataFolder.Current.ReadText(name), out var text) ? text : "";

    /// <summary>What a file of the record would hold, in Base64.</summary>
    public static string SerializeToString<T>(T record) => Convert.ToBase64String(Encoding.UTF8.GetBytes(Serialize(record)));

    public static T DeserializeFromString<T>(string base64) where T : class =>
        TryDeserialize<T>(Encoding.UTF8.GetString(Convert.FromBase64String(base64)), out var record)
            ? record
            : throw new FormatException($"The text holds no {typeof(T).Name}.");

    private static string Serialize<T>(T record) => Tag<T>() + Json.Write(record);

    private static bool TryDeserialize<T>(string? text, [NotNullWhen(true)] out T? record) where T : class
    {
        record = null;
        return text?.StartsWith(Tag<T>(), StringComparison.Ordinal) == true && Json.TryRead(text[Tag<T>().Length..], out record);
    }

    private static string Tag<T>() => typeof(T).Name + "\n";
}
