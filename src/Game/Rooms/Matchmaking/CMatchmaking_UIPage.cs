namespace ZuvoGamesTavrine;

// TODO(matchmaking): build this; the hub already calls these members.
/// <summary>The search for opponents.</summary>
public sealed class CMatchmaking_UIPage : UIPage
{
    public bool gotOpponent;
}
