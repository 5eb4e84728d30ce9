using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace LudoBrixoPelgo;

/// <summary>
/// The Ludo data files: a line naming the record's class and the save's number, then its JSON, sealed with its digest. The
/// reader decides the class, never the file. Each save goes to the file and to a spare, each written whatever became of
/// the other, so that one damaged or unwritten file loses nothing; what the player owns and has claimed is kept among the
/// preferences as well, as the hub keeps its profile. A load takes the newest whole copy.
/// </summary>
public static class SerializedSave
{
    public const string SpareSuffix = ".spare";
    private const string DamagedSuffix = ".damaged";
    private const string KeptPrefix = "LudoFile.";

    /// <summary>The files that the player's coins and claims live in; the others are rebuilt from the app's defaults.</summary>
    private static readonly FrozenSet<string> KeptAmongPreferences = new[]
    {
        CShephertzDataManager.ProfileFile, CShephertzDataManager.DailyBonusFile, CShephertzDataManager.HourlyBonusFile,
        CShephertzDataManager.GemsBonusFile,
    }.ToFrozenSet();

    /// <summary>The number of the last save of each file that this device's run has read or written.</summary>
    private static readonly WorldLocal<Dictionary<string, long>> generations = new(static () => []);

    /// <summary>Any copy counts: the others are written again from it at the next load.</summary>
    public static bool FileExist(string name) =>
        DataFolder.Current.Exists(name) || DataFolder.Current.Exists(name + SpareSuffix) || Prefs.Has(KeyOf(name));

    public static void DeleteFile(string name)
    {
        DataFolder.Current.Delete(name);
        DataFolder.Current.Delete(name + SpareSuffix);
        Prefs.Delete(KeyOf(name));
    }

    /// <summary>Every file of the data folder, the hub's too.</summary>
    public static void DeleteAllFile()
    {
        foreach (var name in DataFolder.Current.Names().ToList())
            DataFolder.Current.Delete(name);
    }

    public static void Save<T>(string name, T record) where T : class
    {
        long generation = (generations.Value.TryGetValue(name, out long known) ? known : Stored<T>(name).Max(copy => copy.Generation)) + 1;
        generations.Value[name] = generation;
        var text = SealedText.Seal($"{Tag<T>()} {generation.ToString(CultureInfo.InvariantCulture)}\n{Json.Write(record)}");
        DataFolder.Current.WriteText(name, text);
        DataFolder.Current.WriteText(name + SpareSuffix, text);
        if (KeptAmongPreferences.Contains(name))
            Prefs.SetString(KeyOf(name), text);
    }

    /// <summary>
    /// Null when there is no such file. A damaged copy gives way to another, and is written again from it. When no copy is
    /// whole they are set aside and the player told; then a fresh record is saved and returned, or, without
    /// <paramref name="fresh"/>, null, as for a file that was never saved, so that the caller looks elsewhere.
    /// </summary>
    public static T? Load<T>(string name, Func<T>? fresh) where T : class
    {
        if (!FileExist(name))
            return null;
        var copies = Stored<T>(name);
        if (copies.Where(copy => copy.Record is not null).MaxBy(copy => copy.Generation) is { Record: { } whole } newest)
        {
            generations.Value[name] = newest.Generation;
            if (copies.Any(copy => copy.Record is null || copy.Generation != newest.Generation))
                Repair(name, copies, whole);
            return whole;
        }

        Log.Warning($"Could not deserialize the file {name} nor any copy of it; they are set aside.");
        SetAside(name);
        SetAside(name + SpareSuffix);
        Prefs.Delete(KeyOf(name));
        DataFolder.Current.Report(SaveTrouble.Damaged);
        if (fresh is null)
            return null;
        var record = fresh();
        Save(name, record);
        return record;
    }

    /// <summary>
    /// What <see cref="Load"/> would return, without writing, repairing or setting aside anything: for whoever watches the
    /// disk, and must not change what it watches.
    /// </summary>
    public static T? Peek<T>(string name, Func<T>? fresh) where T : class =>
        !FileExist(name) ? null
            : Stored<T>(name).Where(copy => copy.Record is not null).MaxBy(copy => copy.Generation)?.Record ?? fresh?.Invoke();

    /// <summary>Does nothing when there is no such file.</summary>
    public static void UpdateFile(string name, string text)
    {
        if (FileExist(name))
            Save(name, text);
    }

    public static void AddOrUpdateKeysToLocal(string name, string text) => Save(name, text);

    /// <summary>The text that was stored under a name; empty when there is none, or it is damaged.</summary>
    public static string FindDocumentByKeyValueFromLocal(string name) =>
        Stored<string>(name).Where(copy => copy.Record is not null).MaxBy(copy => copy.Generation)?.Record ?? "";

    /// <summary>What a file of the record would hold, in Base64.</summary>
    public static string SerializeToString<T>(T record) => Convert.ToBase64String(Encoding.UTF8.GetBytes(Tag<T>() + "\n" + Json.Write(record)));

    public static T DeserializeFromString<T>(string base64) where T : class =>
        TryDeserialize<T>(Encoding.UTF8.GetString(Convert.FromBase64String(base64)), out var record, out _)
            ? record
            : throw new FormatException($"The text holds no {typeof(T).Name}.");

    /// <summary>A copy that is damaged, or older than the one taken, is written again; nothing was lost, so nobody is told.</summary>
    private static void Repair<T>(string name, Copy<T>[] copies, T whole) where T : class
    {
        if (copies.Any(copy => copy.Record is null && copy.WasThere))
            Log.Warning($"The file {name} was damaged, and is restored from another copy.");
        Save(name, whole);
    }

    private static void SetAside(string name)
    {
        if (DataFolder.Current.Exists(name))
            DataFolder.Current.Rename(name, name + DamagedSuffix);
    }

    /// <summary>The file, its spare and any copy among the preferences: a copy that is missing or damaged has no record.</summary>
    private static Copy<T>[] Stored<T>(string name) where T : class =>
    [
        Read<T>(DataFolder.Current.ReadText(name)), Read<T>(DataFolder.Current.ReadText(name + SpareSuffix)),
        .. KeptAmongPreferences.Contains(name) ? [Read<T>(Prefs.Has(KeyOf(name)) ? Prefs.GetString(KeyOf(name)) : null)] : Array.Empty<Copy<T>>(),
    ];

    private static string KeyOf(string name) => KeptPrefix + name;

    private static Copy<T> Read<T>(string? text) where T : class =>
        TryDeserialize<T>(SealedText.Open(text), out var record, out long generation)
            ? new Copy<T>(record, generation, true)
            : new Copy<T>(null, 0, text is not null);

    /// <summary>Files saved before they were numbered have a bare class line, and count as the oldest.</summary>
    private static bool TryDeserialize<T>(string? text, [NotNullWhen(true)] out T? record, out long generation) where T : class
    {
        (record, generation) = (null, 0);
        int end = text?.IndexOf('\n') ?? -1;
        if (text is null || end < 0)
            return false;
        var head = text[..end].Split(' ');
        return head[0] == Tag<T>() && (head.Length == 1 || (head.Length == 2 && long.TryParse(head[1], NumberStyles.None,
            CultureInfo.InvariantCulture, out generation))) && Json.TryRead(text[(end + 1)..], out record);
    }

    private static string Tag<T>() => typeof(T).Name;

    private sealed record Copy<T>(T? Record, long Generation, bool WasThere);
}
