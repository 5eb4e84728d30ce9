namespace LudoBrixoPelgo;

/// <summary>The figures that the tournament's analytics actions carry: the player's level, balances and the tournament.</summary>
public static class TourParameters
{
    /// <summary>Level, coins, rerolls and gems.</summary>
    public static Dictionary<string, object> Standard(CPlayerProfile profile) => new()
    {
        ["level"] = profile.m_Level + 1,
        ["context"] = profile.m_Coins,
        ["tier1"] = profile.m_noOfReroll,
        ["tier2"] = profile.m_Gems,
    };

    /// <summary>As <see cref="Standard"/>, and the tournament's name while one is known.</summary>
    public static Dictionary<string, object> Named(CPlayerProfile profile)
    {
        var parameters = Standard(profile);
        if (GameSettings.tournamentData is { } record)
            parameters["tier3"] = record.Name;
        return parameters;
    }
}
