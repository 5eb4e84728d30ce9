/*
 * Plays online Ludo matches between simulated devices in one Lab and checks that their move
 * reports, boards, places and game-over reasons agree. A test seats its devices through Seat, or
 * meets them itself when it needs another start, then drives them by rolls, taps and dropped
 * connections. Moves reach the other devices as messages, so lab time has to run between an action
 * and its check. Reports count seats from 1, while the device arrays count from 0. Pawn numbers
 * are steps along a seat's own track: -1 is the yard and 56 is home.
 */
using LudoBrixoPelgo;
using Zuvo.Platform;
using ZuvoGamesTavrine;
using HubFSM = ZuvoGamesTavrine.CGameFSM;
using LudoFSM = LudoBrixoPelgo.CGameFSM;

namespace Zuvo.Tests.Ludo;

/// <summary>Several devices at one table.</summary>
public sealed class LudoOnlineTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no room or device is carried
    /// from one case to the next.
    /// </summary>
    private readonly Lab lab = new();

    /// <summary>
    /// The game it yields is that of the device whose Do, Get or WaitUntil is running: the same
    /// static lambda gives a different answer on each device. Read it inside such a call.
    /// </summary>
    private static LudoFSM Game => LudoFSM.S_FSM!;

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TwoDevicesAgreeThroughTimeOutsAndForgeriesAndASpectatorCatchesUp()
    {
        var watcher = lab.AtMenu();
        var devices = Seat(2, [10, 3], [20]);
        var (master, guest) = (devices[0], devices[1]);

        // Only the master forces moves, and only the seat on turn makes them.
        Array.ForEach(["MasterSentMove~1~3~0", "Move~3~0~0", "ReqMas~2", "Move~9"], text => Send(guest, text));
        // Time has to pass here so that the texts can arrive; an empty list straight after sending
        // would prove nothing.
        lab.Run(3);
        Assert.Empty(master.LudoReport.Moves);

        // The watcher asks to join before the first roll but is brought to its table after three
        // moves, and must still end with the same board.
        watcher.WatchLudo(master);
        master.RollLudo(4).TapLudoPawn(0);
        guest.RollLudo(2);
        master.WaitForLudoTurn();
        lab.Run(3);
        master.RollLudo(1).TapLudoPawn(1);
        watcher.AtLudoTable();
        guest.Tap("chat");
        guest.Tap("Good luck!");
        master.WaitForText("Good luck!");
        master.WaitUntil(static () => Game.m_matchData.totalMoves == 4);
        lab.Run(1);

        // Seat 2 rolls once itself, from 20 to 22, then lets its turn run out and is moved by
        // force to 24 at the cost of a life. Seat 1 went from 10 to 14 and from 3 to 4, so this is
        // the fourth move.
        Assert.Equal("seat 2 rolled 2, pawn 0, 1 lives lost", master.LudoReport.Moves[^1]);
        Assert.Equal(master.LudoReport.Moves, guest.LudoReport.Moves);
        Assert.All([master, guest, watcher], device => Assert.Equal("14 4 -1 -1 | 24 -1 -1 -1", device.LudoPosition));

        guest.Back();
        guest.Tap("QUIT");
        master.WaitForText("Opponent disconnected.");
        watcher.WaitForText("HAS WON");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWatcherGetsTheBoardWithAnotherPlayersMoveOrAForcedOne(bool isForced)
    {
        var watcher = lab.AtMenu();
        var devices = Seat(2, [10], [20]);
        // The argument is evaluated first, so seat 1 has rolled before the watcher asks to join.
        // That move reaches the watcher within the board and not as a move, hence the [1..] below.
        watcher.WatchLudo(devices[0].RollLudo(1));
        watcher.WaitUntil(static () => LudoFSM.S_FSM is { IsInGameplay: true });
        lab.Run(1);
        // Without this roll seat 2's turn runs out, and the watcher meets a forced move instead.
        if (!isForced)
            devices[1].RollLudo(3);
        watcher.AtLudoTable();
        devices[0].WaitForLudoTurn();
        lab.Run(1);

        Assert.Equal(devices[0].LudoReport.Moves[1..], watcher.LudoReport.Moves);
        Assert.Equal(devices[0].LudoPosition, watcher.LudoPosition);
    }

    [Fact]
    public void FourDevicesAgreeThroughDeparturesASilentPlayerAndAChangeOfMaster()
    {
        var devices = Seat(4, [3], [55], [10], [20]);

        // The master leaves while its own pawn is still walking on the other devices.
        devices[0].RollLudo(5).DropRoomConnection();
        // 55 + 1 = 56 brings seat 2 home, so it holds first place while the others play on.
        devices[1].RollLudo(1).Run(4);

        // Seat 3's device freezes, so no request comes, and the new master has to act unasked.
        devices[2].Do(static () => Game.PauseGame = true);
        devices[3].WaitForLudoTurn(25);
        devices[2].Do(static () => Game.PauseGame = false);
        lab.Run(4);
        // The first 15 characters are just the seat and the roll, as in "seat 1 rolled 5"; the
        // rest of the line is not compared.
        Assert.Equal(["seat 1 rolled 5", "seat 2 rolled 1"], devices[3].LudoReport.Moves.Take(2).Select(move => move[..15]));
        Assert.EndsWith("1 lives lost", devices[3].LudoReport.Moves[2]);
        Assert.All(devices[1..], device => Assert.Equal(devices[3].LudoReport.Moves, device.LudoReport.Moves));

        devices[3].DropRoomConnection();
        lab.Run(2);
        // Places lists the seats from first to last. Seat 2 came home, seat 1 left first and goes
        // to the back, seat 4 left next and stands before it, and seat 3 gets the place that
        // remains.
        Assert.All(devices[1..3], device => Assert.Equal([2, 3, 4, 1], device.LudoReport.Places));
        Assert.Equal(
            [HubFSM.REASON_LINE_LOST, HubFSM.REASON_OPPONENT_DISCONNECTED, HubFSM.REASON_LOST_GAME, HubFSM.REASON_LINE_LOST],
            devices.Select(device => device.Get(static () => HubFSM.S_FSM.CurrentGameOverReason)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMoveThatCrossesADepartureEndsTheSameOnEveryDevice(bool isForced)
    {
        // Seat 1's index n is ring number n + 1 and seat 3's is n + 27 on a ring of 52, so 15 + 3
        // = 18 and 44 both mean ring number 19. The two pawns swap order because the forced move
        // falls to the later one here, while the click takes pawn 0.
        var devices = Seat(4, isForced ? [2, 15] : [15, 2], [], [44], []);
        devices[0].RollLudo(3);

        // The mover's device has not heard of the departure when it lands on the leaver's pawn.
        devices[2].DropRoomConnection();
        if (isForced)
        {
            devices[0].Do(static () =>
            {
                // Forcing the move and stepping the game within one Do leaves the lab no time to
                // deliver the news of the departure in between.
                Game.InGameFSM.RequestForcedMove(roll: 3);
                Game.InGameFSM.GameUpdate(deltaTime: 1);
            });
        }
        else
        {
            devices[0].Do(static () => Game.InGameFSM.OnPawnClick(Game.Players[0].m_lstOfPawn[0]));
        }
        lab.Run(7);

        // The mover counts a capture that seat 2's device does not. The turn must still stay with
        // seat 1 on the three remaining devices, or they would wait for different players.
        Assert.Equal((1, 0), (devices[0].LudoReport.Captures, devices[1].LudoReport.Captures));
        Assert.All([devices[0], devices[1], devices[3]],
            device => Assert.Equal(1, device.Get(static () => Game.InGameFSM.CurrentPlayer.lumbraId)));
    }

    [Fact]
    public void LandingWhereALeaverStoodEarnsNothingOnceTheDepartureIsKnown()
    {
        var devices = Seat(4, [15, 2], [], [44], []);
        devices[2].DropRoomConnection();
        devices[0].RollLudo(3).TapLudoPawn(0);
        lab.Run(4);

        // The same landing of 15 + 3 on seat 3's square brings no further turn this time, so play
        // passes to seat 2.
        Assert.All([devices[0], devices[1], devices[3]],
            device => Assert.Equal(2, device.Get(static () => Game.InGameFSM.CurrentPlayer.lumbraId)));
    }

    [Fact]
    public void ADepartureThatEndsTheMatchLeavesTheWinWithWhoeverFinishedFirst()
    {
        var watcher = lab.AtMenu();
        var devices = Seat(4, [3], [55]);
        watcher.WatchLudo(devices[0]).WaitUntil(static () => LudoFSM.S_FSM is { IsInGameplay: true });
        lab.Run(1);
        devices[0].RollLudo(1);
        devices[1].RollLudo(1);
        devices[2].WaitForLudoTurn();
        // A device lists its own player first, so Players[0] on this device is seat 2, which has
        // just come home from 55.
        string winner = devices[1].Get(static () => Game.Players[0].name);
        Array.ForEach(devices[2..], device => device.DropRoomConnection());

        devices[0].WaitForText("Opponent's pawn reached home first.");
        watcher.WaitForText("HAS WON");
        Assert.Contains(winner, watcher.Texts());
    }

    [Fact]
    public void TwoSeatsPutOutByTheirTimeOutsLeaveTheWholePotToThoseWhoStayed()
    {
        var devices = Seat(4, [3], [50], [], []);

        // Seats 3 and 4 never roll, and each of their turns runs out until their lives are gone.
        for (var round = 0; round < CPlayer.Lives; round++)
        {
            devices[0].RollLudo(1);
            devices[1].RollLudo(1);
        }
        // From 50, seat 2 needs six ones to reach 56: one in each round and this last one, which
        // fits five lives. A change to Lives would call for another starting index.
        devices[0].RollLudo(1);
        devices[1].RollLudo(1);

        devices[1].WaitForText("Your pawn reached home first.");
        Assert.All(devices[2..], device => Assert.Equal(HubFSM.REASON_PLAYER_LOST_ALL_LIVES,
            device.Get(static () => HubFSM.S_FSM.CurrentGameOverReason)));
        Array.ForEach(devices, device => device.ToResult());
        Payouts.Check(devices, seats: 4, isEverySeatADevice: true);
    }

    [Fact]
    public void ARematchStartsFromAnEmptyBoardInTheSameRoom()
    {
        var devices = Seat(2, [55], [9]);
        var stakedPot = $"{2 * devices[0].Get(static () => HubFSM.matchAmount):n0}";
        Assert.All(devices, device => Assert.Equal(stakedPot, Pot(device)));
        devices[0].RollLudo(1);
        // Both devices finish a step before either begins the next, since a rematch needs the
        // answer of both.
        Array.ForEach(devices, device => device.ToResultButtons());
        Array.ForEach(devices, device => device.Tap("REMATCH"));
        Array.ForEach(devices, device => device.AtLudoTable());
        devices[0].RollLudo(6).TapLudoPawn(3);
        lab.Run(3);

        // Read on the other device, so it also shows that the move arrived. The 6 brings pawn 3
        // out to index 0, and nothing remains of the old 55 and 9.
        Assert.Equal("-1 -1 -1 0 | -1 -1 -1 -1", devices[1].LudoPosition);
        // Nobody staked the rematch, so the board shows no pot to win.
        Assert.All(devices, device => Assert.Equal("0", Pot(device)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APairWhoseMatchEndedByTimeOutsCanAgreeARematch(bool byCode)
    {
        var devices = byCode ? lab.MeetByCode(GameIds.Ludo) : lab.MeetInQuickPlay(GameIds.Ludo);
        Array.ForEach(devices, device => device.AtLudoTable());

        // Nobody rolls: whoever began runs out of lives first.
        devices[0].WaitForText("YOU LOST", seconds: 12 * 25);
        devices[1].WaitForText("YOU WON");
        Array.ForEach(devices, device => device.ToResultButtons());
        // The rematch is agreed in the room, so a match ended by time-outs must leave both devices
        // in it.
        Assert.All(devices, device => Assert.True(device.Rooms.InRoom));
        Assert.DoesNotContain("Can't play right now", devices[1].Texts());
        Array.ForEach(devices, device => device.Tap("REMATCH"));
        Array.ForEach(devices, device => device.AtLudoTable());
        Assert.Equal("-1 -1 -1 -1 | -1 -1 -1 -1", devices[1].LudoPosition);

        // The rematch is played: nobody is taken for having left it.
        lab.Run(5);
        Assert.All(devices, device => Assert.DoesNotContain(device.Texts(), text => text.Contains("disconnected")));
        Assert.All(devices, device => Assert.True(device.Get(static () => LudoFSM.S_FSM is { IsInGameplay: true })));
    }

    [Fact]
    public void AnOpponentWhoDropsWhileTheGameLoadsHasLostAndItsOwnDeviceSaysNoResult()
    {
        Device[] devices = [lab.AtMenu(), lab.AtMenu()];
        Array.ForEach(devices, device => device.SeekQuickPlay(GameIds.Ludo));
        // Seat would bring both devices to the table, which is too late here: the line has to go
        // while the game is still loading.
        devices[1].WaitForState(StateEvents.GAMEPLAY_STATE);
        devices[1].DropRoomConnection();

        devices[0].WaitForText("Opponent disconnected.");
        devices[1].WaitForText("Your connection to the match was lost.");
        Assert.False(devices[1].Shows("YOU LOST"));
    }

    private static string Pot(Device device) =>
        device.Get(static () => Game.m_UIManager.Page<CInGameHUDPage>().KittyCoinsText.Text);

    /// <summary>
    /// Hands the text straight to the TurnManager, past the game's own turn handling, so that a
    /// test can send what a regular device would not.
    /// </summary>
    private static void Send(Device device, string text) =>
        device.Do(() => Game.Node.Get<TurnManager>()!.SendMove(text, finished: false));

    /// <summary>
    /// Opens a non-classic quick match and sets the same pawns on each device, one array per seat.
    /// Seats and pawns that are not given stay in the yard at -1. The devices come back in seat
    /// order, with the master first.
    /// </summary>
    private Device[] Seat(int seats, params int[][] pawns)
    {
        var devices = lab.MeetInQuickPlay(GameIds.Ludo, classic: false, seats);
        return Array.ConvertAll(devices, device => device.WithWallet(0, 0).AtLudoTable().PlaceLudoPawns(pawns));
    }
}
