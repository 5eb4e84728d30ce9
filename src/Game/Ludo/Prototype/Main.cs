using System.Collections.Immutable;

namespace LudoBrixoPelgo;

/// <summary>
/// The flat board of the early Ludo: four seats in turn, seat 0 played by hand and the others by the computer. Two dice
/// are rolled, a pawn is chosen, and the pawn hops node by node along its colour's path. A six earns nothing more, nobody
/// is captured and nothing ends the game: pawns that are home stay there while their seat goes on taking turns.
/// </summary>
public sealed partial class Main : Component
{
    public const int Seats = 4;
    public const int PawnsPerSeat = 4;
    public const int Pawns = Seats * PawnsPerSeat;

    /// <summary>Pawns stand above the board.</summary>
    private const float Depth = 15;
    private const float RollSeconds = 1;
    private const float HopSeconds = 0.3f;

    /// <summary>How long a computer seat waits on its turn before it rolls, in seconds.</summary>
    private const float ComputerWait = 2;

    // Two colours match when their channels differ by less than this, squared and summed.
    private const float SameColour = 9.9999994e-11f;

    private static readonly Vector4 Red = new(1, 0, 0, 1), Green = new(0, 1, 0, 1), Blue = new(0, 0, 1, 1);
    private static readonly Vector4 Yellow = new(1, 235 / 255f, 4 / 255f, 1);
    private static readonly ImmutableArray<string> TurnTexts = ["Red's Turn", "Green's Turn", "Yellow's Turn", "Blue's Turn"];

    public Picture redSprite = null!, blueSprite = null!, yellowSprite = null!, greenSprite = null!;

    /// <summary>The pictures that <see cref="AssignColors"/> chose, by pawn index.</summary>
    public readonly Picture?[] pawnSprites = new Picture?[Pawns];

    /// <summary>The pawns in pawn-index order: pawn k of seat s is 4s + k.</summary>
    public PawnScript[] pawnsObj = [];

    public Vector4 leftBottomPlayerColor, leftTopPlayerColor, rightBottomPlayerColor, rightTopPlayerColor;
    public float[] safePosX = new float[8], safePosY = new float[8];
    public float[] leftBottomNodeX = [], leftBottomNodeY = [], leftTopNodeX = [], leftTopNodeY = [];
    public float[] rightTopNodeX = [], rightTopNodeY = [], rightBottomNodeX = [], rightBottomNodeY = [];

    /// <summary>The width of a cell.</summary>
    public float offseter = 0.7f;

    /// <summary>Where path building stands; at first the middle of the cell behind red's start.</summary>
    public float prevXvel = -0.7f, prevYvel = -3.66f;

    public Label? turnText;
    public Node? dice1AnimObj, dice2AnimObj, dice1EndObj, dice2EndObj;
    public Label? dice1EndText, dice2EndText;

    /// <summary>Each pawn's node on its colour's path; -1 in its yard.</summary>
    public readonly int[] pawnsObjCounter = new int[Pawns];

    /// <summary>The hand-played seat is choosing among highlighted pawns.</summary>
    public bool selectTokenOn;

    public readonly bool[] playerTurn = new bool[Seats];
    public readonly int[] playerColorInt = [1, 2, 3, 4];
    public readonly bool[] playerAI = [false, true, true, true];

    /// <summary>The roll: the two dice together, or 0 while they roll.</summary>
    public int diceNo;

    public int currentTurnIndex;
    public float moveTimer;
    public int movingPawnIndex;
    public int targetNumber;
    public bool startMovingPlayer;
    public int aiDifficultyMode = 2;
    public Vector3 lastTilePos, currentUpdatedTilePos;

    /// <summary>The two dice as they settled.</summary>
    public int die1, die2;

    /// <summary>The dice are in the air.</summary>
    public bool IsRolling { get; private set; }

    /// <summary>The seat on turn has a settled roll that it has not yet used.</summary>
    public bool HasRolled { get; private set; }

    /// <summary>Presses of the roll and pawn buttons count only between a settled roll and a move.</summary>
    public bool IsBusy => IsRolling || startMovingPlayer;

    /// <summary>The hand-played seat is on turn and nothing is under way.</summary>
    public bool MayRoll => !IsBusy && !playerAI[currentTurnIndex];

    public FloatPath PathOf(int seat) => seat switch
    {
        0 => new FloatPath(leftBottomNodeX, leftBottomNodeY),
        1 => new FloatPath(leftTopNodeX, leftTopNodeY),
        2 => new FloatPath(rightTopNodeX, rightTopNodeY),
        _ => new FloatPath(rightBottomNodeX, rightBottomNodeY),
    };

    protected override void OnWake() => SetUp();

    /// <summary>Seat 0 begins with every pawn in its yard.</summary>
    public void SetUp()
    {
        playerTurn[0] = true;
        currentTurnIndex = 0;
        leftBottomPlayerColor = Red;
        leftTopPlayerColor = Green;
        rightBottomPlayerColor = Blue;
        rightTopPlayerColor = Yellow;
        AssignColors();
        generatePath();
        Array.Fill(pawnsObjCounter, -1);
    }

    protected override void OnFrame()
    {
        if (startMovingPlayer)
            MovePlayer();
        if (turnText is not null)
            turnText.Text = TurnText(currentTurnIndex);
    }

    public static string TurnText(int seat) => Term(TurnTexts[seat]);

    public static string Term(string key) => Zuvo.Platform.Phone.Localisation.Get(key);

    /// <summary>Gives each pawn the picture of the colour of its corner.</summary>
    public void AssignColors()
    {
        for (int index = 0; index < Pawns; index++)
        {
            var colour = (index / PawnsPerSeat) switch
            {
                0 => leftBottomPlayerColor,
                1 => leftTopPlayerColor,
                2 => rightTopPlayerColor,
                _ => rightBottomPlayerColor,
            };
            if (Matches(colour, Red))
                pawnSprites[index] = redSprite;
            if (Matches(colour, Yellow))
                pawnSprites[index] = yellowSprite;
            if (Matches(colour, Blue))
                pawnSprites[index] = blueSprite;
            if (Matches(colour, Green))
                pawnSprites[index] = greenSprite;
        }
    }

    /// <summary>Builds the four paths from the running point, and the safe cells from them.</summary>
    public void generatePath()
    {
        var paths = BoardPaths.Build(offseter, prevXvel, prevYvel);
        (leftBottomNodeX, leftBottomNodeY) = (paths.LeftBottom.X, paths.LeftBottom.Y);
        (leftTopNodeX, leftTopNodeY) = (paths.LeftTop.X, paths.LeftTop.Y);
        (rightTopNodeX, rightTopNodeY) = (paths.RightTop.X, paths.RightTop.Y);
        (rightBottomNodeX, rightBottomNodeY) = (paths.RightBottom.X, paths.RightBottom.Y);
        (prevXvel, prevYvel) = (leftTopNodeX[^1], leftTopNodeY[^1]);

        FloatPath[] starts = [paths.LeftBottom, paths.RightTop, paths.LeftTop, paths.RightBottom];
        for (int i = 0; i < starts.Length; i++)
        {
            (safePosX[i], safePosY[i]) = (starts[i].X[0], starts[i].Y[0]);
            (safePosX[i + 4], safePosY[i + 4]) = (starts[i].X[8], starts[i].Y[8]);
        }
    }

    /// <summary>Both coordinates equal one safe cell's, exactly.</summary>
    public bool IsSafe(float x, float y)
    {
        for (int i = 0; i < safePosX.Length; i++)
        {
            if (safePosX[i] == x && safePosY[i] == y)
                return true;
        }
        return false;
    }

    /// <summary>The roll button of the hand-played seat, which may throw again instead of moving.</summary>
    public void OnRollPressed()
    {
        if (MayRoll)
            RollDice2Clicked();
    }

    /// <summary>A pawn's button. Presses while the dice roll or a pawn hops, or before the seat has rolled, are ignored.</summary>
    public void OnPawnPressed(int index)
    {
        if (IsBusy || !HasRolled || playerAI[currentTurnIndex])
            return;
        PawnIndexClicked(index);
    }

    public void RollDice1Clicked() { }

    /// <summary>Throws both dice; a second later they settle and the seat on turn decides its move.</summary>
    public void RollDice2Clicked()
    {
        // A throw instead of a choice voids the choice: the new roll may move a pawn by itself or pass the turn, and
        // neither goes by the highlights.
        selectTokenOn = false;
        foreach (var pawn in pawnsObj)
            pawn.highlighted = false;
        diceNo = 0;
        IsRolling = true;
        HasRolled = false;
        ShowDice(rolling: true);
        DelayedCall(RollSeconds, () =>
        {
            ShowDice(rolling: false);
            die1 = Rng.Range(1, 7);
            die2 = Rng.Range(1, 7);
            dice1EndText?.Text = die1.ToString();
            dice2EndText?.Text = die2.ToString();
            diceNo = die1 + die2;
            IsRolling = false;
            HasRolled = true;
            AfterDiceRollLogic();
        });
    }

    /// <summary>Decides the move of the seat on turn, by hand or by the computer.</summary>
    public void AfterDiceRollLogic()
    {
        if (!IsPlayerTurn())
        {
            if (CheckCanPlayThisTurn())
                PawnIndexClicked(GenerateAiToken() - 1);
            return;
        }

        if (!CheckCanPlayThisTurn())
            return;

        int first = currentTurnIndex * PawnsPerSeat;
        selectTokenOn = true;
        for (int k = 0; k < PawnsPerSeat; k++)
            selectTokenOn &= pawnsObjCounter[first + k] != BoardPaths.Nodes - 1;

        var onTrack = Enumerable.Range(first, PawnsPerSeat).Where(p => pawnsObjCounter[p] is >= 0 and <= 55).ToList();
        bool allOnOneNode = onTrack.Count >= 2 && onTrack.All(p => pawnsObjCounter[p] == pawnsObjCounter[onTrack[0]]);
        int movable = Enumerable.Range(first, PawnsPerSeat).Count(p => pawnsObjCounter[p] >= 0 && Fits(p, 56));
        bool anyInYard = Enumerable.Range(first, PawnsPerSeat).Any(p => pawnsObjCounter[p] < 0);
        if ((diceNo < 6 || !anyInYard) && (allOnOneNode || movable == 1))
        {
            var candidates = onTrack.Where(p => Fits(p, 56)).ToList();
            if (candidates.Count == 1)
            {
                selectTokenOn = false;
                PawnIndexClicked(candidates[0]);
                return;
            }
            if (candidates.Count > 1)
            {
                PawnIndexClicked(candidates[^1]);
                selectTokenOn = false;
                return;
            }
        }

        if (!selectTokenOn)
            return;
        for (int p = first; p < first + PawnsPerSeat; p++)
            pawnsObj[p].highlighted = pawnsObjCounter[p] < 0 ? diceNo == 6 : Fits(p, 55);
    }

    /// <summary>Moves a pawn of the seat on turn; a yard pawn comes out whatever the roll, and passes the turn.</summary>
    public void PawnIndexClicked(int index)
    {
        int first = currentTurnIndex * PawnsPerSeat;
        bool isOwn = index >= first && index < first + PawnsPerSeat;
        if (selectTokenOn && isOwn)
        {
            for (int p = first; p < first + PawnsPerSeat; p++)
                pawnsObj[p].highlighted = false;
            selectTokenOn = false;
        }
        if (!isOwn)
            return;

        var pawn = pawnsObj[index];
        var path = PathOf(currentTurnIndex);
        if (!pawn.iAmFree)
        {
            pawn.iAmFree = true;
            Place(index, path, 0);
            EndMove();
            return;
        }

        int counter = pawnsObjCounter[index];
        if (counter + diceNo > BoardPaths.Nodes - 1)
            return;
        lastTilePos = new Vector3(path.X[counter], path.Y[counter], Depth);
        currentUpdatedTilePos = new Vector3(path.X[counter + diceNo], path.Y[counter + diceNo], Depth);
        moveTimer = 0;
        movingPawnIndex = index;
        targetNumber = counter + diceNo;
        startMovingPlayer = true;
    }

    /// <summary>Can the seat on turn move at all with this roll? If not, the turn passes.</summary>
    public bool CheckCanPlayThisTurn()
    {
        if (playerTurn[currentTurnIndex])
        {
            int first = currentTurnIndex * PawnsPerSeat;
            for (int p = first; p < first + PawnsPerSeat; p++)
            {
                if (!pawnsObj[p].iAmFree ? diceNo > 5 : Fits(p, 56))
                    return true;
            }
        }
        EndMove();
        return false;
    }

    /// <summary>One hop of the moving pawn, when it is due.</summary>
    public void MovePlayer()
    {
        moveTimer += Time.Delta;
        if (moveTimer <= HopSeconds)
            return;

        moveTimer = 0;
        pawnsObjCounter[movingPawnIndex]++;
        Place(movingPawnIndex, PathOf(currentTurnIndex), pawnsObjCounter[movingPawnIndex]);
        if (pawnsObjCounter[movingPawnIndex] != targetNumber)
            return;
        startMovingPlayer = false;
        EndMove();
    }

    /// <summary>Passes the turn to the next seat, which rolls by itself if the computer plays it.</summary>
    public void EndMove()
    {
        playerTurn[currentTurnIndex] = false;
        currentTurnIndex = (currentTurnIndex + 1) % Seats;
        playerTurn[currentTurnIndex] = true;
        HasRolled = false;
        if (playerAI[currentTurnIndex])
        {
            int seat = currentTurnIndex;
            DelayedCall(ComputerWait, () =>
            {
                if (currentTurnIndex == seat && !IsBusy && !HasRolled)
                    RollDice2Clicked();
            });
        }
    }

    public bool IsPlayerTurn() => playerTurn[0];

    public int GetCurrentPawn1Index() => PawnsPerSeat * currentTurnIndex;

    public int GetCurrentPawn2Index() => PawnsPerSeat * currentTurnIndex + 1;

    public int GetCurrentPawn3Index() => PawnsPerSeat * currentTurnIndex + 2;

    public int GetCurrentPawn4Index() => PawnsPerSeat * currentTurnIndex + 3;

    public int getColorEnemy() => playerColorInt[currentTurnIndex];

    public bool CheckForAutoMove() => false;

    /// <summary>Waits, then runs the action once. It ends with the board.</summary>
    public void DelayedCall(float delay, Action action) => Run(Delayed(delay, action));

    private static IEnumerator<Wait> Delayed(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    /// <summary>Grows the node to <paramref name="scaleUp"/> and back, after a delay.</summary>
    public void PawnScale(Node obj, Vector3 originalScale, Vector3 scaleUp, float highlightTime, float delay) =>
        Tween.Scale(obj, scaleUp, highlightTime / 2).After(delay)
            .Then(() => Tween.Scale(obj, originalScale, highlightTime / 2));

    /// <summary>Slides a pawn from one place to another; with <paramref name="setEnd"/> the roll is then counted and the turn passes.</summary>
    public void MovePawnAnimation(PawnScript obj, Vector3 fromPos, Vector3 toPos, float moveTime, float delay, bool setEnd, int index)
    {
        (obj.posX, obj.posY) = (fromPos.X, fromPos.Y);
        Tween.Value(obj.Node, 0, 1, moveTime, t => (obj.posX, obj.posY) = (float.Lerp(fromPos.X, toPos.X, t), float.Lerp(fromPos.Y, toPos.Y, t)))
            .After(delay)
            .Then(() =>
            {
                if (!setEnd)
                    return;
                pawnsObjCounter[index] += diceNo;
                EndMove();
            });
    }

    private bool Fits(int pawn, int lastNode) => pawnsObjCounter[pawn] + diceNo <= lastNode;

    private void Place(int index, FloatPath path, int node)
    {
        pawnsObjCounter[index] = node;
        (pawnsObj[index].posX, pawnsObj[index].posY) = (path.X[node], path.Y[node]);
    }

    private void ShowDice(bool rolling)
    {
        dice1AnimObj?.Active = rolling;
        dice2AnimObj?.Active = rolling;
        dice1EndObj?.Active = !rolling;
        dice2EndObj?.Active = !rolling;
    }

    private static bool Matches(Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b) < SameColour;
}
