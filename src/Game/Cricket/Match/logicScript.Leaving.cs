using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

// Pausing, disconnections and the ways back to the hub.
public sealed partial class logicScript
{
    private const string GameOverText = "Game Over";

    private bool playerDisconnected, opponentDisconnected, hasLeft;

    /// <summary>The page of the ticket shop.</summary>
    public static string TicketShopAddress => AppLinks.StorePage;

    /// <summary>Swipes are ignored while it is set, but the ball flies on: the opponent is not waiting either.</summary>
    public bool pauseScreenActive => canvas.pauseObj.Active;

    public void handlePause() => canvas.pauseObj.Active = true;

    public void handleResume() => canvas.pauseObj.Active = false;

    public void handleTicket() => AppLinks.Open(TicketShopAddress);

    /// <summary>Hands the result to the hub, which has kept it since it was known (<see cref="Decide"/>).</summary>
    public void handleExit()
    {
        HandBack(
            opponentDisconnected ? CGameFSM.REASON_OPPONENT_DISCONNECTED
            : Result == MatchResult.Lost ? CGameFSM.REASON_LOST_GAME
            : CGameFSM.REASON_WIN_GAME);
    }

    /// <summary>Leaves at once, which forfeits a match unless the opponent left first.</summary>
    public void handleMidGameExit()
    {
        playerDisconnected = false;
        handleResume();
        if (hasLeft)
            return;

        CZuvoGamesLumbraHelper.Instance.LeaveRoom();
        if (isMultiplayer)
        {
            HandBack(opponentDisconnected ? CGameFSM.REASON_OPPONENT_DISCONNECTED : CGameFSM.REASON_PLAYER_DISCONNECTED);
            return;
        }
        hasLeft = true;
        Hub.ChangeToPortraitAndUnloadGame();
    }

    protected override void OnEnabled()
    {
        CGameFSM.playerDisconnectedDelegate += PlayerDisconnected;
        CGameFSM.opponentDisconnectedDelegate += OtherPlayerDisconnected;
    }

    protected override void OnDisabled()
    {
        CGameFSM.playerDisconnectedDelegate -= PlayerDisconnected;
        CGameFSM.opponentDisconnectedDelegate -= OtherPlayerDisconnected;
    }

    private void HandBack(int reason)
    {
        if (hasLeft)
            return;
        hasLeft = true;
        canvas.HideAll();
        Hub.TriggerGameOver(reason, GameOverText);
    }

    private void OnBackKey()
    {
        if (pauseScreenActive)
            handleResume();
        else if (Result != MatchResult.Undecided)
            handleExit();
        else if (!isMultiplayer && gameState == GameState.Menu)
            handleMidGameExit();
        else
            handlePause();
    }

    // Once the result is known, neither player's departure changes it.
    private void PlayerDisconnected()
    {
        if (Result != MatchResult.Undecided)
            return;
        playerDisconnected = true;
        Hub.GetGamePlayerDataFromUserID(CNetworkManager.Instance.PlayerProfile.userID)?.Rank = CGamePlayerData.RankLeftMatch;
    }

    private void OtherPlayerDisconnected(int actorNumber)
    {
        // The last record and the departure can arrive in one frame.
        if (gameEnd)
            AwaitResult();
        if (Result != MatchResult.Undecided || Hub.GetPlayerSpectatorFromActorNumber(actorNumber))
            return;

        // The match is won from here, though this innings is still batted out: the win is kept at once, lest this app end
        // before EXIT and the stake that the other left go to nobody.
        opponentDisconnected = true;
        Hub.KeepOutcome(won: true);
    }
}
