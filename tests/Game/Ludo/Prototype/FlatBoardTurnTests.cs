using LudoBrixoPelgo;

namespace Zuvo.Tests.Ludo;

/// <summary>The flat board's turns: the hand-played seat's choice, the computer's, and presses that come at the wrong time.</summary>
public sealed class FlatBoardTurnTests : IDisposable
{
    private const int Yard = -1;

    private readonly BareWorld world = new();
    private readonly Main board;

    public FlatBoardTurnTests()
    {
        var node = world.Root.Add(new Node());
        board = new Main { pawnsObj = new PawnScript[Main.Pawns] };
        for (int index = 0; index < Main.Pawns; index++)
            board.pawnsObj[index] = node.Add(new Node()).Attach<PawnScript>();
        node.Attach(board);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    // Pawns of the hand-played seat, the roll, then what comes of it: each pawn's node, highlights, whose turn.
    [InlineData(new[] { Yard, 20, 30, Yard }, 3, 0, new[] { 0, 20, 30, Yard }, "----", 1)]
    [InlineData(new[] { 45, Yard, Yard, Yard }, 12, -1, new[] { 45, Yard, Yard, Yard }, "----", 0)]
    [InlineData(new[] { 54, 56, Yard, Yard }, 2, -1, new[] { 56, 56, Yard, Yard }, "----", 1)]
    [InlineData(new[] { Yard, Yard, Yard, Yard }, 6, -1, new[] { Yard, Yard, Yard, Yard }, "HHHH", 0)]
    [InlineData(new[] { Yard, Yard, Yard, Yard }, 9, 2, new[] { Yard, Yard, 0, Yard }, "----", 1)]
    [InlineData(new[] { Yard, Yard, Yard, Yard }, 5, -1, new[] { Yard, Yard, Yard, Yard }, "----", 1)]
    [InlineData(new[] { 56, 30, 31, Yard }, 6, -1, new[] { 56, 30, 31, Yard }, "----", 0)]
    [InlineData(new[] { 10, Yard, 10, Yard }, 4, -1, new[] { 10, Yard, 14, Yard }, "----", 1)]
    [InlineData(new[] { 10, 20, Yard, Yard }, 6, -1, new[] { 10, 20, Yard, Yard }, "HHHH", 0)]
    public void TheHandPlayedSeatChoosesOrIsChosenFor(int[] pawns, int roll, int press, int[] after, string lit, int turn)
    {
        for (int k = 0; k < 4; k++)
            Put(k, pawns[k]);
        board.diceNo = roll;
        board.AfterDiceRollLogic();
        if (press >= 0)
            board.PawnIndexClicked(press);
        world.Run(1.8);

        Assert.Equal(after, board.pawnsObjCounter[..4]);
        Assert.Equal(lit, string.Concat(board.pawnsObj[..4].Select(pawn => pawn.highlighted ? 'H' : '-')));
        Assert.Equal(turn, board.currentTurnIndex);
    }

    [Theory]
    // Seat 1's pawns and the roll, then the pawn that each mode picks (-1: none), and the roll that hard leaves.
    [InlineData(new[] { 3, 50, Yard, Yard }, 6, 1, 1, 1, 1, 6)]
    [InlineData(new[] { 5, 2, Yard, Yard }, 6, 1, 2, 0, -1, 6)]
    [InlineData(new[] { 4, 31, Yard, Yard }, 8, 2, 2, 0, -1, 1)]
    [InlineData(new[] { 4, 26, Yard, Yard }, 8, 1, 2, 0, -1, 8)]
    [InlineData(new[] { 20, Yard, Yard, Yard }, 9, 1, 1, 1, -1, 1)]
    [InlineData(new[] { 50, 10, Yard, Yard }, 7, 2, 2, 1, -1, 1)]
    public void TheComputerPicksByItsRules(int[] pawns, int roll, int hard, int medium, int easy, int unknown, int rollLeft)
    {
        board.EndMove();
        for (int k = 0; k < 4; k++)
            Put(4 + k, pawns[k]);

        int Pick(int mode)
        {
            board.aiDifficultyMode = mode;
            board.diceNo = roll;
            int token = board.GenerateAiToken();
            return token == Main.NoPawn ? -1 : token - 1 - 4;
        }

        Assert.Equal(hard, Pick(Main.Hard));
        Assert.Equal(rollLeft, board.diceNo);
        Assert.Equal((medium, easy, unknown), (Pick(Main.Medium), Pick(Main.Easy), Pick(7)));
    }

    [Fact]
    public void PressesBeforeARollWhileTheDiceRollOrWhileAPawnHopsAreIgnored()
    {
        // Three pawns home and one on the track: whatever the roll, the board moves that one by itself.
        foreach (int home in new[] { 1, 2, 3 })
            Put(home, 56);
        Put(0, 10);
        board.OnPawnPressed(0);
        Assert.Equal(10, board.pawnsObjCounter[0]);

        board.OnRollPressed();
        board.OnRollPressed();
        board.OnPawnPressed(0);
        Assert.True(board.IsRolling);
        Assert.Equal(10, board.pawnsObjCounter[0]);

        world.Run(1.1);
        Assert.True(board.startMovingPlayer);
        int roll = board.diceNo;
        board.OnRollPressed();
        board.OnPawnPressed(0);
        world.Run(0.4);
        board.OnPawnPressed(0);
        while (board.startMovingPlayer)
            world.Step();

        Assert.Equal((10 + roll, 1), (board.pawnsObjCounter[0], board.currentTurnIndex));
    }

    /// <summary>Rolling again instead of choosing puts the last roll's lights out, whether the new roll passes the turn or moves.</summary>
    [Fact]
    public void ARollAgainPutsTheLastRollsHighlightsOut()
    {
        Put(0, 10);
        for (int tries = 0; tries < 50 && board.currentTurnIndex == 0; tries++)
        {
            // A six lights the yard and the pawn on the track; the throw that follows decides alone.
            board.diceNo = 6;
            board.AfterDiceRollLogic();
            Assert.True(board.pawnsObj[0].highlighted);
            board.OnRollPressed();
            world.Run(1.1);
            while (board.startMovingPlayer)
                world.Step();
        }

        Assert.NotEqual(0, board.currentTurnIndex);
        Assert.All(board.pawnsObj[..4], pawn => Assert.False(pawn.highlighted));
    }

    [Fact]
    public void TheComputerSeatsRollAndMoveByThemselves()
    {
        Put(0, 10);
        board.EndMove();
        world.Run(40);
        Assert.Equal(0, board.currentTurnIndex);
        Assert.Equal(0, board.playerTurn.Count(on => !on) - 3);
    }

    [Fact]
    public void TheWholeNumberTwinMovesOnlyTheSeatsOwnPawns()
    {
        var twin = world.Root.Add(new Node()).Attach<TestScript>();
        twin.PawnIndexClicked(0);
        Assert.Equal(1, twin.currentTurnIndex);

        // Red's pawn pressed on green's turn stays where it is, and the turn passes all the same.
        twin.endNumber = 5;
        twin.PawnIndexClicked(2);
        Assert.Equal(0, twin.pawnsObjCounter[2]);
        Assert.Equal(2, twin.currentTurnIndex);
        twin.endNumber = 57;
        twin.PawnIndexClicked(9);
        Assert.Equal(2, twin.currentTurnIndex);
    }

    private void Put(int pawn, int node)
    {
        board.pawnsObjCounter[pawn] = node;
        board.pawnsObj[pawn].iAmFree = node >= 0;
        if (node < 0)
            return;
        var path = board.PathOf(pawn / 4);
        (board.pawnsObj[pawn].posX, board.pawnsObj[pawn].posY) = (path.X[node], path.Y[node]);
    }
}
