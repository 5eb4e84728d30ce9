/*
 * Retries a lost room connection on a frame timer. StartRejoining arms it, OnFrame schedules
 * ConnectToLumbra, and OnConnectedToMaster then asks for roomName again. Joining halts the timer,
 * and CatchUp ends the rejoin once the board is restored.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

// A lost connection. In a match from the hub it is the hub's room layer that seeks the room again.
public sealed partial class LumbraNetworkManager
{
    private const int RejoinChecks = 8;
    private const float RejoinInterval = 5;

    private int attempToReJoin;
    private float reJoinCounter;
    /// <summary>
    /// Set on joining while rejoinRoom still holds, so retries stop but the no-connection notice
    /// stays until EndRejoining.
    /// </summary>
    private bool roomRejoined;

    public bool rejoinRoom { get; private set; }
    public bool noInternetConnection { get; private set; }

    public void StartRejoining() => (rejoinRoom, roomRejoined, attempToReJoin, reJoinCounter) = (true, false, RejoinChecks, 0);

    public void EndRejoining() => rejoinRoom = false;

    public override void OnDisconnected(DisconnectCause cause)
    {
        // OnConnectedToMaster clears this only when no rejoin is under way.
        noInternetConnection = true;
        if (game.IsOver)
            return;
        if (game.m_UIManager.IsShowing(EUIPageId.MainApp_Ludo_MatchMaking))
            game.m_UIManager.Page<LudoMulMatchMaking>().OnDisConnection();
        if (game.m_UIManager.IsShowing(EUIPageId.FriendsRoomPanel))
            game.m_UIManager.Page<CLudoPWFMatchMaking>().OnDisconnection();
    }

    protected override void OnFrame()
    {
        AskAfterOwedFees();
        game.Table.noConnectionObj.Active = game.IsInGameplay && (rejoinRoom || CZuvoGamesLumbraHelper.Instance.rejoinRoom);
        if (!rejoinRoom || roomRejoined || (reJoinCounter += Time.Delta) <= RejoinInterval)
            return;

        reJoinCounter = 0;
        // Lowered before the test, so 8 checks give seven connects; the eighth, about 40 seconds
        // after the start, gives up.
        if (--attempToReJoin > 0)
        {
            game.After(RejoinInterval, ConnectToLumbra);
            return;
        }
        EndRejoining();
        Log.Info("Cant Reconnect");
    }
}
