using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using LudoBrixoPelgo;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;

namespace Zuvo.Harness;

// The tournament's cash-back: a first win, and the phone's text messages as a player reads them off the notification.
public sealed partial class Device
{
    /// <summary>The name that the phone shell gives a text's notification.</summary>
    private const string TextNotification = "text message";

    /// <summary>The id under which our server knows this player.</summary>
    public string ServerPlayerId => Get(static () => CShephertzDataManager.ServerPlayerId);

    /// <summary>How many texts have reached the phone.</summary>
    public int TextsReceived => Phone.Texts.Inbox.Count;

    /// <summary>The text of the notification that shows, or null.</summary>
    public string? ShownTextMessage() => Look(TextMessageOnScreen);

    /// <summary>The text of the notification that the current world shows, or null: what a player reads a code off.</summary>
    public static string? TextMessageOnScreen() => Canvases.Visible()
        .FirstOrDefault(widget => widget.Name == TextNotification)?.ShownSubtree().OfType<Label>()
        .Select(label => label.PlainText).LastOrDefault();

    /// <summary>Waits for a text beyond the first <paramref name="after"/> to drop in, and reads the one-time code off it.</summary>
    public string WaitForCodeText(int after, double seconds = 30)
    {
        string? shown = null;
        Lab.WaitUntil(() => TextsReceived > after && (shown = ShownTextMessage()) is { } text && CodeIn(text) is not null,
            seconds, $"a text with a code on {Name}");
        return CodeIn(shown!)!;
    }

    /// <summary>Asks our server for what a path answers, as this device.</summary>
    public string AskServer(string path, params (string, object?)[] form) =>
        Http.Send(WebRequest.PostForm("http://127.0.0.1" + path, form)).Result.Text;

    /// <summary>
    /// The result screen of a first tournament win. The match is won against the computer and then shown as the
    /// tournament's; the server counts the win of a tournament match that the room service seated, played meanwhile by
    /// this player's id against a player without a device, with the device's own line cut so that the id is free.
    /// </summary>
    public Device AtFirstTournamentWin(bool serverCounts = true)
    {
        if (serverCounts)
        {
            DropRoomConnection();
            Lab.PlayWeek(ServerPlayerId, "Meera", wins: 1);
            RestoreRoomConnection();
        }
        Do(static () =>
        {
            var game = Ludo.S_FSM!;
            (game.m_currentGameMode, game.speedLudoIsOn) = (EGameMode.COMPUTER, false);
            (GameSettings.m_NoOfPlayer, GameSettings.m_playerColor) = (2, PawnColor.green);
            game.ChangeToInGameState();
        });
        AtLudoTable().PlaceLudoPawns([Track.Final, Track.Final, Track.Final, 54]).RollLudo(2);
        if (Get(static () => Ludo.S_FSM!.InGameFSM.m_PawnMoveState.pawnListForSelection.Count > 0))
            TapLudoPawn(3);
        WaitForLudoPage(LudoPage.RESULT_PAGE);
        Do(static () =>
        {
            var game = Ludo.S_FSM!;
            game.m_currentGameMode = EGameMode.TOURNAMENT;
            game.DataManager.setMatchResultData();
            game.m_UIManager.HidePage(LudoPage.RESULT_PAGE);
            game.m_UIManager.ShowPage(LudoPage.RESULT_PAGE);
        });
        WaitForLudoPage(LudoPage.RESULT_PAGE);
        return this;
    }

    public static string? CodeIn(string text) => Regex.Match(text, @"\b\d{4}\b") is { Success: true } code ? code.Value : null;
}
