using Zuvo.Platform;
using static Carrom.CCarromInGameState.StateEvents;
using static Carrom.Match;
using static Tavrine.LumbraHelper.CLumbraCodes;

namespace Carrom;

// What the room tells this device. A sender is known by the server's stamp, never by the id that it claims.
public sealed partial class CCarromLumbraManager
{
    /// <summary>Far more than the aiming of a whole turn sends.</summary>
    private const int InboxLimit = 8192;

    /// <summary>
    /// The shooter's events, in order. They wait here while this device is still showing what came before them.
    /// </summary>
    private readonly Queue<RoomEvent> inbox = new();

    public TurnReport? ShooterReport { get; private set; }

    public bool HasWaitingPlayerReported { get; private set; }

    /// <summary>Between two turns the next event may belong to a player who is not yet on turn here.</summary>
    private bool IsBetweenTurns => CurrentState switch
    {
        Shoot => !Game.ShootState.HasStarted,
        MoveToken => Physics.IsShotRunning || Game.CutScenes.CutSceneAnimationisOn,
        WaitState => ShooterReport is not null,
        _ => true,
    };

    public void ForgetReports() => (ShooterReport, HasWaitingPlayerReported) = (null, false);

    public override void OnEvent(RoomEvent roomEvent)
    {
        if (CurrentState is null || !IsOnline || roomEvent.Content is not object[] items)
            return;
        if (Seats.WithId(roomEvent.Sender) is not { } sender)
            return;
        var isMaster = Rooms.CurrentRoom?.GetPlayer(roomEvent.Sender)?.IsMasterClient == true;
        switch (roomEvent.Code)
        {
            case CARROM_TurnOver when items is [int, bool isGameOver]:
                OnTurnOver(sender, isGameOver);
                break;
            case CARROM_LateSpectatorData when isMaster && IsSpectator:
                DumpLateSpecData(sender, items);
                break;
            case CARROM_CoinsStackRotationData when isMaster && !IsOwn(sender) && items is [string json]:
                Game.CoinStack.OnReceiveData(json);
                break;
            case CARROM_ChangeTurn when IsSpectator && !Game.GameHasStarted && !HasBoard:
                // The board that this spectator is about to get already shows every turn that has ended.
                inbox.Clear();
                break;
            case CARROM_ChangeTurn or CARROM_TimeOut:
            case CARROM_Shoot or CARROM_StrikerMove or CARROM_AimMove or CARROM_EndMove when !IsOwn(sender):
                if (inbox.Count < InboxLimit)
                    inbox.Enqueue(roomEvent);
                break;
        }
    }

    private static bool IsOwn(CPlayer sender) => sender == Seats.LocalPlayer && !IsSpectator;

    private void DrainInbox()
    {
        while (inbox.Count > 0 && !IsBetweenTurns)
        {
            var next = inbox.Dequeue();
            if (next.Sender == Seats.CurrentPlayerTurn.playerId)
                Obey(next.Code, (object[])next.Content!);
        }
    }

    private void Obey(byte code, object[] items)
    {
        switch (CurrentState, code)
        {
            case (Shoot, CARROM_StrikerMove) when items is [int, Vector3 place] && CResetShotData.IsPlace(place):
                Game.StrikerPadRef.SetStrikerTargetPosition(place.X);
                break;
            case (Shoot, CARROM_AimMove) when items is [int, Quaternion rotation, Vector3 scale]:
                MoveOpponents3DArrow(rotation, scale);
                break;
            case (Shoot, CARROM_Shoot):
                OnShoot(items);
                break;
            case (Shoot, CARROM_TimeOut):
                OnTimeOut();
                break;
            case (MoveToken, CARROM_EndMove):
                OnEndMove(items);
                break;
            case (WaitState, CARROM_ChangeTurn) when TurnReport.Read(items) is { } report:
                OnChangeTurn(report);
                break;
        }
    }

    private static void MoveOpponents3DArrow(Quaternion rotation, Vector3 scale)
    {
        if (float.IsNormal(rotation.LengthSquared()) && float.IsFinite(scale.X))
            Game.Aim.Show(rotation, scale.X);
    }

    private static void OnShoot(object[] items)
    {
        if (items is not [int, string first, string second, Vector3 striker, int cutScene, Vector3])
            return;
        if (!CResetShotData.IsPlace(striker) || ShotText.Read(first + second) is not { } shot)
            return;
        Game.CutScenes.SetCutSceneType(cutScene);
        Physics.firstCoinCollision |= cutScene >= 0;
        Game.ShootState.OpponentShoot(shot, striker.XZ());
    }

    private static void OnTimeOut()
    {
        // The idler's own device has counted this life already, and ends its match on the last one as this one does.
        var idler = Seats.CurrentPlayerTurn;
        if (!IsLocalTurn && Hud.LivesOf(idler).ReduceLifeCount())
            Game.OnForceDisconnect(idler);
        else
            Game.ShootState.EndTurnOnTime();
    }

    private static void OnEndMove(object[] items)
    {
        if (items is not [int, bool isUndone, Vector3[] positions, bool[] pocketed, int[] fallen])
            return;
        var board = new CResetShotData(positions, pocketed);
        if (!board.IsSound || !TurnReport.AreDiscIds(fallen))
            return;
        if (isUndone)
        {
            Game.OnResetShot();
            Physics.Restore(board);
            return;
        }
        Physics.Restore(board);
        Physics.CurrentTurnPocketedList.Clear();
        Physics.CurrentTurnPocketedList.AddRange(fallen.Select(id => Physics.PhyObj[id]));
        GoTo(AfterMoveLogicState);
    }

    private void OnChangeTurn(TurnReport report)
    {
        ShooterReport = report;
        if (report.IsGameOver)
            Game.DeclareWinner(report.HasSenderWon ? Seats.CurrentPlayerTurn : Seats.WaitingPlayer, isReported: true);
    }

    /// <summary>With the game-over flag, the sender has given up on a silent opponent.</summary>
    private void OnTurnOver(CPlayer sender, bool isGameOver)
    {
        HasWaitingPlayerReported = true;
        if (isGameOver)
            Game.End(sender, "Your opponent waited too long for you.");
    }
}
