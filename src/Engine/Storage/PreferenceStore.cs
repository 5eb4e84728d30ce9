using System.Text.Json;

namespace Zuvo.Engine;

/// <summary>
/// Preferences in memory, saved as a whole to two files so that one damaged file loses nothing. Each save is numbered,
/// and a start takes the newer of the two: the other file may be one whose write failed.
/// </summary>
internal sealed class PreferenceStore
{
    private const string FileName = "preferences.json";
    private const string SpareName = "preferences.spare.json";
    private const string DamagedSuffix = ".damaged";

    private readonly DataFolder folder;
    private readonly Tables tables;
    private bool changed;
    private bool isFailing;
    private bool hasSetAside;

    public PreferenceStore(DataFolder folder)
    {
        this.folder = folder;
        var (main, spare) = (Read(FileName), Read(SpareName));
        tables = (spare is not null && spare.generation > (main?.generation ?? long.MinValue) ? spare : main) ?? new Tables();
        changed = main?.generation != spare?.generation || main is null;
        IsFresh = main is null && spare is null;

        // One damaged file costs nothing while the other is whole; with none whole the player must hear of what is gone.
        if (main is null && spare is null && hasSetAside)
            folder.Report(SaveTrouble.Damaged);
    }

    /// <summary>No file was whole at the start: the app's first start, or one after both files were lost.</summary>
    public bool IsFresh { get; }

    public Dictionary<string, long> Integers => tables.integers;
    public Dictionary<string, float> Floats => tables.floats;
    public Dictionary<string, string> Texts => tables.texts;

    public bool Has(string key) => Integers.ContainsKey(key) || Floats.ContainsKey(key) || Texts.ContainsKey(key);

    public void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Delete(key);
        table[key] = value;
        changed = true;
    }

    public void Delete(string key) => changed |= Integers.Remove(key) || Floats.Remove(key) || Texts.Remove(key);

    public void DeleteAll()
    {
        Integers.Clear();
        Floats.Clear();
        Texts.Clear();
        changed = true;
    }

    /// <summary>Writes what has changed. After a failure only <paramref name="retry"/> writes again, which the world does each second.</summary>
    public void Flush(bool retry = true)
    {
        if (!changed || (isFailing && !retry))
            return;
        tables.generation++;
        var text = SealedText.Seal(Json.Write(tables));

        // Each file is written whatever became of the other: the spare matters most when the main file cannot be written.
        var isMainWritten = folder.WriteText(FileName, text);
        var isSpareWritten = folder.WriteText(SpareName, text);
        changed = isFailing = !(isMainWritten && isSpareWritten);
    }

    private Tables? Read(string name)
    {
        if (folder.ReadText(name) is not { } text)
            return null;
        try
        {
            return Json.Read<Tables>(SealedText.Open(text) ?? throw new JsonException("The seal is broken."));
        }
        catch (JsonException)
        {
            Log.Warning($"'{name}' is damaged and has been set aside.");
            hasSetAside = true;
            folder.Rename(name, name + DamagedSuffix);
            return null;
        }
    }

    private sealed class Tables
    {
        /// <summary>Counts the saves; files from before it was kept read as 0.</summary>
        public long generation;
        public Dictionary<string, long> integers = [];
        public Dictionary<string, float> floats = [];
        public Dictionary<string, string> texts = [];
    }
}
