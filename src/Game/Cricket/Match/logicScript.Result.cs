/*
 * Runs the match against a bot or a remote player, from setup to the settled result. The rival's
 * score comes in through ProcessMoveData or updateBotScore, while CheckForEndOfMatch closes this
 * player's innings and sends the last move. AwaitResult then has to be called repeatedly until the
 * rival finishes or counts as gone, and Decide records the outcome. Rival, gameEnd and Result are
 * the state these steps share, and a settled Result stops further moves and decisions.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

public enum MatchResult { Undecided, Won, Lost, Drawn }

// The twelve-ball match: its start, the opponent's innings and the result.
public sealed partial class logicScript
{
    /// <summary>Seconds of silence after which an opponent counts as gone: longer than any ball with its re-shots.</summary>
    public const float OpponentSilenceLimit = 60;

    private const int BallsLeftAtFirstCall = 4;

    private bool ballsPresetNotinitialized;
    /// <summary>
    /// Grows only while AwaitResult runs and goes back to zero with each accepted move.
    /// </summary>
    private float opponentSilence;

    /// <summary>This player's twelve balls are over.</summary>
    private bool gameEnd;

    public bool BotEnabled { get; private set; }

    /// <summary>Null when nobody else is in the match.</summary>
    public CCricketPlayerData? Rival { get; private set; }

    /// <summary>Settled once, when both innings are over or the opponent has gone.</summary>
    public MatchResult Result { get; private set; }

    public CCricketMoveData GetMoveData()
    {
        var move = new CCricketMoveData
        {
            lastScore = Player.lastScore,
            firstScore = playerBallScore[0],
            currBall = currballCount,
            gameScore = Player.gameScore,
            IsGameEnd = gameEnd,
        };
        playerBallScore.CopyTo(move.BallDisplay);
        return move;
    }

    public void ProcessMoveData(int actorNumber, CCricketMoveData move)
    {
        // Moves from anyone but the rival are dropped, as are those that arrive after the result,
        // so a settled score cannot change.
        if (Rival is not { } rival || rival.ActorNumber != actorNumber || Result != MatchResult.Undecided)
            return;

        opponentSilence = 0;
        (rival.gameScore, rival.IsGameEnd) = (move.gameScore, move.IsGameEnd);
        // The old count is the slot of the ball just played, so it is used before being updated:
        // when currBall arrives as 3, the stored 2 marks the third ball.
        canvas.opponentballDisplay(rival.opponentcurrballCount, move.lastScore);
        canvas.opponentballDisplay(0, move.firstScore);
        rival.opponentcurrballCount = move.currBall;
        ShowRival(rival, move.lastScore);
    }

    public void updateBotScore(int runs)
    {
        if (Rival is not { } bot)
            return;
        bot.gameScore += runs;
        canvas.opponentballDisplay(bot.opponentcurrballCount++, runs);
        ShowRival(bot, runs);
    }

    public void updateBotGameEnd() => Rival?.IsGameEnd = true;

    private void handleMultiPlayButton()
    {
        // A departure noted before the match opened goes through the usual handlers, and the
        // innings is still set up and played.
        if (Hub.GetLoadGameAndDeclareWinnerStatus(out var droppedActor, out var selfDropped))
        {
            if (selfDropped)
                PlayerDisconnected();
            else
                OtherPlayerDisconnected(droppedActor);
        }
        setupMultiplayerMission();
        StartInnings();
    }

    private void setupMultiplayerMission()
    {
        // Must come first, because the lines below read BotEnabled and Rival.
        InitPlayersData();
        ai.setBallType();
        ballsPresetNotinitialized = !BotEnabled && Hub.cricketBallsPresetValue == CGameFSM.NoCricketPreset;
        canvas.setupForIngame(Rival?.NickName ?? Hub.GetOpponentName());
    }

    private void InitPlayersData()
    {
        BotEnabled = Hub.IsBotEnabled;
        if (BotEnabled)
            Rival = new CCricketPlayerData(Hub.GetOpponentName(), ActorNumber: 0);
        else if (RoomClient.Current.Players.FirstOrDefault(IsRival) is { } player)
            Rival = new CCricketPlayerData(player.NickName, player.ActorNumber);

        // A player for whom the hub has no data fails this pattern, just as a spectator does.
        static bool IsRival(RoomPlayer player) =>
            !player.IsLocal && Hub.GetGamePlayerDataFromActorNumber(player.ActorNumber) is { IsSpectator: false };
    }

    private void LoadLatePreset()
    {
        if (!ballsPresetNotinitialized || Hub.cricketBallsPresetValue == CGameFSM.NoCricketPreset)
            return;
        // Cleared so that the late preset is loaded only once.
        ballsPresetNotinitialized = false;
        ai.setBallType();
    }

    private void ShowRival(CCricketPlayerData rival, int lastRuns)
    {
        canvas.Hud.Rival.Show(rival.gameScore, $"{rival.opponentcurrballCount}/{BallsPerInnings}");
        canvas.Hud.Rival.ShowAdded(lastRuns);
        canvas.MultiplayerEndScreen.ShowScores(Player.gameScore, rival.gameScore);
    }

    private void CheckForEndOfMatch()
    {
        var ballsLeft = BallsPerInnings - currballCount;
        if (ballsLeft is BallsLeftAtFirstCall or 1)
            sound.playQuomaVO(ballsLeft == 1 ? QuomaSoundElementCricket.LastBall : QuomaSoundElementCricket.FourBallsRemaining);
        if (ballsLeft > 0)
            return;

        // Set before sending because GetMoveData copies it into IsGameEnd, which is how the
        // opponent learns that this innings is over.
        gameEnd = true;
        network.SendMove();
        triggerGameOver();
        canvas.setupForGameOver(canvas.MultiplayerEndScreen);
        canvas.MultiplayerEndScreen.ShowScores(Player.gameScore, Rival?.gameScore ?? 0);
    }

    private void AwaitResult()
    {
        if (Result != MatchResult.Undecided)
            return;

        opponentSilence += Time.Delta;
        // Once noted, a departure stays noted. A bot is exempt, since it sends no moves to reset
        // the silence.
        opponentDisconnected |= !BotEnabled && opponentSilence > OpponentSilenceLimit;
        // Comes before the comparison of scores, so a rival who has gone loses even when ahead.
        // With no rival at all the match is also won.
        if (opponentDisconnected || Rival is null)
            Decide(MatchResult.Won);
        else if (Rival.IsGameEnd)
            Decide(ResultOf(lead: Player.gameScore - Rival.gameScore));
    }

    private static MatchResult ResultOf(int lead) =>
        lead switch { > 0 => MatchResult.Won, < 0 => MatchResult.Lost, _ => MatchResult.Drawn };

    /// <summary>
    /// Settles the result, which the hub keeps at once, as it keeps a game's that hands back: the end screen waits for a
    /// tap, and an app that ends there is paid all the same. A draw counts as a win, with the first place, and so the
    /// pot, shared.
    /// </summary>
    private void Decide(MatchResult result)
    {
        Result = result;
        // The shared first place is set before KeepOutcome is called, and that call passes a draw
        // as won.
        if (result == MatchResult.Drawn)
            Hub.PlayersData.ForEach(player => player.SetWinRank(1));
        Hub.KeepOutcome(won: result != MatchResult.Lost);
        handleResume();
        canvas.MultiplayerEndScreen.updateMultiplayerEndScreen(result);
        // A draw has no voice line, and neither does a win through the opponent's departure.
        if (result != MatchResult.Drawn && !opponentDisconnected)
            sound.playQuomaVO(result == MatchResult.Won ? QuomaSoundElementCricket.Win : QuomaSoundElementCricket.Lose);
    }
}
