/*
 * Plays whole online cricket matches between simulated devices that share one Lab, and checks what
 * each side shows and records at the end. A test has the lab seat a pair, drives the devices with
 * taps and swings while time runs on, and then reads logicScript.Instance or CGameFSM.S_FSM inside
 * device.Get, so that each answer comes from that device's own state. Scores and Reason wrap those
 * reads. The later tests cut connections or silence a player to see how the other side's match
 * ends.
 */
using Tavrine.LumbraHelper;
using ZuvoGamesCricket;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class CricketOnlineTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void BothFaceTheSameBallsAndTheLoserStaysTheLoserWhenTheWinnerLeaves()
    {
        var pair = lab.MeetInQuickPlay(GameIds.Cricket);
        var (host, guest) = (pair[0], pair[1]);
        // One dictionary per side, from ball number to ball type. Sorting by number lets Values be
        // compared with the preset in bowling order below.
        var faced = new[] { new SortedDictionary<int, int>(), [] };
        lab.WaitUntil(() =>
        {
            host.SwingWhenDue(CricketSteps.TimingFor(3), angle: 60);
            guest.SwingWhenDue(CricketSteps.TimingFor(1), angle: 200);
            foreach (var (side, device) in pair.Index())
            {
                var (ball, type) = device.Get(() => (logicScript.Instance!.currballCount, logicScript.Instance.ballType));
                // The poll meets the same ball many times, so TryAdd keeps the first type seen for
                // it. A count of 0 means that no ball has come yet.
                if (ball > 0)
                    faced[side].TryAdd(ball, type);
            }
            return pair.All(device => device.Get(() => logicScript.Instance!.Result != MatchResult.Undecided));
        }, seconds: 100);

        Assert.Equal(12, faced[0].Count);
        Assert.Equal(faced[0], faced[1]);
        var preset = host.Get(() => CGameFSM.S_FSM.cricketBallsPresetValue);
        // Presets 1 to 9 read entries 0 to 8, and any other value falls to entry 9: preset 4 reads
        // entry 3, preset 0 reads entry 9.
        Assert.Equal(CCricketAIManager.BallPresets[preset is >= 1 and <= 9 ? preset - 1 : 9], faced[0].Values);
        // Twelve balls at 3 runs make 36 and twelve at 1 make 12. Each device puts its own score
        // first, so the two pairs mirror each other.
        Assert.Equal([(36, 12), (12, 36)], pair.Select(Scores));

        // The winner leaves and loses its room after the result is decided. The guest must still
        // read as the loser 15 seconds later, not as the winner over an opponent who went away.
        host.Tap("EXIT");
        host.DropRoomConnection();
        lab.Run(15);
        Assert.True(guest.Shows("YOU LOSE!"));
        guest.Tap("EXIT");
        Assert.Equal([CGameFSM.REASON_WIN_GAME, CGameFSM.REASON_LOST_GAME], pair.Select(Reason));
    }

    [Fact]
    public void AnEmojiShowsOnItsSendersSideOfBothDevices()
    {
        var pair = lab.MeetInQuickPlay(GameIds.Cricket);
        pair[0].AwaitBall().Tap("emoji");
        pair[0].Run(0.5);
        // The emoji tapped is the last Button in the HUD's subtree, so a button placed after the
        // emojis would change what this test taps.
        pair[0].Tap(pair[0].Get(() => Hud().Subtree().OfType<Button>().Last().CanvasPoint));
        lab.Run(0.5);

        var shown = pair.Select(device => device.Get(() => (Hud().Bubbles[0].Active, Hud().Bubbles[1].Active)));
        // Bubble 0 is the device's own side and bubble 1 the rival's, so the sender lights the
        // first and the receiver the second.
        Assert.Equal([(true, false), (false, true)], shown);

        static MatchHud Hud() => logicScript.Instance!.Node.Subtree().OfType<MatchHud>().Single();
    }

    [Fact]
    public void AWatcherFollowsBothInningsAndItsLeavingDecidesNothing()
    {
        var pair = lab.MeetInQuickPlay(GameIds.Cricket);
        pair[1].Bat(3);
        var (stayer, leaver) = (lab.AtMenu().WatchCricket(), lab.AtMenu().WatchCricket());
        leaver.Tap("LEAVE");
        leaver.WaitUntil(() => CGameFSM.S_FSM.cameras.Active && !CSpectatorData.Instance.IsUserSpectator);

        pair[0].WaitForText("YOU LOSE!", seconds: 80);
        stayer.WaitForText(pair[0].Get(() => CGameFSM.S_FSM.GetOpponentSmallName()) + " HAS WON");
        Assert.True(stayer.Shows("3"));
    }

    [Theory]
    [InlineData(false, CGameFSM.REASON_OPPONENT_DISCONNECTED)]
    [InlineData(true, CGameFSM.REASON_LINE_LOST)]
    public void WaitingForASilentOpponentEnds(bool ownRoomIsLost, int reason)
    {
        var pair = lab.MeetInQuickPlay(GameIds.Cricket);
        var (host, guest) = (pair[0], pair[1]);
        // Disabling the guest's logicScript stops its play but keeps its room connection, so the
        // host faces an opponent who is present and silent.
        guest.Do(() => logicScript.Instance!.Enabled = false);
        host.AwaitBall();
        // Each of these must be dropped: an impossible ball number, an impossible score, text that
        // is no JSON, and a number instead of text. Had the first been taken, the rival's score
        // would read 5 below.
        foreach (var nonsense in (object[])["""{"currBall":-1,"gameScore":5}""", """{"gameScore":999}""", "?", 7])
            guest.Raise(CLumbraCodes.CRICKET_SEND_MOVE, nonsense);
        host.WaitForText("CALCULATING...", seconds: 70);
        Assert.Equal((0, 0), Scores(host));

        if (ownRoomIsLost)
            host.DropRoomConnection();
        else
            host.Tap("EXIT", seconds: logicScript.OpponentSilenceLimit + 1);

        // A line of its own that went ends the match with no result: the stake is the server's to settle.
        if (ownRoomIsLost)
            host.WaitForState(StateEvents.GAMEDISPLAY_STATE, 50);
        else
            host.WaitForPage(EUIPageId.RESULT_PAGE, seconds: 50);
        Assert.Equal(reason, Reason(host));
    }

    [Fact]
    public void ADropDuringLoadingStillGivesBothAResult()
    {
        var (host, guest) = lab.SeatedPair(GameIds.Cricket);
        foreach (var device in (Device[])[host, guest])
            device.Do(() => Scenes.Define(SceneNames.Cricket, CricketScene.Build));
        // The cut comes after both are seated and before either loads the cricket scene, so it
        // falls within loading.
        guest.DropRoomConnection();
        host.Load();
        guest.Load();

        guest.WaitUntil(() => !CGameFSM.S_FSM.IsPlayerInGame);
        host.Tap("EXIT", seconds: 80);
        Assert.Equal([CGameFSM.REASON_OPPONENT_DISCONNECTED, CGameFSM.REASON_PLAYER_DISCONNECTED], [Reason(host), Reason(guest)]);
    }

    private static (int Own, int Rival) Scores(Device device) =>
        device.Get(() => (logicScript.Instance!.Player.gameScore, logicScript.Instance.Rival!.gameScore));

    private static int Reason(Device device) => device.Get(() => CGameFSM.S_FSM.CurrentGameOverReason);
}
