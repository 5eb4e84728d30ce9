namespace LudoBrixoPelgo;

/// <summary>The rules of the mode in which a player chooses between one die and two.</summary>
public static class DoubleDice
{
    /// <summary>The computer takes one die once its pawns are all too near home for two.</summary>
    public static bool WantsOneDie(CPlayer seat) =>
        seat.m_lstOfPawn.Where(pawn => pawn.IsUnderWay).ToList() is { Count: > 0 } pawns && pawns.TrueForAll(IsNearHome);

    /// <summary>One die's number: sixes come more often, and more so after wasted rolls.</summary>
    public static int Draw(CPlayer seat, Random random)
    {
        if (seat.m_lstOfPawn.FirstOrDefault(pawn => !pawn.HasReached) is { } first && IsNearHome(first))
            return Roll(random, Track.Six);

        int number = Roll(random, 7);
        if (number >= Track.Six)
            number = Redraw(seat.Luck.sixNumberCounter, random);
        var (lucky, outOf) =
            seat.Luck.wastedMoveCounter switch { < 2 => (0, 1), 2 => (1, 3), 3 => (1, 2), 4 => (2, 3), _ => (3, 4) };
        return number >= Track.Six || random.Next(outOf) < lucky ? Track.Six : number;
    }

    private static int Redraw(int sixesInARow, Random random) => sixesInARow switch
    {
        0 => Track.Six,
        1 => Roll(random, Track.Six),
        _ => Roll(random, 9) is < 5 and var low ? low : Track.Six,
    };

    private static int Roll(Random random, int faces) => random.Next(faces) + 1;

    private static bool IsNearHome(CPawn pawn) => pawn.currentTileIndex >= Track.ArmTip;
}
