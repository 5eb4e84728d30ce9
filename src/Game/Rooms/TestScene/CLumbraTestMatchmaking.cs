/*
 * Turns input fields and button clicks into lobby and room calls. The first frame connects, the
 * connection leads to the lobby, and entering a room writes the local nickname into that room's
 * properties. RoomTestScene assigns the fields, whose text is read at the moment of the click.
 */
using Zuvo.Platform;
using Zuvo.Protocol;

namespace Tavrine.LumbraHelper;

/// <summary>Lobbies and rooms by hand. What the lobby lists goes to the log.</summary>
public sealed class CLumbraTestMatchmaking : RoomComponent
{
    private const string HostKey = "n1";
    private const string GuestKey = "n2";

    public InputField RoomNameField = null!;
    public InputField JoinRoomField = null!;
    public InputField JoinLobbyField = null!;

    private static string NickName => Rooms.NickName;

    /// <summary>
    /// The creator's name goes in at once and the guest's slot holds the waiting value until
    /// OnJoinedRoom on the guest's device replaces it.
    /// </summary>
    public void CreateRoom() => Rooms.CreateRoom(RoomNameField.Text, new RoomOptions
    {
        MaxPlayers = 2,
        Properties = new() { [HostKey] = NickName, [GuestKey] = RoomKeys.Waiting },
        LobbyKeys = [HostKey, GuestKey],
    });

    public void JoinRoomClick() => Rooms.JoinRoom(JoinRoomField.Text);

    public void JoinRoom(RoomInfo room) => Rooms.JoinRoom(room.Name);

    public void JoinLobby() => Rooms.JoinLobby(JoinLobbyField.Text);

    public void LeaveLobby() => Rooms.LeaveLobby();

    public void LeaveRoom() => Rooms.LeaveRoom(becomeInactive: true);

    public override void OnConnectedToMaster() => Rooms.JoinLobby();

    public override void OnJoinedRoom() =>
        Rooms.CurrentRoom?.SetProperties(new() { [Rooms.IsMasterClient ? HostKey : GuestKey] = NickName });

    public override void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms)
    {
        foreach (var room in rooms.Where(room => !room.IsRemoved))
            Log.Info($"Room {room.Name} has {room.Properties.Count} properties: {room.Properties}");
    }

    protected override void OnFirstFrame()
    {
        // If Connect returns false, the lobby is joined straight away instead of waiting for the
        // connection callback.
        if (!Rooms.Connect())
            OnConnectedToMaster();
    }
}
