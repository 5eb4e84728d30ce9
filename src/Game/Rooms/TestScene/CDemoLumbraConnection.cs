/*
 * Drives the connection, join and turn components from buttons and writes what they report into
 * labels. A run goes from connecting to setting up players, load complete, start and moves;
 * Advance hides the button just used and shows the next one, unless that has to wait for a
 * callback. OnFirstFrame registers this object as the listener of all three components, and
 * OnFrame keeps the clock and the move buttons in step with the turn component. RoomTestScene
 * assigns the labels and buttons.
 */
using System.Runtime.CompilerServices;
using Zuvo.Platform;
using Zuvo.Protocol;

namespace Tavrine.LumbraHelper;

/// <summary>Steps through seating, the load handshake and turns by hand, one button at a time.</summary>
public sealed class CDemoLumbraConnection(
    CLumbraConnection lumbraConnection, CLumbraInGameJoin lumbraJoin, CLumbraTurnBased lumbraTurnBased)
    : Component, ILumbraConnectionCallbacks, ILumbraInGameJoinCallbacks, ILumbraTurnBasedCallbacks
{
    public Label statusText = null!;
    public Label turnText = null!;
    public Label timeLeftText = null!;
    public Button connectionButton = null!;
    public Button setupPlayersButton = null!;
    public Button loadCompleteButton = null!;
    public Button startGameButton = null!;
    public Button sendMoveButton = null!;
    public Button sendMoveCompleteButton = null!;

    /// <summary>
    /// Starts at -1, which the clock never gives because the time left is held at 0 or above, so
    /// the first frame always writes the label.
    /// </summary>
    private int shownSeconds = -1;

    public void OnConnectClick()
    {
        // No next button is given: the one for setting up players appears only when OnJoinedRoom
        // arrives.
        Advance("Connecting..", connectionButton, null);
        lumbraConnection.ConnectToLumbra();
    }

    public void OnSetupPlayersClick()
    {
        lumbraJoin.SetupPlayers();
        Advance("Players are set up waiting for load complete of players .. ", setupPlayersButton, loadCompleteButton);
    }

    public void OnLoadCompleteClick()
    {
        // The status is written before the send, so that an OnEveryoneLoaded raised during the
        // call would not have its text overwritten.
        Advance("Send your load complete \n Waiting for other players .. ", loadCompleteButton, null);
        lumbraJoin.SendMyLoadComplete();
    }

    public void OnStartGameClick()
    {
        // The starter shows the game widgets itself and does so first, so the turn label is
        // already visible when StartGame announces the first turn. The other devices get here
        // through the turn component's OnGameStarted callback.
        OnGameStarted();
        lumbraTurnBased.StartGame();
    }

    public void OnSendMoveClick() => lumbraTurnBased.SendMove(null);

    public void OnSendMoveCompleteClick() => lumbraTurnBased.SendMoveCompleted(null);

    public void OnConnectedToMaster() => Log.Info("The demo is connected.");

    public void OnJoinedRoom() =>
        Advance("Joined. \n (Wait Till Others See This Screen Before Pressing The Below Button)",
            connectionButton, setupPlayersButton);

    public void OnEveryoneLoaded()
    {
        // Each device sets its turn order here, before the master can start, because the turn
        // component ignores a published turn whose index lies outside its seats.
        lumbraTurnBased.SetupPlayers();
        startGameButton.Active = RoomClient.Current.IsMasterClient;
        statusText.Text = "Everyone load completed ! " + (startGameButton.Active ? "" : "\nWaiting for master to start game !");
    }

    public void OnGameStarted()
    {
        // On a device that is not the master the start button is hidden already, so only the
        // status text changes.
        Advance("Game Started ! ", startGameButton, null);
        turnText.Active = timeLeftText.Active = sendMoveButton.Active = sendMoveCompleteButton.Active = true;
    }

    public void OnMyTurnActive() => turnText.Text = "Your Turn !";

    public void OnOtherTurnActive(int actorNumber) => turnText.Text = $"Player {actorNumber} Turn !";

    public void OnTurnTimeEnd() => turnText.Text = "Turn Change Due To Time Over !";

    public void OnRoundOver() => statusText.Text = "Round Over !";

    public void OnMoveReceived(object? data) => statusText.Text = "Move Received !";

    public void OnMoveCompletedReceived(object? data) => statusText.Text = "Move Completed Received !";

    public void OnAllRoundsOver() { }

    public void OnJoinedLobby() => Unsupported();

    public void OnDisconnected(DisconnectCause cause) => Unsupported();

    public void OnOtherPlayerLeft(RoomPlayer player) => Unsupported();

    public void OnCreateRoomFailed(int returnCode, string message) => Unsupported();

    public void OnJoinRoomFailed(int returnCode, string message) => Unsupported();

    public void OnJoinRandomRoomFailed(int returnCode, string message) => Unsupported();

    public void OnRoomsListInLobbyUpdate(IReadOnlyList<RoomInfo> rooms) => Unsupported();

    public void OnSelfDisconnectOnLoading() => Unsupported();

    public void OnOtherPlayerDisconnectOnLoading(int actorNumber) => Unsupported();

    public void OnEveryoneReadyForRematch() => Unsupported();

    protected override void OnFirstFrame()
    {
        lumbraConnection.lumbraConnectionCallbacks = this;
        lumbraJoin.lumbraInGameJoinCallbacks = this;
        lumbraTurnBased.lumbraTurnBasedCallbacks = this;
        RoomClient.Current.NickName = $"PLAYER {Rng.Range(1111, 9999)}";
    }

    protected override void OnFrame()
    {
        // Rounds to the nearest second, so 7.6 shows as 8 and 7.4 as 7. The label is written only
        // when that number changes, not on each frame.
        var seconds = (int)MathF.Round(lumbraTurnBased.GetCurrentTurnTimeLeft());
        if (seconds != shownSeconds)
            timeLeftText.Text = $"Time Left :: {shownSeconds = seconds}";

        // Moving and finishing are gated separately: after a move the first button goes dead while
        // the second still works, and a turn can also be finished without a move.
        var myTurn = lumbraTurnBased.IsMyTurnActive();
        sendMoveButton.Interactable = myTurn && !lumbraTurnBased.MovePlayed;
        sendMoveCompleteButton.Interactable = myTurn && !lumbraTurnBased.MoveFinished;
    }

    /// <summary>
    /// CallerMemberName fills in the calling callback's name at compile time, so the callers pass
    /// nothing.
    /// </summary>
    private static void Unsupported([CallerMemberName] string callback = "") =>
        Log.Warning($"{callback} is not implemented in the demo.");

    /// <summary>
    /// Pass null for next when the following step depends on an answer from the room; that callback
    /// then shows its own button.
    /// </summary>
    private void Advance(string status, Button done, Button? next)
    {
        statusText.Text = status;
        done.Active = false;
        next?.Active = true;
    }
}
