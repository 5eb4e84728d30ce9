/*
 * Runs numbered turns over a room: the turn number and start time are room properties, and moves
 * are room events. BeginTurn only writes the properties; the turn starts here when their update
 * arrives and resets the finished set and the timer. It then ends by time in OnFrame or by the
 * last player's final move in Finish.
 */
using Zuvo.Protocol;

namespace Zuvo.Platform;

/// <summary>Numbered turns and the moves made in them, on top of room events and properties.</summary>
public sealed class TurnManager : RoomComponent
{
    public const byte MoveCode = 1;
    public const byte FinalMoveCode = 2;

    private const string TurnKey = "turn";
    private const string MoveKey = "move";
    private const string StartKey = "turnStart";

    /// <summary>
    /// Actor numbers whose final move for the current turn has been counted.
    /// </summary>
    private readonly HashSet<int> finished = [];
    private bool timing;

    public ITurnListener? Listener { get; set; }

    /// <summary>In seconds.</summary>
    public float TurnDuration { get; set; } = 20;

    /// <summary>0 until a turn is begun.</summary>
    public int Turn => Rooms.CurrentRoom?.Properties.Get(TurnKey, 0) ?? 0;

    /// <summary>
    /// Without a start time the fallback is now, which gives 0. A start of 100 read at 112.5 gives
    /// 12.5.
    /// </summary>
    public float ElapsedTimeInTurn =>
        (float)(Rooms.NetworkTime - (Rooms.CurrentRoom?.Properties.Get(StartKey, Rooms.NetworkTime) ?? Rooms.NetworkTime));

    /// <summary>
    /// Both values go in one change, so no listener sees a new turn with the old start time. Does
    /// nothing outside a room.
    /// </summary>
    public void BeginTurn() => Rooms.CurrentRoom?.SetProperties(new() { [TurnKey] = Turn + 1, [StartKey] = Rooms.NetworkTime });

    /// <summary>Sends a move to the others, also those who enter later. The own listener gets it inside this call.</summary>
    public void SendMove(object? move, bool finished)
    {
        var code = finished ? FinalMoveCode : MoveCode;
        var content = new PropertyTable { [TurnKey] = Turn, [MoveKey] = move };
        Rooms.RaiseEvent(code, content, Receivers.Others, cached: true);
        // Receivers.Others leaves out the sender, so the move is fed in by hand; otherwise this
        // player would never count as finished here.
        OnEvent(new RoomEvent(code, content, Rooms.LocalPlayer.ActorNumber));
    }

    public override void OnEvent(RoomEvent roomEvent)
    {
        if (roomEvent is not { Code: MoveCode or FinalMoveCode, Content: PropertyTable content } ||
            Rooms.CurrentRoom?.GetPlayer(roomEvent.Sender) is not { } sender)
            return;

        var turn = content.Get(TurnKey, 0);
        var move = content.GetValueOrDefault(MoveKey);
        // Plain moves are reported whatever their turn. A final move counts once per player and
        // only for the current turn: one for turn 3 is ignored when Turn is 4.
        if (roomEvent.Code == MoveCode)
            Listener?.OnPlayerMove(sender, turn, move);
        else if (turn == Turn && finished.Add(sender.ActorNumber))
            Finish(sender, turn, move);
    }

    public override void OnRoomPropertiesUpdate(PropertyTable changes)
    {
        if (!changes.ContainsKey(TurnKey))
            return;
        finished.Clear();
        timing = true;
        Listener?.OnTurnBegins(Turn);
    }

    protected override void OnFrame()
    {
        if (!timing || ElapsedTimeInTurn < TurnDuration)
            return;
        // Cleared before the callback, so the end of time is told once per turn.
        timing = false;
        Listener?.OnTurnTimeEnds(Turn);
    }

    private void Finish(RoomPlayer sender, int turn, object? move)
    {
        Listener?.OnPlayerFinished(sender, turn, move);
        // With players 1, 2 and 3 and only 1 and 3 finished, the turn stays open for 2.
        if (!Rooms.Players.All(player => finished.Contains(player.ActorNumber)))
            return;
        timing = false;
        Listener?.OnTurnCompleted(turn);
    }
}
