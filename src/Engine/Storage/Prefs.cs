namespace Zuvo.Engine;

/// <summary>
/// Values that outlive the app, by exact key. Ints, longs and bools are one kind and read as each other; a key that is
/// missing or holds another kind gives the fallback. Changes reach the disk together, within a second.
/// </summary>
public static class Prefs
{
    private static PreferenceStore Store => World.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => int.CreateSaturating(GetLong(key, fallback));

    public static long GetLong(string key, long fallback = 0) => Store.Integers.GetValueOrDefault(key, fallback);

    public static bool GetBool(string key, bool fallback = false) => GetLong(key, fallback ? 1 : 0) != 0;

    public static float GetFloat(string key, float fallback = 0) => Store.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Texts.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => SetLong(key, value);

    public static void SetLong(string key, long value) => Store.Set(Store.Integers, key, value);

    public static void SetBool(string key, bool value) => SetLong(key, value ? 1 : 0);

    public static void SetFloat(string key, float value) => Store.Set(Store.Floats, key, value);

    public static void SetString(string key, string? value) => Store.Set(Store.Texts, key, value ?? "");

    public static void Increment(string key) => SetLong(key, GetLong(key) + 1);

    /// <summary>The start found no whole file of preferences: the app's first start, or one after both files were lost.</summary>
    public static bool StartedEmpty => Store.IsFresh;

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes now instead of with the next batch; while the disk refuses, only the batches try again.</summary>
    public static void Save() => Store.Flush(retry: false);
}
