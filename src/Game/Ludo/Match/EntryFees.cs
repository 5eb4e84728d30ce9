namespace LudoBrixoPelgo;

/// <summary>
/// The coins of an online match's entry, from the moment they are taken until the room's server has decided whether the
/// match is played for them. They are owed in the profile, in the same save as the coins taken, and only the server's word
/// ends that: played for, the record goes; called off, the coins come back with the record's end, in one save, so once.
/// </summary>
public static class EntryFees
{
    /// <summary>Begins the line logged when an owed fee comes back, for tools that add up what a match paid.</summary>
    public const string BackNote = "Entry fee given back: ";

    /// <summary>The fee has just been taken from the coins: it is owed until its match is decided.</summary>
    public static void Owe(CPlayerProfile profile, OwedEntryFee fee)
    {
        profile.m_entryFeesPaid += fee.Amount;
        profile.m_owedEntryFees.Add(fee);
    }

    public static OwedEntryFee? Find(CPlayerProfile profile, string token) => profile.m_owedEntryFees.Find(fee => fee.Token == token);

    /// <summary>
    /// The server has decided the match of an owed fee: the record goes, and a match called off gives the fee back, in the
    /// same save. A record no longer owed changes nothing, so a fee comes back once.
    /// </summary>
    /// <returns>The coins given back.</returns>
    public static int Settle(CPlayerProfile profile, OwedEntryFee fee, bool playedFor)
    {
        if (!profile.m_owedEntryFees.Remove(fee) || playedFor)
            return 0;

        // What the match took is back, so a later call-off of the same match has nothing more to give.
        MatchFee.BidCoins.Forget(fee.Token);
        profile.m_entryFeesBack += fee.Amount;
        profile.setUserCurrency(fee.Amount);
        Log.Info(BackNote + fee.Amount);
        return fee.Amount;
    }
}
