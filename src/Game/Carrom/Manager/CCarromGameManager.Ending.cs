using ZuvoGamesTavrine;
using static Carrom.CCarromInGameState.StateEvents;
using static Carrom.Match;

namespace Carrom;

// The ways in which a match ends. The first to come decides; later ones find no machine.
public sealed partial class CCarromGameManager
{
    /// <summary>How long a device waits for a word that the other one owes it.</summary>
    public const float PatienceSeconds = 15;

    private bool IsApplicationInPausedState;

    /// <summary>The sentence that the hub shows with the outcome.</summary>
    public string GameOverReason { get; private set; } = "";

    public bool playerDisconnected { get; private set; }

    public bool opponentDisconnected { get; private set; }

    private static bool IsOver => CCarromInGameFSM.s_InGameFSM is null;

    /// <summary>Ends the match for a player who has cleared the board.</summary>
    /// <param name="isReported">The word came from the shooter's device, ahead of this one's own ruling.</param>
    public void DeclareWinner(CPlayer winner, bool isReported = false)
    {
        var isLocal = winner == Seats.LocalPlayer;
        var ownWin = isReported ? "You have potted all your coins." : "You potted all your coins.";
        End(winner, isLocal ? ownWin : "Opponent potted all his coins.");
    }

    /// <summary>Ends the match against an opponent who has fallen silent, and tells the room.</summary>
    public void GiveUpOnOpponent()
    {
        Link.SendTurnOverData(isGameOver: true);
        End(Seats.LocalPlayer, "Opponent stopped responding.");
    }

    /// <param name="winner">Null when this device cannot claim the match, nor grant it.</param>
    public void End(CPlayer? winner, string reason)
    {
        if (IsOver)
            return;
        winner?.HasWon = true;
        GameOverReason = reason;

        // Every way to a winner places both, or the result on one device would read as a draw.
        if (winner is not null && Hub?.PlayersData is [var first, var second, ..])
        {
            var isLocal = winner == Seats.LocalPlayer;
            first.SetWinRank(isLocal ? 0 : 1);
            second.SetWinRank(isLocal ? 1 : 0);
        }
        GoTo(GameOverState);
    }

    /// <summary>
    /// A player has let the turn run out once too often. Every device rules so on the word of that time-out, so the idler
    /// stays in the room: both are still there on the result page, and may agree a rematch.
    /// </summary>
    public void OnForceDisconnect(CPlayer idler) => End(Seats.Other(idler),
        idler == Seats.LocalPlayer || IsPassAndPlay ? "You ran out of time too often." : "Your opponent ran out of time too often.");

    public void PlayerDisconnected()
    {
        if (IsOver)
            return;
        playerDisconnected = true;
        Pages.GetPage<CCarromGameOverPage>().SetUpNetworkText("YOU GOT DISCONNECTED");
        End(null, "YOU GOT DISCONNECTED!");
    }

    /// <summary>A spectator's leaving ends nothing.</summary>
    public void OtherPlayerDisconnected(int actorNumber)
    {
        if (IsOver || !IsOnline || Seats.WithId(actorNumber) is not { } leaver)
            return;
        OnOpponentGone(leaver);
    }

    public void OnOpponentGone(CPlayer leaver)
    {
        // An opponent who lets the turn run out once too often leaves at once, maybe ahead of the word of that last
        // time-out; the time-outs, not the departure, decided the match.
        var lastTimeOut = leaver == Seats.CurrentPlayerTurn && Hud.Clock.SecondsLeft <= 0 ? 1 : 0;
        if (Hud.LivesOf(leaver).LifeCounter + lastTimeOut >= CDisplayLifeSystem.Lives)
        {
            End(Seats.Other(leaver), "Your opponent ran out of time too often.");
            return;
        }

        opponentDisconnected = true;
        Pages.GetPage<CCarromGameOverPage>().SetUpNetworkText("OPPONENT GOT DISCONNECTED");
        End(Seats.Other(leaver), GameOverReason);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && IsApplicationInPausedState)
            Hub?.OnApplicationPauseDuringGame();
        IsApplicationInPausedState = paused;
    }
}
