using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

// A lost connection. Only a match against a bot can wait for its player, so only there, once it has begun, is the room
// sought again.
public sealed partial class CZuvoGamesLumbraHelper
{
    /// <summary>Each tick but the last, which gives up, schedules an attempt.</summary>
    private const int RejoinTicks = 5;
    private const float RejoinTickSeconds = 1;

    private float reJoinCounter;
    private int attempToReJoin;

    /// <summary>An attempt's answer can come after we gave up, and must not pass for a new match's.</summary>
    private bool hasAttemptedRejoin;

    /// <summary>The room's connection is lost, and the room service is being asked whose loss it was.</summary>
    private bool awaitsVerdict;

    public bool rejoinRoom { get; private set; }

    /// <summary>The room's connection is lost, and nobody knows yet whether the server went with it.</summary>
    public bool AwaitsVerdict => awaitsVerdict;

    /// <summary>The last loss ended with the room rejoined.</summary>
    public bool HasRoomRejoined { get; private set; }

    public string RejoinRoomName { get; private set; } = "";

    /// <summary>Makes the room keep this player's seat, and itself, through a short loss.</summary>
    public void SetPlayerTTLValue()
    {
        if (Rooms.CurrentRoom is { } room)
            room.EmptyRoomTtl = room.PlayerTtl = Hub.GetPlayerTTLValue();
    }

    public void SetKeepAliveInBackground(float seconds) => Rooms.KeepAliveInBackground = seconds;

    /// <summary>Disconnects for good: no rejoin follows.</summary>
    public void ForceDisconnect()
    {
        Hub.IsPlayerInGame = false;
        Rooms.Disconnect();
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        CLog.Add($"Disconnected from the room service: {cause}");
        if (hasAttemptedRejoin)
            return;

        // Until every seat has loaded, the match has not begun and a lost line is the player's departure, in every game
        // alike: a room rejoined then would wait for ever for the report of the load that the old line took with it.
        var leftOnPurpose = Hub.currentTypeOfMatch == TypesOfMatch.RoomLeave;
        if (Hub.IsPlayerInGame && Hub.hasEveryoneLoaded && Hub.IsBotEnabled && !Spectator.IsUserSpectator && !leftOnPurpose)
        {
            InitOnDisconnection();
            return;
        }

        // These joins have no time-out of their own, and the answer that they wait for will not come now.
        if (cause != DisconnectCause.ByClient && !hasGotMaxPlayers && Hub.CurrentStateId != StateEvents.GAMEPLAY_STATE)
            OnJoinRoomFailed(RoomErrors.NoSuchRoom, cause.ToString());
        LoseRoom();
    }

    /// <summary>Tells the hub whose loss the room was, once the room service has said so.</summary>
    private void LoseRoom()
    {
        awaitsVerdict = Rooms.LastLoss == RoomLoss.Asking;
        if (awaitsVerdict)
            return;
        if (Rooms.LastLoss == RoomLoss.Server)
            Hub.ServerLost();
        else if (!Hub.LineLost() && !Hub.EndHeldMatch())
            Hub.PlayerDisconnected();
    }

    /// <summary>
    /// Whether the match still has its room, or may have it again: it is in the room, or seeking it again, or the room
    /// service has yet to say whose loss it was. A match of one device needs none.
    /// </summary>
    public bool HoldsMatchRoom => Rooms.InRoom || rejoinRoom || awaitsVerdict;

    /// <summary>
    /// Ends a match that has gone with its room while the hub still counts it in play, by the judgement of a lost line:
    /// the server's loss voids it, a pledged seat's line leaves the stake to the server's word, and otherwise the player
    /// left, which the game hears of first and, if it does not end the match, the hub ends it so.
    /// </summary>
    public void EndMatchWithoutRoom()
    {
        if (HoldsMatchRoom)
            return;
        LoseRoom();
        if (Hub.IsPlayerInGame)
            Hub.TriggerGameOver(CGameFSM.REASON_PLAYER_DISCONNECTED);
    }

    private void UpdateVerdict()
    {
        if (awaitsVerdict)
            LoseRoom();
    }

    private void InitOnDisconnection()
    {
        if (rejoinRoom)
            return;

        rejoinRoom = true;
        HasRoomRejoined = false;
        reJoinCounter = 0;
        attempToReJoin = RejoinTicks;
    }

    private void UpdateRejoinRoom()
    {
        if (!rejoinRoom || (reJoinCounter += Time.Delta) <= RejoinTickSeconds)
            return;

        reJoinCounter = 0;
        if (--attempToReJoin > 0)
        {
            Tween.Delay(RejoinTickSeconds, ZuvoGamesAttemptReJoinRoom, Node);
            return;
        }
        rejoinRoom = false;
        CLog.Add("Cant Reconnect");
        LoseRoom();
    }

    private void ZuvoGamesAttemptReJoinRoom()
    {
        if (rejoinRoom)
            hasAttemptedRejoin |= Rooms.ReconnectAndRejoin();
    }

    /// <summary>Whether the room just joined is the old one, which needs no setting up.</summary>
    private bool FinishRejoin()
    {
        if (!rejoinRoom && !hasAttemptedRejoin)
            return false;

        EndRejoining();
        return HasRoomRejoined = true;
    }

    private void EndRejoining() => rejoinRoom = hasAttemptedRejoin = false;
}
