namespace LudoBrixoPelgo;

/// <summary>
/// The flat board's simpler twin, on whole-number paths: no yard, no computer and no hops. Every pawn starts on its start
/// cell, a die shows 0 to 6, and a move jumps at once.
/// </summary>
public sealed class TestScript : Component
{
    private const float RollSeconds = 1;

    public int offseter = 70;
    public int prevXvel = -70, prevYvel = -535;
    public int[] redNodeX = [], redNodeY = [], greenNodeX = [], greenNodeY = [];
    public int[] yellowNodeX = [], yellowNodeY = [], blueNodeX = [], blueNodeY = [];

    public readonly int[] pawnsObjCounter = new int[Main.Pawns];
    public readonly bool[] playerTurn = new bool[Main.Seats];
    public int currentTurnIndex;
    public int endNumber;

    /// <summary>Each pawn's place, in whole units.</summary>
    public readonly (int X, int Y)[] pawnPlaces = new (int, int)[Main.Pawns];

    public Label? turnText, dice1EndText;
    public Node? dice1AnimObj, dice1EndObj;

    protected override void OnWake()
    {
        generatePath();
        Array.Fill(pawnsObjCounter, 0);
        playerTurn[0] = true;
    }

    protected override void OnFrame() => turnText?.Text = Main.TurnText(currentTurnIndex);

    public void generatePath()
    {
        var paths = BoardPaths.BuildWhole(offseter, prevXvel, prevYvel);
        (redNodeX, redNodeY) = (paths.Red.X, paths.Red.Y);
        (greenNodeX, greenNodeY) = (paths.Green.X, paths.Green.Y);
        (yellowNodeX, yellowNodeY) = (paths.Yellow.X, paths.Yellow.Y);
        (blueNodeX, blueNodeY) = (paths.Blue.X, paths.Blue.Y);
    }

    public void RollDice1Clicked()
    {
        endNumber = 0;
        dice1AnimObj?.Active = true;
        dice1EndObj?.Active = false;
        Run(Settle(() => endNumber = Rng.Range(0, 7)));
    }

    public void RollDice2Clicked()
    {
        endNumber = 0;
        dice1AnimObj?.Active = true;
        dice1EndObj?.Active = false;
        Run(Settle(() => endNumber = Rng.Range(0, 7) + Rng.Range(0, 7)));
    }

    /// <summary>
    /// Moves a pawn of the seat on turn by the roll and passes the turn; a pawn of another seat only passes it. A move past
    /// the last node does nothing and leaves the turn where it is.
    /// </summary>
    public void PawnIndexClicked(int index)
    {
        // Both bounds: a pawn of an earlier seat must not walk this seat's path.
        int first = currentTurnIndex * Main.PawnsPerSeat;
        if (index >= first && index < first + Main.PawnsPerSeat)
        {
            int target = pawnsObjCounter[index] + endNumber;
            if (target > BoardPaths.Nodes - 1)
                return;
            pawnsObjCounter[index] = target;
            var path = BoardPaths.BuildWhole(offseter, prevXvel, prevYvel).BySeat(currentTurnIndex);
            pawnPlaces[index] = (path.X[target], path.Y[target]);
        }

        playerTurn[currentTurnIndex] = false;
        currentTurnIndex = (currentTurnIndex + 1) % Main.Seats;
        playerTurn[currentTurnIndex] = true;
    }

    public void MovePlayer(int number) { }

    private IEnumerator<Wait> Settle(Action draw)
    {
        yield return Wait.Seconds(RollSeconds);
        dice1AnimObj?.Active = false;
        dice1EndObj?.Active = true;
        draw();
        dice1EndText?.Text = endNumber.ToString();
    }
}
