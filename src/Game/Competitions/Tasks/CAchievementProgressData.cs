namespace ZuvoGamesTavrine;

/// <summary>How far the player has come with one task in the current period.</summary>
public sealed class CAchievementProgressData
{
    public int ID; // the kind of event that it counts
    public int Target;
    public int Current;
    public bool HasAchieved;
    public bool HasClaimed;

    /// <summary>Null when the key holds no such record.</summary>
    public static CAchievementProgressData? Load(string key) =>
        Json.TryRead<CAchievementProgressData>(Prefs.GetString(key), out var record) ? record : null;

    public void Save(string key) => Prefs.SetString(key, Json.Write(this));
}
