namespace Zuvo.Protocol;

/// <summary>The codes with which the room service refuses a request.</summary>
public static class RoomErrors
{
    public const int NameTaken = 32766;
    public const int RoomFull = 32765;
    public const int RoomClosed = 32764;
    public const int ServerFull = 32762;
    public const int NoMatch = 32760;
    public const int NoSuchRoom = 32758;
    public const int StillInactiveMember = 32749;
    public const int NoSeatToRejoin = 32748;
    public const int AlreadyInRoom = 1;
    public const int BadFilter = 2;
    public const int UnexpectedValues = 3;
    public const int PropertiesTooLarge = 4;
    public const int TooManyRooms = 5;
    public const int AddressFull = 6;
    public const int MembersDiffer = 7;
    public const int BadPledge = 8;
    public const int BookFull = 9;
    public const int NotInRoom = 10;

    /// <summary>
    /// Whether a pledge refused with the code is one that the server never had, so void for its seat; any other refusal
    /// leaves what the server holds under the token to its word. The room client and the owed-stake rule read it alone.
    /// </summary>
    public static bool VoidsPledge(int code) => code is BookFull or NotInRoom;

    public static string TextOf(int code) => code switch
    {
        NameTaken => "A game with the specified id already exist.",
        RoomFull => "The room is full.",
        RoomClosed => "The room is closed.",
        ServerFull => "The server holds as many rooms, properties and events as it can.",
        NoMatch => "No room matches.",
        NoSuchRoom => "There is no such room.",
        StillInactiveMember => "This player still has a seat in the room and can only rejoin.",
        NoSeatToRejoin => "This player has no seat in the room any more.",
        AlreadyInRoom => "This player is already in a room.",
        BadFilter => "The filter cannot be read.",
        UnexpectedValues => "The properties do not hold the expected values.",
        PropertiesTooLarge => "The properties are too large.",
        TooManyRooms => "This player has created as many rooms as one may keep; they expire once empty.",
        AddressFull => "This address holds as many rooms, properties and events as one address may; rooms expire once empty.",
        MembersDiffer => "The room does not hold just the members named.",
        BadPledge => "A pledge names its token and its actors, the pledger's own among them, each once; a token is pledged once in a room.",
        BookFull => "The server keeps as many unheard stakes of this player or address as it may; the stake stays this player's.",
        NotInRoom => "A pledge is made in a room by one of its members, and this player is in none: the server has no such pledge.",
        _ => "The request was refused.",
    };
}
