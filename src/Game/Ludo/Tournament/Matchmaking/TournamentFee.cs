namespace LudoBrixoPelgo;

/// <summary>
/// The tournament's entry fee in gems, taken once for each match as it starts. The match's screen may be entered again for
/// the same match, and the room's name is what every device of the match shares, so the match that paid is remembered by it.
/// </summary>
public static class TournamentFee
{
    /// <summary>The last match whose fee was taken, kept among the preferences so that a restart mid-match pays nothing again.</summary>
    public const string PaidMatchKey = "TourFeePaidMatch";

    /// <summary>Takes the fee for a match that has not paid it, never more gems than the player has. True when it was taken now.</summary>
    public static bool TakeFor(string matchId, CPlayerProfile profile, int fee)
    {
        if (matchId.Length > 0 && Prefs.GetString(PaidMatchKey) == matchId)
            return false;

        profile.setUserGems(-Math.Clamp(fee, 0, Math.Max(0, profile.m_Gems)));
        Prefs.SetString(PaidMatchKey, matchId);
        return true;
    }
}
