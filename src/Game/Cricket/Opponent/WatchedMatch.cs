/*
 * Follows a match from the room and keeps a scorecard of both innings. OnFirstFrame seats the
 * first two players who are not spectators, and their order there fixes which innings, card and
 * row belongs to whom. Each valid move then replaces that side's innings and redraws it, until
 * both innings have ended or a seated player leaves. End sets isOver, after which moves are
 * ignored.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

/// <summary>A match as a spectator gets it. Only scores cross the network, so it is a running scorecard.</summary>
public sealed class WatchedMatch : RoomComponent
{
    /// <summary>
    /// Must be set before the first frame; CricketLayout.ForSpectator does so while it builds the
    /// canvas.
    /// </summary>
    public MatchEndScreen Scorecard = null!;

    private readonly CCricketMoveData[] innings = [new(), new()];
    private List<RoomPlayer> players = [];
    private bool isOver;

    public void Leave()
    {
        // Comes first, so that OnFrame does not see the room gone and leave a second time.
        Enabled = false;
        CZuvoGamesLumbraHelper.Instance.LeaveRoom();
        CGameFSM.S_FSM.ChangeToPortraitAndUnloadGame();
    }

    public override void OnEvent(RoomEvent roomEvent)
    {
        var side = players.FindIndex(player => player.ActorNumber == roomEvent.Sender);
        if (isOver || side < 0 || roomEvent.Code != CLumbraCodes.CRICKET_SEND_MOVE
            || CCricketMoveData.Parse(roomEvent.Content as string) is not { } move)
            return;

        // A move holds the whole innings so far, so it replaces the last one, and a spectator who
        // joins late catches up with the next move.
        innings[side] = move;
        // Parse does not check BallDisplay, so a missing list counts as empty and each figure is
        // held between 0 and 6.
        foreach (var (ball, runs) in (move.BallDisplay ?? []).Take(move.currBall).Index())
            Scorecard.Rows[side].Show(ball, Math.Clamp(runs, 0, RunTiming.Six));
        Scorecard.ShowScores(innings[0].gameScore, innings[1].gameScore);
        if (innings is [{ IsGameEnd: true } first, { IsGameEnd: true } second])
            ShowResult(lead: first.gameScore - second.gameScore);
    }

    // One who leaves may have finished before this device came, so nobody can be named the winner.
    public override void OnPlayerLeftRoom(RoomPlayer player)
    {
        if (!isOver && players.Exists(seated => seated.ActorNumber == player.ActorNumber))
            End("MATCH OVER", winner: -1);
    }

    protected override void OnFirstFrame()
    {
        CSpectatorData.Instance.OnSpectatorGettingInitialData();
        UIManager.Instance.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
        players = [.. Rooms.Players.Where(player => !player.Properties.Get(PlayerKeys.Spectates, false)).Take(innings.Length)];
        foreach (var (card, player) in Scorecard.Cards.Zip(players))
        {
            card.Picture.Show(player.Properties.Get(PlayerKeys.Avatar, ""));
            card.Show((player.NickName, player.Properties.Get(PlayerKeys.Level, 0), PassTier: 0));
        }
        Scorecard.Conclude("LIVE", Color.White, winner: -1);
    }

    protected override void OnFrame()
    {
        // Losing the room ends the watching only while the match is on; a result stays up until
        // the spectator leaves.
        if (Input.BackPressed || (!isOver && !Rooms.InRoom))
            Leave();
    }

    private void ShowResult(int lead)
    {
        // With 54 against 48 the lead is 6 and side 0 wins; a level score gives -1, for no winner.
        var winner = lead switch { > 0 => 0, < 0 => 1, _ => -1 };
        End(winner < 0 ? "DRAW!" : $"{CGameFSM.S_FSM.GetSmallNameFromString(players[winner].NickName)} HAS WON", winner);
    }

    private void End(string words, int winner)
    {
        isOver = true;
        Scorecard.Conclude(words, winner < 0 ? Color.White : CricketColours.Good, winner);
    }
}
