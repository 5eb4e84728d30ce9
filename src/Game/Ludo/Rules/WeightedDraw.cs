using System.Collections.Immutable;

namespace LudoBrixoPelgo;

/// <summary>Draws the numbers of one die. It is not fair on purpose: it leans towards close matches.</summary>
public sealed class WeightedDraw(IReadOnlyList<CPlayer> players, Random random)
{
    private const int SixEntry = Track.Six - 1;
    private const int RecoveryBoost = 4;

    private static readonly ImmutableArray<int> AfterTwoLowNumbers = [0, 0, 0, 6, 8, 4];
    private static readonly ImmutableArray<int> AfterMoreLowNumbers = [0, 0, 0, 8, 10, 6];

    /// <summary>The entries whose numbers would capture, as of the last draw that gathered boosts.</summary>
    private readonly List<int> probabilityOfKillNumber = [];

    public bool IsSpeed { get; init; }
    public bool IsDoubleDice { get; init; }

    /// <summary>Keeps captures out of a newcomer's first classic matches.</summary>
    public bool SparesPawns { get; init; }

    /// <summary>The number, from 1, whose weight spans <paramref name="point"/> of the weights' sum.</summary>
    public static int getProbability(int[] weights, float point)
    {
        for (int entry = 0; entry < weights.Length; point -= weights[entry++])
        {
            if (point < weights[entry])
                return entry + 1;
        }
        return weights.Length;
    }

    /// <param name="lastNumber">What this die showed before.</param>
    public int getDiceNoByProbability(CPlayer seat, int lastNumber)
    {
        var luck = seat.Luck;
        bool isReset = luck.resetDiceProbability;
        luck.resetDiceProbability = false;

        // Each die of a pair draws by the two dice's own rule. A first six resets the weights, and by the one die's
        // weights a seat that is held back would throw no second six: the 12 that frees its last pawn would never come.
        if (IsDoubleDice)
            return DoubleDice.Draw(seat, random);
        if (isReset)
        {
            Array.Clear(luck.dicePercent);
            return CalibrateAndPick(seat);
        }

        bool isStuck = !seat.m_lstOfPawn.Any(pawn => pawn.IsUnderWay);
        BoostSixToGetOut(seat, isStuck);
        BoostNumbersAhead(seat, lastNumber);
        for (int entry = 0; entry < Track.Six; entry++)
            luck.diceProbability[entry] = Math.Max(0, luck.diceProbability[entry] + luck.dicePercent[entry]);

        // For a seat with no pawn out the boosts pile up from draw to draw.
        if (!isStuck)
            Array.Clear(luck.dicePercent);
        int number = CalibrateAndPick(seat);
        return IsSpeed && isStuck ? Track.Six : number;
    }

    private void BoostSixToGetOut(CPlayer seat, bool isStuck)
    {
        var (boosts, difficulty) = (seat.Luck.dicePercent, seat.Luck.m_difficulty);
        if (isStuck)
            boosts[SixEntry] += difficulty.probabilityOfSixForPawnsAtHome.Take();

        var idle = seat.m_lstOfPawn.Where(pawn => !pawn.IsUnderWay).ToList();
        if (idle.Count < 2 || seat.m_lstOfPawn.Any(pawn => pawn.currentTileIndex == Track.Start))
            return;
        for (int number = 1; number <= Track.Six; number++)
        {
            if (getOpponentPawnAtPosition(seat, idle[^1].globalTileIndex + number))
                boosts[SixEntry] += difficulty.probabilityOfSixForOpponentAtZone.Take();
        }
    }

    private void BoostNumbersAhead(CPlayer seat, int lastNumber)
    {
        probabilityOfKillNumber.Clear();
        var pawnsOut = seat.m_lstOfPawn.Where(pawn => !pawn.IsInYard).ToList();
        foreach (var pawn in pawnsOut)
        {
            for (int number = 1; number <= Track.Six; number++)
            {
                if (getOpponentPawnAtPosition(seat, pawn.globalTileIndex + number))
                    BoostCapture(seat.Luck, number - 1);
                else
                    BoostQuietMove(seat.Luck, pawn, number);
            }
        }

        int homeBoosts = Track.Six * pawnsOut.Count(pawn => pawn.globalTileIndex + lastNumber == Track.Final);
        for (; homeBoosts > 0; homeBoosts--)
            seat.Luck.dicePercent[SixEntry] += seat.Luck.m_difficulty.probabilityOfHomeTile.Take();
    }

    private void BoostCapture(SeatLuck luck, int entry)
    {
        if (probabilityOfKillNumber.Count < Track.PawnsPerPlayer)
            probabilityOfKillNumber.Add(entry);
        luck.dicePercent[entry] += luck.m_difficulty.probabilityOfKill.Take();
    }

    private static void BoostQuietMove(SeatLuck luck, CPawn pawn, int number)
    {
        int entry = number - 1;
        if (Track.IsSafe(pawn.globalTileIndex + number))
            luck.dicePercent[SixEntry] += luck.m_difficulty.probabilityOfSafeTile.Take();
        if (pawn.currentTileIndex + number == Track.Final)
            luck.dicePercent[SixEntry] += luck.m_difficulty.probabilityOfHomeTile.Take();

        ref int recovery = ref luck.increaseFromZeroProbabilityCount[entry];
        if (recovery is 2 or 3)
            luck.dicePercent[entry] += RecoveryBoost;
        recovery = Math.Max(0, recovery - 1);
        if (luck.lastDiceNoLessThanThree >= 2)
            luck.dicePercent[entry] += (luck.lastDiceNoLessThanThree == 2 ? AfterTwoLowNumbers : AfterMoreLowNumbers)[entry];
    }

    private int CalibrateAndPick(CPlayer seat)
    {
        var weights = seat.Luck.diceProbability;
        ProbabilityCalibration(seat, weights);
        return getProbability(weights, random.NextSingle() * weights.Sum());
    }

    private void ProbabilityCalibration(CPlayer seat, int[] weights)
    {
        if (weights.Sum() <= 0)
            Array.Fill(weights, 1);
        float total = weights.Sum();
        for (int entry = 0; entry < weights.Length; entry++)
            weights[entry] = (int)MathF.Round(weights[entry] / total * 100);
        if (IsSpeed)
            return;

        var situation = Situation.SituationalProbabilitiesAdjustments(seat, players);
        Shift(weights, SixEntry, situation.increase6PercentageBy);
        foreach (int entry in probabilityOfKillNumber)
            Shift(weights, entry, SparesPawns ? -100 : situation.increaseKillPercentage);
    }

    /// <summary>Changes one weight by a percentage of itself, at the cost of the other five.</summary>
    private static void Shift(int[] weights, int favoured, int percent)
    {
        int gain = weights[favoured] * percent / 100;
        for (int entry = 0; entry < weights.Length; entry++)
            weights[entry] += entry == favoured ? gain : -gain / (weights.Length - 1);
    }

    // Pawns in a yard carry their start square's number, so those squares are left out.
    private bool getOpponentPawnAtPosition(CPlayer seat, int ringNumber) =>
        !Track.IsStartSquare(Track.Wrap(ringNumber)) && PawnChoice.IsOpponentAt(seat, players, ringNumber);
}
