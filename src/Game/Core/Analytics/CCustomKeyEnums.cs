namespace ZuvoGamesTavrine;

/// <summary>The stems of preference keys that are written with a suffix, as in stem + "_1".</summary>
public static class CCustomKeyEnums
{
    public enum KeyNames
    {
        TotalMatchesPlayed,
        EnableProfileNotification,
    }

    public static string getKeyName(KeyNames name) => Enum.IsDefined(name) ? name.ToString() : "";
}
