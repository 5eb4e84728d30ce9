namespace LudoBrixoPelgo;

// How the computer seats choose a pawn. They look only at their own pawns, the roll and the safe cells.
public sealed partial class Main
{
    public const int Easy = 0, Medium = 1, Hard = 2;

    /// <summary>No pawn was picked.</summary>
    public const int NoPawn = -1;

    /// <summary>
    /// The pawn that the seat on turn moves, counted from 1 over all sixteen pawns, or <see cref="NoPawn"/>. A pawn taken
    /// from its yard leaves with a roll of 1, since coming out spends the whole roll.
    /// </summary>
    public int GenerateAiToken()
    {
        int first = currentTurnIndex * PawnsPerSeat;
        int? picked = FirstOf(first, ExactFinish);
        if (picked is null)
        {
            int onBoard = Enumerable.Range(first, PawnsPerSeat).Count(p => pawnsObjCounter[p] >= 0);
            picked = aiDifficultyMode switch
            {
                Hard => FirstOf(first, SafeLanding) ?? FirstOf(first, Release) ?? FirstOf(first, FirstFit),
                Medium => FirstOf(first, Release) ?? FirstOf(first, SafeLanding) ?? FirstOf(first, FirstFit),
                Easy when onBoard <= 1 && diceNo >= 6 => FirstOf(first, Release),
                Easy => FirstOf(first, FirstFit),
                _ => null,
            };
        }

        if (picked is not { } pawn)
            return NoPawn;
        if (pawnsObjCounter[pawn] < 0)
            diceNo = 1;
        return pawn + 1;
    }

    private static int? FirstOf(int first, Func<int, bool> fits)
    {
        for (int pawn = first; pawn < first + PawnsPerSeat; pawn++)
        {
            if (fits(pawn))
                return pawn;
        }
        return null;
    }

    private bool ExactFinish(int pawn) => pawnsObjCounter[pawn] + diceNo == BoardPaths.Nodes - 1;

    private bool SafeLanding(int pawn)
    {
        int counter = pawnsObjCounter[pawn];
        if (counter < 0 || counter + diceNo > BoardPaths.Nodes - 1)
            return false;
        var path = PathOf(currentTurnIndex);
        return IsSafe(path.X[counter + diceNo], path.Y[counter + diceNo]);
    }

    private bool Release(int pawn) => pawnsObjCounter[pawn] < 0 && diceNo >= 6;

    private bool FirstFit(int pawn) => pawnsObjCounter[pawn] >= 0 ? Fits(pawn, BoardPaths.Nodes - 1) : diceNo >= 6;
}
