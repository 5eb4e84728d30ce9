namespace ZuvoGamesTavrine;

// TODO(competitions): build this; the hub already calls these members.
/// <summary>One game of a jackpot.</summary>
public sealed class CJackpot_GameDisplay_UIPage : UIPage
{
    public void RefreshWinners() { }
}
