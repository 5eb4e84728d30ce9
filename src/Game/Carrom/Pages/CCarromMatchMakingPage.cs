using static Carrom.Match;

namespace Carrom;

/// <summary>Under the hub it only starts the board. Without one it looks for an opponent.</summary>
public sealed class CCarromMatchMakingPage() : CCarromPage(pages.MatchMaking)
{
    public Label MatchMakingText = null!;
    public Button JoinButton = null!;

    public void SetConnectionStatusText(string text) => MatchMakingText.Text = text;

    /// <summary>Showing the button also presses it.</summary>
    public void SetJoinButtonActive(bool active)
    {
        JoinButton.Active = active;
        if (active)
            OnJoinRoomClick();
    }

    public void OnJoinRoomClick() => Link.ConnectToRoom();

    protected override void OnFirstFrame()
    {
        Seats.CurrentPlayersMode = CCarromPlayerManager.PlayerMode.Two_Player;
        if (Hub is null)
            SetJoinButtonActive(true);
        else
            Link.DirectInitPlayers();
    }
}
