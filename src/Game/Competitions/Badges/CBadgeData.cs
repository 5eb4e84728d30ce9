namespace ZuvoGamesTavrine;

/// <summary>One badge as a profile's cells and the badge popup show it.</summary>
public sealed class CBadgeData
{
    public string BadgeName = "";

    /// <summary>The tier, in upper case.</summary>
    public string BadgeType = "";

    public string BadgeDescription = "";

    /// <summary>The progress as "7/10".</summary>
    public string PercentageFilledText = "";

    public Picture? BadgeImage;
    public float PercentageValue;
    public bool IsOpponent;

    /// <summary>The badge with this player's progress towards it.</summary>
    public static CBadgeData Own(LifetimeBadge badge)
    {
        int reached = Math.Clamp(badge.Progress(), 0, badge.Max);
        var data = Describe(badge);
        data.PercentageValue = reached * 100f / badge.Max;
        data.PercentageFilledText = $"{reached}/{badge.Max}";
        return data;
    }

    /// <summary>The badge as earned by another player.</summary>
    public static CBadgeData Opponents(LifetimeBadge badge)
    {
        var data = Describe(badge);
        data.IsOpponent = true;
        return data;
    }

    private static CBadgeData Describe(LifetimeBadge badge) => new()
    {
        BadgeName = badge.HubName,
        BadgeType = badge.Tier.ToString().ToUpperInvariant(),
        BadgeDescription = badge.Description,
        BadgeImage = BadgeArt.Of(badge),
    };
}
