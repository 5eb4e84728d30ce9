using System.Text.Json;

namespace Zuvo.Engine;

/// <summary>Preferences in memory, saved as a whole to two files so that one damaged file loses nothing.</summary>
internal sealed class PreferenceStore
{
    private const string FileName = "preferences.json";
    private const string SpareName = "preferences.spare.json";
    private const string DamagedSuffix = ".damaged";

    private readonly DataFolder folder;
    private readonly Tables tables;
    private bool changed;

    public PreferenceStore(DataFolder folder)
    {
        this.folder = folder;
        var main = Read(FileName);
        tables = main ?? Read(SpareName) ?? new Tables();
        changed = main is null;
    }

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

    public void Flush()
    {
        if (!changed)
            return;
        var text = SealedText.Seal(Json.Write(tables));
        changed = !(folder.WriteText(FileName, text) && folder.WriteText(SpareName, text));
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
            folder.Rename(name, name + DamagedSuffix);
            return null;
        }
    }

    private sealed class Tables
    {
        public Dictionary<string, long> integers = [];
        public Dictionary<string, float> floats = [];
        public Dictionary<string, string> texts = [];
    }
}
