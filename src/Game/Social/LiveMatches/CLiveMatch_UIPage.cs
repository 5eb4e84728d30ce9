namespace ZuvoGamesTavrine;

// TODO(social): build this; the hub already calls these members.
/// <summary>The matches that can be watched.</summary>
public sealed class CLiveMatch_UIPage : UIPage
{
    public void SetUpFriends(List<string> userIds) { }

    public void OnGettingRoomList(IReadOnlyList<Zuvo.Protocol.RoomInfo> rooms) { }
}
