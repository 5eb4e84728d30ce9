namespace ZuvoGamesTavrine;

// TODO(competitions): build this; the hub already calls these members.
/// <summary>The season's leaderboards.</summary>
public sealed class CLeaderboard_UIPage : UIPage
{
    public void CheckViewRewardStatus() { }

    public void OnGettingIndividualGameDailyLBEntries(List<CDailyGameWiseLeaderboadEntryData> entries) { }

    public void OnGettingIndividualLBEntries(List<CLeaderboadEntryData> entries) { }

    public void OnGettingStateLBEntries(List<CStateLeaderboadEntryData> entries) { }

    public void OnGettingStateGamewiseLBEntries(List<CStateGameLeaderboadEntryData> entries) { }
}
