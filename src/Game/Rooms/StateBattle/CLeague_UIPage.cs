namespace ZuvoGamesTavrine;

// TODO(matchmaking): build this; the hub already calls these members.
/// <summary>The battle of the teams.</summary>
public sealed class CLeague_UIPage : UIPage
{
    public int opponentStateID;

    public void OnGettingStateLBEntries(List<CStateGameLeaderboadEntryData> entries) { }
}
