using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>
/// Where the app keeps the entry fees of its online matches for the owed-stake rule: in the profile, beside the coins, and
/// counted among the fees paid and given back by which two copies of the profile are compared.
/// </summary>
public sealed class EntryFees(CGameFSM game) : IStakeKeeper
{
    private const string BackLine = "Entry fee given back: ";
    private const float NoticeSeconds = 6;

    private CShephertzDataManager Store => game.DataManager;
    private CPlayerProfile Profile => Store.m_userProfile;

    public IReadOnlyList<OwedStake> Read() => Profile.m_owedEntryFees;

    public void Write(IReadOnlyList<OwedStake> records) => Profile.m_owedEntryFees = [.. records];

    /// <summary>Counts a fee just taken among those paid; the rule keeps its record.</summary>
    public void Paid(OwedStake fee) => Profile.m_entryFeesPaid += fee.Amount;

    public void GiveBack(OwedStake stake)
    {
        // What the match took is back, so a later call-off of the same match has nothing more to give.
        MatchFee.BidCoins.Forget(stake.Token);
        Profile.m_entryFeesBack += stake.Amount;
        Profile.setUserCurrency(stake.Amount);
        Log.Info(BackLine + stake.Amount);
    }

    public void Save() => Store.SaveProfile();

    public void GivenBack(OwedStake stake, PledgeOutcome outcome, bool playing)
    {
        Store.UploadUserProfile();

        // The match being set up shows its own call-off; one let go is told of here.
        if (!playing)
            Toast.Show(OnlineTerms.CallOffNotice(outcome, otherPaidAndLeft: false, later: true), Icons.Warning, NoticeSeconds);
    }

    public void PlayedFor(OwedStake stake) =>
        Toast.Show(ConnectionTerms.Get(ConnectionTerms.LineLostPlayedFor), Icons.Warning, NoticeSeconds);
}
