/*
 * Puts the test components on one root node and draws a page of controls for them above the hub.
 * Build attaches the components first, because the panels then bind buttons to their methods and
 * store labels and fields in them. Close leaves the room and unloads the scene by its name.
 */
using Zuvo.Kit;
using Zuvo.Platform;
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace Tavrine.LumbraHelper;

/// <summary>A developer's scene, loaded beside the hub, that carries the room layer's test drivers.</summary>
public static class RoomTestScene
{
    public const string Name = "RoomTest";

    /// <summary>
    /// Kept relative to the hub's first canvas order, so the page stays in front if that number
    /// changes.
    /// </summary>
    private const int AboveTheHub = HubCanvas.FirstOrder + 1000;

    public static void Build(Node root)
    {
        var rooms = root.Attach<CLumbraTestMatchmaking>();
        var demo = root.Attach(new CDemoLumbraConnection(
            root.Attach<CLumbraConnection>(), root.Attach<CLumbraInGameJoin>(), root.Attach<CLumbraTurnBased>()));
        // This clock has a TurnManager of its own, apart from the CLumbraTurnBased that the demo
        // plays with. It counts seconds up, while the demo's label counts them down.
        var clock = root.Attach(new CLumbraTurnBasedHelper(root.Attach<TurnManager>()));
        root.Attach<CLumbraFriendConnection>();
        root.Add(new Canvas(AboveTheHub).With(Page("ROOM TEST", Close,
            RoomsPanel(rooms),
            TurnsPanel(demo),
            Row(Caption("Seconds in the turn manager's turn:"), clock.TimeLeftText = Caption()))));
    }

    private static void Close()
    {
        // The room client is reached through a static property and not attached to this scene's
        // root, so the room is left by an explicit call before unloading.
        RoomClient.Current.LeaveRoom();
        Scenes.Unload(Name);
    }

    private static Widget RoomsPanel(CLumbraTestMatchmaking rooms) => Panel(
        Row((rooms.RoomNameField = Field("New room")).Grow(), Button.Primary("CREATE", rooms.CreateRoom).Small()),
        Row((rooms.JoinRoomField = Field("Room to join")).Grow(), Button.Secondary("JOIN", rooms.JoinRoomClick).Small()),
        Row((rooms.JoinLobbyField = Field("Lobby to enter")).Grow(), Button.Secondary("ENTER", rooms.JoinLobby).Small()),
        Row(Button.Quiet("LEAVE LOBBY", rooms.LeaveLobby).Small(), Button.Quiet("LEAVE ROOM", rooms.LeaveRoom).Small()));

    /// <summary>
    /// Only the status text and CONNECT are visible at first. The demo reveals the rest as its
    /// steps succeed, so a widget added here for a later step should start hidden and be shown by a
    /// callback or Advance.
    /// </summary>
    private static Widget TurnsPanel(CDemoLumbraConnection demo) => Panel(
        demo.statusText = Paragraph("Create a room, and join it from a second window."),
        demo.turnText = Heading().Hidden(),
        demo.timeLeftText = Figure().Hidden(),
        demo.connectionButton = Button.Primary("CONNECT", demo.OnConnectClick),
        demo.setupPlayersButton = Button.Primary("SET UP PLAYERS", demo.OnSetupPlayersClick).Hidden(),
        demo.loadCompleteButton = Button.Primary("LOAD COMPLETE", demo.OnLoadCompleteClick).Hidden(),
        demo.startGameButton = Button.Primary("START GAME", demo.OnStartGameClick).Hidden(),
        Row(demo.sendMoveButton = Button.Secondary("MOVE", demo.OnSendMoveClick).Hidden(),
            demo.sendMoveCompleteButton = Button.Primary("FINISH", demo.OnSendMoveCompleteClick).Hidden()));
}
