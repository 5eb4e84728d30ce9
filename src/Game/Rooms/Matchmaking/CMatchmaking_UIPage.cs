namespace ZuvoGamesTavrine;

// TODO(matchmaking): build this; the hub already calls these members.
/// <summary>The search for opponents.</summary>
public sealed class CMatchmaking_UIPage : UIPage
{
    public bool gotOpponent;

    public void SetActiveShareCode(bool active) { }

    public void OnGettingOppoenent() { }

    public void SetUpMultiplePlayers() { }

    public void ShowRoomCode(string roomCode) { }

    public void NotificationNoMatchFound() { }

    public void SetupHasGotTime() { }

    public void OnRivalDecline(bool isFriendlyMatchDecline) { }
}
