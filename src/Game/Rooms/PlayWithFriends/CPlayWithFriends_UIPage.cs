namespace ZuvoGamesTavrine;

// TODO(matchmaking): build this; the hub already calls these members.
/// <summary>Creates or joins a room by its code.</summary>
public sealed class CPlayWithFriends_UIPage : UIPage
{
    public Widget joinRoomPanel = new() { Active = false };

    public void OnBackOnJoinRoom() { }
}
