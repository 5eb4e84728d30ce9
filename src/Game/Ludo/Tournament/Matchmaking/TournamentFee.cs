namespace LudoBrixoPelgo;

/// <summary>
/// The tournament's entry fee in gems, taken once for each match as it starts. The match's screen may be entered again for
/// the same match, and the room's name is what every device of the match shares, so the match that paid is remembered by it.
/// </summary>
public static class TournamentFee
{
    /// <summary>The last match whose fee was taken, kept among the preferences so that a restart mid-match pays nothing again.</summary>
    public const string PaidMatchKey = "TourFeePaidMatch";

    /// <summary>The gems that the match of <see cref="PaidMatchKey"/> took and that have not been given back.</summary>
    public const string PaidGemsKey = "TourFeePaidGems";

    /// <summary>Takes the fee for a match that has not paid it, never more gems than the player has. True when it was taken now.</summary>
    public static bool TakeFor(string matchId, CPlayerProfile profile, int fee)
    {
        if (matchId.Length > 0 && Prefs.GetString(PaidMatchKey) == matchId)
            return false;

        var taken = Math.Clamp(fee, 0, Math.Max(0, profile.m_Gems));
        profile.setUserGems(-taken);
        Prefs.SetString(PaidMatchKey, matchId);
        Prefs.SetInt(PaidGemsKey, taken);
        return true;
    }

    /// <summary>
    /// Gives back what the match took, for a match that counts for nobody; once, since the match stays marked as paid.
    /// </summary>
    /// <returns>The gems given back.</returns>
    public static int GiveBackFor(string matchId, CPlayerProfile profile)
    {
        var taken = Prefs.GetString(PaidMatchKey) == matchId ? Prefs.GetInt(PaidGemsKey) : 0;
        Prefs.Delete(PaidGemsKey);
        if (taken > 0)
            profile.setUserGems(taken);
        return taken;
    }
}
