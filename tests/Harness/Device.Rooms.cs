using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Harness;

public sealed partial class Device
{
    /// <summary>The device's line to rooms and chat, unless the lab puts them on sockets. It stays cut or muted through a restart.</summary>
    public MemoryTransport Line => field ??= new MemoryTransport(() => Lab.Server);

    /// <summary>The app's room client. A restart makes it anew.</summary>
    public RoomClient Rooms { get; private set; } = null!;

    /// <summary>The app's chat client. A restart makes it anew.</summary>
    public ChatClient Chat { get; private set; } = null!;

    /// <summary>Breaks the room and chat connections and refuses new ones until <see cref="RestoreRoomConnection"/>.</summary>
    public void DropRoomConnection() => Line.Cut();

    public void RestoreRoomConnection() => Line.Restore();

    /// <summary>Even a match against bots is played in a room.</summary>
    private void SitInOwnRoom(int seats)
    {
        Do(static () =>
        {
            CGameFSM.S_FSM.SetUpLumbraProperties();
            CZuvoGamesLumbraHelper.Instance.ConnectToLumbraAndAct(TypesOfMatch.ConnectionOnly);
        });
        Lab.WaitUntil(() => Rooms.IsConnectedAndReady);
        Rooms.CreateRoom("", new RoomOptions { IsVisible = false, MaxPlayers = 1 });
        Lab.WaitUntil(() => Rooms.InRoom);
        Do(() =>
        {
            CZuvoGamesLumbraHelper.Instance.SetMaxPlayers(seats);
            CZuvoGamesLumbraHelper.Instance.SetupPlayers();
        });
    }

    [Equips]
    private void EquipRooms()
    {
        RealtimeServices.Install(Lab.RoomSocketsOf(this) is { } sockets ? new SocketTransport(sockets) : Line);
        (Rooms, Chat) = (RoomClient.Current, World.Service<ChatClient>());
    }
}
