/*
 * Passes the owed-stake rule's calls to the room client, looked up afresh at each use, so nothing
 * is cached here.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The owed-stake rule's line: the rooms' one client, as it is now.</summary>
public sealed class RoomLine : IPledgeLine
{
    public static readonly RoomLine Current = new();

    private static RoomClient Rooms => RoomClient.Current;

    public bool IsReady => Rooms.IsConnectedAndReady;

    public bool InRoom => Rooms.InRoom;

    public string UserId => Rooms.SignedInAs;

    /// <summary>
    /// With no current room, or one of another key, nothing is sent and the false makes the rule
    /// void the pledge.
    /// </summary>
    public bool Pledge(string room, string token, int[] actors) =>
        Rooms.CurrentRoom is { } current && current.Key == room && current.Pledge(token, actors);

    public bool Ask(string room, string token) => Rooms.AskPledge(room, token);

    public void Withdraw(string room, string token)
    {
        // The key is compared first because WithdrawPledge names no room or token.
        if (Rooms.CurrentRoom is { } current && current.Key == room)
            current.WithdrawPledge();
        else
            Rooms.AskPledge(room, token);
    }

    public bool Forget(string room, string token) => Rooms.ForgetPledge(room, token);
}
