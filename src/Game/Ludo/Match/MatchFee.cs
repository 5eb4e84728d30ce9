namespace LudoBrixoPelgo;

/// <summary>
/// A match's entry, taken once for each match as it starts: the tournament's fee in gems, or a bid room's stake in coins.
/// The match's screen may be entered again for the same match, and the match's id is what every device of the match
/// shares, so the match that paid is remembered by it, among the preferences, so that a restart mid-match pays nothing again.
/// </summary>
public sealed class MatchFee(string paidMatchKey, string paidKey, Func<CPlayerProfile, int> balance, Action<CPlayerProfile, int> add)
{
    public static readonly MatchFee TournamentGems =
        new("TourFeePaidMatch", "TourFeePaidGems", static profile => profile.m_Gems, static (profile, gems) => profile.setUserGems(gems));

    public static readonly MatchFee BidCoins =
        new("BidPaidMatch", "BidPaidCoins", static profile => profile.m_Coins, static (profile, coins) => profile.setUserCurrency(coins));

    /// <summary>
    /// Takes the whole fee for a match that has not paid it, and only from a balance that covers it: part of a fee would
    /// still be paid out in full. True when it was taken now.
    /// </summary>
    public bool TakeFor(string matchId, CPlayerProfile profile, int fee)
    {
        if (HasPaid(matchId) || !Covers(profile, fee))
            return false;

        int taken = Math.Max(0, fee);
        add(profile, -taken);
        Prefs.SetString(paidMatchKey, matchId);
        Prefs.SetInt(paidKey, taken);
        return true;
    }

    /// <summary>This match has taken its fee already, here; a restart mid-match finds it so.</summary>
    public bool HasPaid(string matchId) => matchId.Length > 0 && Prefs.GetString(paidMatchKey) == matchId;

    public bool Covers(CPlayerProfile profile, int fee) => balance(profile) >= fee;

    /// <summary>
    /// Gives back what the match took, for a match that counts for nobody; once, since the match stays marked as paid.
    /// </summary>
    /// <returns>What was given back.</returns>
    public int GiveBackFor(string matchId, CPlayerProfile profile)
    {
        var taken = PaidFor(matchId);
        Prefs.Delete(paidKey);
        if (taken > 0)
            add(profile, taken);
        return taken;
    }

    /// <summary>What this match took has come back by another way: nothing is left to give back, and it is not taken again.</summary>
    public void Forget(string matchId)
    {
        if (Prefs.GetString(paidMatchKey) == matchId)
            Prefs.Delete(paidKey);
    }

    /// <summary>What this match took and has not given back.</summary>
    public int PaidFor(string matchId) => Prefs.GetString(paidMatchKey) == matchId ? Prefs.GetInt(paidKey) : 0;
}
