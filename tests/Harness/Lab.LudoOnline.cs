using System.Collections.Immutable;
using LudoBrixoPelgo;
using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Harness;

// Players of the Ludo app who meet online, through its own menus.
public sealed partial class Lab
{
    private static readonly ImmutableArray<string> LudoNames = ["Meera", "Kabir", "Tara", "Dev"];

    /// <summary>Players who choose online with this many seats, one after the other, and are seated together; bots take the rest.</summary>
    public Device[] MeetInLudoApp(int seats = 2, bool classic = true, int? players = null)
    {
        var devices = LudoNames.Take(players ?? seats).Select(name => LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU, player: name))
            .ToArray();
        foreach (var device in devices)
        {
            device.SeekLudoOnline(seats, classic ? null : "SPEED");
            WaitUntil(() => device.Rooms.InRoom);
        }
        return SeatedInLudo(devices);
    }

    /// <summary>A host's friends' room, which the others join by its code, and which the host starts once all are in.</summary>
    public Device[] MeetInLudoFriendsRoom(int seats = 2)
    {
        var devices = LudoNames.Take(seats).Select(name => LaunchLudo().AtLudoFriends(name)).ToArray();
        string code = devices[0].HostLudoFriendsRoom();
        foreach (var guest in devices[1..])
        {
            guest.Fill("room code", code);
            guest.Tap("JOIN");
            guest.WaitForLudoScreen(LudoState.JOINPAGE, 5);
        }
        devices[0].WaitUntil(() => Ludo.S_FSM!.numberOfPlayersPWF == seats);
        devices[0].Tap("START");
        return SeatedInLudo(devices);
    }

    private static Device[] SeatedInLudo(Device[] devices)
    {
        foreach (var device in devices)
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 40);
        return devices;
    }
}
