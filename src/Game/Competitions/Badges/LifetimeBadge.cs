namespace ZuvoGamesTavrine;

/// <summary>How precious a badge is.</summary>
public enum BadgeTier
{
    Sapphire,
    Ruby,
    Gold,
}

/// <summary>A lifetime distinction, earned once when its progress reaches <paramref name="Max"/>.</summary>
/// <param name="Id">Counted from 0; the preferences and the profile count from 1.</param>
/// <param name="HubName">Its name on the profile pages.</param>
/// <param name="PanelName">Its name on the panel that awards it.</param>
public sealed record LifetimeBadge(int Id, string HubName, string PanelName, BadgeTier Tier, string Description, int Max,
    Func<int> Progress)
{
    public string PanelTier { get; init; } = Tier.ToString();

    public bool IsEarned => Prefs.GetInt(Key) == 1;

    public bool IsDue => !IsEarned && Progress() >= Max;

    private string Key => $"BADGE{Id + 1}";

    public void MarkEarned() => Prefs.SetInt(Key, 1);
}
