namespace LudoBrixoPelgo;

/// <summary>The parameters that the tournament's actions carry: the player's level, wallet and, with a record, its name.</summary>
public static class TourAnalytics
{
    public static Dictionary<string, object> Standard(CPlayerProfile profile)
    {
        Dictionary<string, object> fields = new()
        {
            ["level"] = profile.m_Level + 1,
            ["context"] = profile.m_Coins,
            ["tier1"] = profile.m_noOfReroll,
            ["tier2"] = profile.m_Gems,
        };
        if (GameSettings.tournamentData is { } tournament)
            fields["tier3"] = tournament.Name;
        return fields;
    }
}
