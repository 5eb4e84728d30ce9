namespace Zuvo.Protocol;

/// <summary>What a message says. Each summary lists its fields in order; the numbers are the wire format.</summary>
public enum MessageKind : byte
{
    /// <summary>To the server, first of all: user id and the client's private key, which keeps the id its own.</summary>
    Hello = 1,
    /// <summary>The answer to Hello. For rooms: network time, region names.</summary>
    Welcome,
    /// <summary>The server's last word: disconnect cause.</summary>
    Goodbye,
    /// <summary>A request was refused and the connection stays: the request's kind, error code, text.</summary>
    Refused,
    /// <summary>Any fields, which the server sends straight back, ahead of anything that it holds back for its book.</summary>
    Echo,

    /// <summary>Lobby name, in both directions.</summary>
    JoinLobby = 20,
    LeaveLobby,
    /// <summary>To the server: lobby name, filter. To a client: one packed <see cref="RoomInfo"/> a field.</summary>
    RoomList,
    /// <summary>Players outside rooms, players in rooms, rooms.</summary>
    Statistics,
    /// <summary>To the server: user ids. To a client: a table from each id that is online to its room's name.</summary>
    FindUsers,

    /// <summary>Room name, packed <see cref="RoomOptions"/>.</summary>
    Create = 40,
    /// <summary>Room name, packed <see cref="RoomOptions"/>.</summary>
    JoinOrCreate,
    /// <summary>Room name.</summary>
    Join,
    /// <summary>Room name.</summary>
    Rejoin,
    /// <summary>Lobby name, filter, expected seat limit.</summary>
    JoinRandom,
    /// <summary>Whether to keep the seat as an inactive member.</summary>
    Leave,
    /// <summary>
    /// Network time, room name, packed settings, properties, own actor, master actor, packed members, the room's key (which
    /// no other room, of that name or not, ever has).
    /// </summary>
    Joined,
    /// <summary>Actor, nickname, properties.</summary>
    MemberEntered,
    /// <summary>Actor, whether it keeps its seat, master actor.</summary>
    MemberLeft,

    /// <summary>A <see cref="RoomSetting"/> and its value, in both directions.</summary>
    Setting = 60,
    /// <summary>To the server: changes, expected values. To a client: changes.</summary>
    RoomProperties,
    /// <summary>To the server: nickname, changes, expected values. To a client: actor, nickname, changes.</summary>
    PlayerProperties,
    /// <summary>To the server: code, content, receivers, cached. To a client: network time, code, content, sender.</summary>
    Event,
    /// <summary>
    /// To the server: the actors whose seats the room must hold, no more and no fewer; the seat limit then becomes their
    /// number, so that nobody else can join. To the asker alone, with no fields: it is done.
    /// </summary>
    Shut,
    /// <summary>
    /// To the server: token, actors. The member's stake is in for that token and exactly those seated actors, its own
    /// among them; an empty token and no actors withdraw its pledge that has not bound. To every member: token, actors,
    /// whether the pledge bound (each actor named pledged it) or is void (one of them left or withdrew first).
    /// </summary>
    Pledge,
    /// <summary>To the server, in a room or not: room key, token. To the asker: room key, token, <see cref="PledgeOutcome"/>.</summary>
    PledgeOutcome,
    /// <summary>
    /// To the server: room key, token. The device has settled that pledge's outcome in its own save and asks no more. To
    /// the device: room key, token, once the server has forgotten it, so that the device need say so no more.
    /// </summary>
    PledgeHeard,
    /// <summary>
    /// To a member of a seating that bound, as another member leaves: a nonce, fresh each time. To the server: the same
    /// nonce, sent back at once on receipt. It tells the server that the member's line is live after the departure, so
    /// that the member stayed and wins the departure's stake; frames sent before, which the server may not have read yet,
    /// cannot answer it.
    /// </summary>
    RollCall,

    /// <summary>To the server: own status. To a client: user id, status.</summary>
    Status = 80,
    /// <summary>User ids.</summary>
    AddFriends,
    /// <summary>User ids.</summary>
    RemoveFriends,
    /// <summary>To the server: receiver, text. To a client: sender, text.</summary>
    PrivateMessage,
}
