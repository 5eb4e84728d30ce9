namespace ZuvoGamesTavrine;

// TODO(competitions): build this; the hub already calls these members.
/// <summary>The leaderboard of an event.</summary>
public sealed class CEvent_Leaderboard_UIPage : UIPage
{
    public void RefreshWinners() { }
}
