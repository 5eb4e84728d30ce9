/*
 * Listens to its own RoomClient and turns most callbacks into short lines in Heard, so that tests
 * can compare what a client was told, and in which order, with plain strings. Room events and room
 * lists are kept as objects in Events and Lists instead. The callbacks only append, so a test that
 * wants a fresh start clears a list itself.
 */
using Zuvo.Platform;
using Zuvo.Protocol;

namespace Zuvo.Tests;

/// <summary>A room client with no game behind it, which writes down what it hears.</summary>
internal sealed class RoomUser : RoomComponent
{
    public RoomUser(ITransport transport, TimeProvider clock, string? deviceKey = null)
    {
        Transport = transport;
        // Without a key the client gets no key function at all, rather than one that returns null.
        Client = new RoomClient(transport, clock, deviceKey is null ? null : () => deviceKey);
        Client.AddListener(this);
    }

    public ITransport Transport { get; }
    /// <summary>
    /// Only for users built on a MemoryTransport; with a socket transport the cast throws.
    /// </summary>
    public MemoryTransport Line => (MemoryTransport)Transport;
    public RoomClient Client { get; }
    /// <summary>
    /// Null outside a room, whatever the declared type says, so use it only after joining.
    /// </summary>
    public Room Room => Client.CurrentRoom!;
    public List<string> Heard { get; } = [];
    public List<RoomEvent> Events { get; } = [];
    public List<IReadOnlyList<RoomInfo>> Lists { get; } = [];

    public override void OnDisconnected(DisconnectCause cause) => Heard.Add($"disconnected {cause}");

    public override void OnCreateRoomFailed(int code, string message) => Heard.Add($"create {code} {message}");

    public override void OnJoinRoomFailed(int code, string message) => Heard.Add($"join {code}");

    public override void OnJoinRandomFailed(int code, string message) => Heard.Add($"random {code}");

    public override void OnRequestRefused(int code, string message) => Heard.Add($"refused {code}");

    public override void OnRoomShut(bool shut) => Heard.Add(shut ? "shut" : "not shut");

    /// <summary>
    /// Token "1,2" bound for actors 1 and 2 reads "1,2 1,2 bound".
    /// </summary>
    public override void OnPledge(string token, int[] actors, bool bound) =>
        Heard.Add($"{token} {string.Join(',', actors)} {(bound ? "bound" : "void")}");

    public override void OnPledgeOutcome(string roomKey, string token, PledgeOutcome outcome) =>
        Heard.Add($"{roomKey} {token} {outcome}");

    public override void OnPlayerEnteredRoom(RoomPlayer player) => Heard.Add($"entered {player.ActorNumber}");

    public override void OnPlayerLeftRoom(RoomPlayer player) => Heard.Add($"left {player.ActorNumber}");

    public override void OnMasterClientSwitched(RoomPlayer master) => Heard.Add($"master {master.ActorNumber}");

    public override void OnRoomPropertiesUpdate(PropertyTable changes) => Heard.Add($"room {changes}");

    public override void OnEvent(RoomEvent roomEvent) => Events.Add(roomEvent);

    public override void OnRoomListUpdate(IReadOnlyList<RoomInfo> rooms) => Lists.Add(rooms);
}
