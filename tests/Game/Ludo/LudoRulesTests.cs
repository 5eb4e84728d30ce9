/*
 * Checks the Ludo rules on plain objects: the board's geometry, captures, the choice of a pawn and
 * the final places. Table seats players on a board and puts their pawns at given track indices,
 * and the tests hand those players to PawnChoice or Standings. A corner's track starts at ring
 * number 1 + 13 * corner, so indices of different players must be turned into ring numbers, modulo
 * 52, before they can be compared.
 */
using LudoBrixoPelgo;

namespace Zuvo.Tests.Ludo;

/// <summary>The board, the choice of a pawn and the places, without a scene.</summary>
public sealed class LudoRulesTests
{
    /// <summary>
    /// Zip stops at the shorter side, so pawns without an index stay in the yard at -1, and an
    /// empty array seats a player with four pawns there. The protocol tests build their table here
    /// too.
    /// </summary>
    public static List<CPlayer> Table(params int[][] seats)
    {
        var players = new CLudoBoard(PawnColor.Red).Seat(seats.Length);
        foreach (var (player, indices) in players.Zip(seats))
        {
            foreach (var (pawn, index) in player.m_lstOfPawn.Zip(indices))
                pawn.PlaceAt(index);
        }
        return players;
    }

    [Fact]
    public void EachCornersWayIsAChainOfNeighboursFromItsStartToTheMiddle()
    {
        var board = new CLudoBoard(PawnColor.blue);

        Assert.Equal(52, board.Ring.DistinctBy(tile => tile.Centre).Count());
        // The safe squares are the four starts, 1 + 13k, and the squares eight further on, 9 +
        // 13k.
        Assert.Equal([1, 9, 14, 22, 27, 35, 40, 48],
            Enumerable.Range(0, 52).Where(number => board.Ring[number].m_TileType == CTile.TileType.SafeTile));
        Assert.Equal([PawnColor.blue, PawnColor.Red, PawnColor.green, PawnColor.Yellow],
            board.m_LudoBoardSide.Select(side => side.m_color));
        Assert.Equal(new Vector2(-1, -6), board.Ring[1].Centre);
        Assert.All(board.m_LudoBoardSide, side =>
        {
            Assert.Same(board.Ring[1 + 13 * side.Corner], side.Path[0]);
            // The upper bound admits a diagonal step, about 1.41 long, as well as a straight one
            // of length 1.
            Assert.All(side.Path.Zip(side.Path.Skip(1)),
                step => Assert.InRange(Vector2.Distance(step.First.Centre, step.Second.Centre), 1, 1.5));
            Assert.Equal((57, 1), (side.Path.Count, side.Path[^1].Centre.Length()));
        });
    }

    /// <summary>
    /// The list starts with the device's own player at corner 0 and goes on in turn order. With
    /// three players and seat 2, seat 3 is at corner 1 and seat 1 at corner 3.
    /// </summary>
    [Theory]
    [InlineData(2, 2, new[] { 0, 2 })]
    [InlineData(3, 1, new[] { 0, 1, 2 })]
    [InlineData(3, 2, new[] { 0, 1, 3 })]
    [InlineData(3, 3, new[] { 0, 2, 3 })]
    [InlineData(4, 3, new[] { 0, 1, 2, 3 })]
    public void EveryDeviceTurnsTheSameTableToItsOwnSeat(int players, int seat, int[] corners) =>
        Assert.Equal(corners, new CLudoBoard(PawnColor.Red).Seat(players, seat).Select(player => player.m_myside.Corner));

    [Fact]
    public void ALandingCapturesOnePawnOfEachOpponentButNoneThatIsSafeOrHasLeft()
    {
        // Indices 18, 5, 44 and 31 of the four seats all mean ring number 19. The second seat has
        // two pawns there but loses one, and the fourth has left. Index 21 and the second seat's 8
        // share ring number 22, a safe square.
        var players = Table([18, 21], [5, 5, 8], [44], [31]);
        new Standings(players).Leave(players[3]);
        var mover = players[0].m_lstOfPawn[0];

        Assert.Equal([players[1].m_lstOfPawn[0], players[2].m_lstOfPawn[0]], mover.VictimsOn(mover.TileAt(18)));
        Assert.Empty(mover.VictimsOn(mover.TileAt(21)));
    }

    [Theory]
    [InlineData(new[] { 7, 7 }, 3, 1, 1)] // two on one square are one choice
    [InlineData(new[] { 7 }, 3, 0, 0)]
    [InlineData(new[] { 7 }, 6, null, 0)]
    [InlineData(new[] { 7, 20 }, 2, null, 1)]
    [InlineData(new[] { -1, 50, 56, 56 }, 6, 0, 0)] // a pawn that would come home does not count
    [InlineData(new[] { 52, 56, 56, 56 }, 4, 0, null)]
    [InlineData(new int[0], 6, null, 0)]
    [InlineData(new int[0], 5, null, null)]
    public void APawnMovesUnaskedOnlyWithoutARealChoiceOrForAnAbsentPlayer(int[] pawns, int roll, int? obvious, int? forced)
    {
        var players = Table(pawns, []);
        var choice = new PawnChoice(players[0], players, roll, 6);

        // A null means that no pawn is picked. With pawns at 7 and 20 and a roll of 2 the player
        // has a real choice, so Obvious gives null while Forced takes pawn 1.
        Assert.Equal((obvious, forced), (choice.Obvious()?.m_ID, choice.Forced()?.m_ID));
    }

    // The opponent sits opposite: its track index n is ring number n + 27.
    [Theory]
    [InlineData(new[] { 3, 24 }, new[] { 4 }, 6, false, 1)] // a capture before a pawn out
    [InlineData(new[] { 3, 24 }, new int[0], 6, false, 2)]
    [InlineData(new[] { 5, 24 }, new int[0], 3, false, 0)] // a safe square
    [InlineData(new[] { 30, 10 }, new[] { 34 }, 5, false, 1)] // away from a chaser
    [InlineData(new[] { 12, 12 }, new int[0], 2, false, 1)]
    [InlineData(new[] { 31, 30 }, new[] { 6 }, 5, false, 1)] // nothing scores: the rearmost
    [InlineData(new[] { 10 }, new[] { 50 }, 6, true, 1)] // an opponent nears: a second pawn comes out
    [InlineData(new[] { 10 }, new int[0], 6, true, 0)]
    [InlineData(new[] { 54, 56, 56, 56 }, new int[0], 3, false, null)]
    public void TheComputerChooses(int[] own, int[] opponent, int roll, bool isSpeed, int? pawn)
    {
        var players = Table(own, opponent);

        // In the first case 24 + 6 = 30 is ring number 31, where the opponent's index 4 stands, so
        // pawn 1 captures. In the last, 54 + 3 would overshoot 56, so there is no move.
        Assert.Equal(pawn, new PawnChoice(players[0], players, roll, 6).GenerateAiToken(isSpeed)?.m_ID);
    }

    [Fact]
    public void FinishersTakePlacesFromTheFrontAndLeaversFromTheBack()
    {
        var players = Table([], [], [56, 10], []);
        var standings = new Standings(players);

        Assert.False(players[2].IsAllPawnReachFinalTile(isSpeed: false));
        Assert.True(players[2].IsAllPawnReachFinalTile(isSpeed: true));
        standings.Finish(players[2]);
        standings.Leave(players[1]);
        // Seat index 1 has left and 2 has finished, so the turn after 0 goes to 3. Two players are
        // still in play, which keeps the match open.
        Assert.Equal((3, false), (standings.GetNextTurnIndex(0), standings.TryClose()));

        standings.Leave(players[2]);
        standings.Leave(players[3]);
        Assert.True(standings.TryClose());
        // Leaving after finishing costs nothing: index 2 keeps first place. Index 1 left first and
        // is last, index 3 is third, and closing gives index 0 the open second place. The leavers'
        // winRank stays -1.
        Assert.Equal([2, 0, 3, 1], standings.playerWinList);
        Assert.Equal([2, -1, 1, -1], players.Select(player => player.winRank));
    }
}
