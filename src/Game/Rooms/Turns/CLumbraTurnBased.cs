/*
 * Keeps a turn order, a turn clock and a round count that the devices in a room follow together.
 * SetupPlayers has to run on each device, with the seats in the same order, before one of them
 * calls StartGame. A turn ends by a completed move or by the clock in OnFrame; each device then
 * steps on in NextTurn, but only the one whose seat comes up calls BeginTurn and publishes the new
 * state as room properties. The others take that state over in OnRoomPropertiesUpdate, and both
 * paths tell the listener through AnnounceTurn.
 */
using Zuvo.Platform;
using Zuvo.Protocol;

namespace Tavrine.LumbraHelper;

/// <summary>Timed turns in rounds. Every device advances by itself, and the one whose turn begins publishes it.</summary>
public sealed class CLumbraTurnBased : RoomComponent
{
    public const int NoLimit = -1;

    private const int UpdateTypeGameStart = 0;
    private const int UpdateTypeSimulateTurn = 1;

    /// <summary>The game ends as this round would begin.</summary>
    public int MaximumRounds = NoLimit;
    public float MaxTimeForTurnInSeconds = 20;
    /// <summary>
    /// When false, NextTurn stops after the last seat, with the index back at 0 and no seat active.
    /// </summary>
    public bool BeginNewRoundImmediatelyOnLastRoundOver = true;
    public ILumbraTurnBasedCallbacks? lumbraTurnBasedCallbacks;

    /// <summary>
    /// Seconds left as last worked out. It stands still once a move is played, since OnFrame then
    /// returns early.
    /// </summary>
    private float currentTurnTimer;
    /// <summary>
    /// Set when the clock runs out and cleared by AnnounceTurn. Without it, a device waiting for
    /// the next player's update would report the same expired turn on each frame and skip seats.
    /// </summary>
    private bool turnOver;

    public CLumbraInGamePlayers[] players { get; private set; } = [];

    // The current turn's bounds, in network time.
    public float StartTimeStamp { get; private set; }
    public float EndTimeStamp { get; private set; }

    public bool MovePlayed { get; private set; }
    public bool MoveFinished { get; private set; }
    public int currentRound { get; private set; } = 1;
    public int currentChanceIndex { get; private set; }
    public bool gameStarted { get; private set; }
    public bool gameEnded { get; private set; }

    private static float CurrentTimeStamp => (float)Rooms.NetworkTime;
    /// <summary>
    /// Null when no seats are set up or the index is past the end, which callers use as their
    /// guard.
    /// </summary>
    private CLumbraInGamePlayers? Current => currentChanceIndex < players.Length ? players[currentChanceIndex] : null;

    /// <summary>Sets the turn order, by default to the room's members.</summary>
    public void SetupPlayers(IReadOnlyList<RoomPlayer>? members = null) => players = (members ?? Rooms.Players)
        .Select(member => new CLumbraInGamePlayers { ActorNumber = member.ActorNumber, NickName = member.NickName })
        .ToArray();

    /// <summary>Called on one device; the others hear of it.</summary>
    public void StartGame()
    {
        // Set before BeginTurn, which publishes this flag with the rest of the state.
        gameStarted = true;
        BeginTurn(UpdateTypeGameStart);
    }

    /// <summary>Sends the turn's one move, which stops the clock.</summary>
    public void SendMove(object? data)
    {
        if (MovePlayed)
            return;
        // The event goes to the others only, so the sender sets its own flag on the next line;
        // receivers set theirs in OnEvent.
        Rooms.RaiseEvent(CLumbraCodes.LumbraSendMove, data, Receivers.Others);
        MovePlayed = true;
    }

    public void SendMoveCompleted(object? data)
    {
        if (MoveFinished)
            return;
        Rooms.RaiseEvent(CLumbraCodes.LumbraSendMoveCompleted, data, Receivers.Others);
        // The sender runs the same step that the event triggers on the other devices, so all of
        // them move on to the next seat.
        OnMoveFinish();
    }

    /// <summary>
    /// Needs both an active seat and a matching actor number, so it is false before the start and
    /// after the final round, when no seat is active.
    /// </summary>
    public bool IsMyTurnActive() => Current is { IsTurnActive: true } seat && seat.ActorNumber == Rooms.LocalPlayer.ActorNumber;

    public float GetCurrentTurnTimeLeft() => Math.Max(0, currentTurnTimer);

    public override void OnEvent(RoomEvent roomEvent)
    {
        if (roomEvent.Code == CLumbraCodes.LumbraSendMoveCompleted)
        {
            lumbraTurnBasedCallbacks?.OnMoveCompletedReceived(roomEvent.Content);
            OnMoveFinish();
        }
        else if (roomEvent.Code == CLumbraCodes.LumbraSendMove)
        {
            lumbraTurnBasedCallbacks?.OnMoveReceived(roomEvent.Content);
            MovePlayed = true;
        }
    }

    public override void OnRoomPropertiesUpdate(PropertyTable changes)
    {
        var index = changes.Get(Keys.ChanceIndex, -1);
        // Takes only a full set of turn keys; a change to other room properties, or an index that
        // no seat has, is ignored. Describe is called here just for its keys, so the update type
        // passed does not matter.
        if (index < 0 || index >= players.Length || !Describe(UpdateTypeGameStart).Keys.All(changes.ContainsKey))
            return;

        // Has to come before the index changes, because Current looks the seat up by that index.
        Current?.IsTurnActive = false;
        currentChanceIndex = index;
        currentRound = changes.Get(Keys.Round, currentRound);
        (StartTimeStamp, EndTimeStamp) = (changes.Get(Keys.Start, 0f), changes.Get(Keys.End, 0f));
        (MovePlayed, MoveFinished) = (changes.Get(Keys.Played, false), changes.Get(Keys.Finished, false));
        (gameStarted, gameEnded) = (changes.Get(Keys.Started, false), changes.Get(Keys.Ended, false));
        // Runs after the times are copied, since it sets the clock from them.
        AnnounceTurn();
        if (changes.Get(Keys.UpdateType, UpdateTypeSimulateTurn) != UpdateTypeGameStart)
            return;

        gameStarted = true;
        // Follows AnnounceTurn, so a receiving listener hears whose turn it is before it hears
        // that the game has started.
        lumbraTurnBasedCallbacks?.OnGameStarted();
    }

    protected override void OnFrame()
    {
        // A played move stops the clock, so from then on the turn ends only through OnMoveFinish.
        if (!gameStarted || gameEnded || MovePlayed)
            return;

        // Measured against network time, so no ticks need to be sent: a 20 second turn begun at
        // 100 ends at 120, and at 107.5 each device finds 12.5 left.
        currentTurnTimer = EndTimeStamp - CurrentTimeStamp;
        if (currentTurnTimer > 0 || turnOver)
            return;

        // Set before NextTurn, which may begin this device's own turn and clear the flag again. In
        // the other order the new turn's clock would never run out.
        turnOver = true;
        lumbraTurnBasedCallbacks?.OnTurnTimeEnd();
        NextTurn();
    }

    private void OnMoveFinish()
    {
        // Set before NextTurn, because BeginTurn resets it if the next seat is on this device.
        MoveFinished = true;
        Current?.HasFinishedMove = true;
        NextTurn();
    }

    private void NextTurn()
    {
        if (Current is not { } finished)
            return;

        finished.IsTurnActive = finished.HasFinishedMove = false;
        // With three seats, leaving index 2 makes it 3, which equals the length, so EndRound puts
        // it back to 0.
        var roundIsOver = ++currentChanceIndex == players.Length;
        if (roundIsOver)
            EndRound();
        if (gameEnded || (roundIsOver && !BeginNewRoundImmediatelyOnLastRoundOver))
            return;

        Current.IsTurnActive = true;
        // Only the next player's device publishes. The others have marked the seat active but keep
        // the old times until its update arrives.
        if (IsMyTurnActive())
            BeginTurn(UpdateTypeSimulateTurn);
    }

    private void EndRound()
    {
        // Count and index move on before the callback, so a listener reading them in OnRoundOver
        // sees the coming round and seat 0.
        currentRound++;
        currentChanceIndex = 0;
        lumbraTurnBasedCallbacks?.OnRoundOver();
        // Rounds count from 1, so with MaximumRounds at 3 the count reaches 3 after the second
        // round and the game ends there.
        if (MaximumRounds == NoLimit || currentRound < MaximumRounds)
            return;

        lumbraTurnBasedCallbacks?.OnAllRoundsOver();
        // Set after the callback, so gameEnded still reads false inside OnAllRoundsOver. Nothing
        // is published at this point: each device reaches the end by its own count.
        gameEnded = true;
    }

    private void BeginTurn(int updateType)
    {
        StartTimeStamp = CurrentTimeStamp;
        EndTimeStamp = StartTimeStamp + MaxTimeForTurnInSeconds;
        // Cleared before Describe reads them, so that the others receive a turn with no move in
        // it.
        MovePlayed = MoveFinished = false;
        AnnounceTurn();
        Rooms.CurrentRoom?.SetProperties(Describe(updateType));
    }

    private void AnnounceTurn()
    {
        if (Current is not { } seat)
            return;

        seat.IsTurnActive = true;
        turnOver = false;
        currentTurnTimer = EndTimeStamp - StartTimeStamp;
        if (IsMyTurnActive())
            lumbraTurnBasedCallbacks?.OnMyTurnActive();
        else
            lumbraTurnBasedCallbacks?.OnOtherTurnActive(seat.ActorNumber);
    }

    /// <summary>
    /// OnRoomPropertiesUpdate demands each of these keys, so one added here also becomes required
    /// on the receiving side.
    /// </summary>
    private PropertyTable Describe(int updateType) => new()
    {
        [Keys.Start] = StartTimeStamp,
        [Keys.End] = EndTimeStamp,
        [Keys.Played] = MovePlayed,
        [Keys.Finished] = MoveFinished,
        [Keys.Round] = currentRound,
        [Keys.ChanceIndex] = currentChanceIndex,
        [Keys.Started] = gameStarted,
        [Keys.Ended] = gameEnded,
        [Keys.UpdateType] = updateType,
    };

    /// <summary>
    /// These names travel between devices, so all devices in a room must use the same strings or
    /// updates are ignored.
    /// </summary>
    private static class Keys
    {
        public const string Start = "startTime";
        public const string End = "endTime";
        public const string Played = "movePlayed";
        public const string Finished = "moveFinished";
        public const string Round = "currentRound";
        public const string ChanceIndex = "currentChanceIndex";
        public const string Started = "gameStarted";
        public const string Ended = "gameEnded";
        public const string UpdateType = "roomUpdateType";
    }
}
