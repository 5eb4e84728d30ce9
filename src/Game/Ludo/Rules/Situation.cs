/*
 * Compares a seat with one opponent on sixes thrown, pawns in the yard, captures made and distance
 * left, and also reads the seat's own count since its last capture. Each figure picks at most one
 * band from its table, and the percentages of the picked bands are added up. Nothing is kept
 * between calls; WeightedDraw applies the result to its weights outside speed matches.
 */
using System.Collections.Immutable;

namespace LudoBrixoPelgo;

/// <summary>By how many percent a six and a capture become likelier for a seat that is behind, or rarer for one ahead.</summary>
public readonly record struct Situation(int increase6PercentageBy, int increaseKillPercentage)
{
    private const int Low = int.MinValue;
    private const int High = int.MaxValue;

    private static readonly ImmutableArray<Band> BySixes =
    [
        new(Low, -7, 50, 0), new(-6, -5, 35, 0), new(-4, -3, 15, 0),
        new(3, 4, -50, -10), new(5, 6, -75, -50), new(7, High, -100, -100),
    ];

    private static readonly ImmutableArray<Band> ByYardPawns =
    [
        new(-4, -4, 30, 100), new(-3, -3, 20, 50), new(-2, -2, 10, 10),
        new(2, 2, -30, -30), new(3, 3, -50, -90), new(4, 4, -100, -100),
    ];

    /// <summary>
    /// Looked up with the seat's own count, not a lead; 0 and anything from 5 up match no band.
    /// </summary>
    private static readonly ImmutableArray<Band> ByDrawsSinceCapture =
        [new(1, 1, 0, -100), new(2, 2, 0, -90), new(3, 3, 0, -70), new(4, 4, 0, -50)];

    private static readonly ImmutableArray<Band> ByCaptures =
    [
        new(-4, -4, 0, 100), new(-3, -3, 0, 80), new(-2, -2, 0, 70), new(-1, -1, 0, 50),
        new(1, 1, 0, -50), new(2, 2, 0, -60), new(3, 4, 0, -100),
    ];

    /// <summary>
    /// A pawn in its yard stands at -1 and so counts 57 squares, one more than a pawn on its start
    /// square.
    /// </summary>
    private static readonly ImmutableArray<Band> ByDistanceToGo =
    [
        new(61, High, 60, 100), new(41, 60, 40, 70), new(21, 40, 30, 50), new(11, 20, 20, 30),
        new(-20, -11, -20, -20), new(-40, -21, -40, -50), new(-60, -41, -60, -80), new(Low, -61, -80, -100),
    ];

    /// <summary>Only the first two players are compared; the third and fourth fare as the second does.</summary>
    public static Situation SituationalProbabilitiesAdjustments(CPlayer seat, IReadOnlyList<CPlayer> players)
    {
        var (own, other) = seat.myId == 0 ? (players[0], players[1]) : (players[1], players[0]);
        Band[] bands =
        [
            Find(BySixes, Lead(player => player.Luck.numberOfSixes)),
            Find(ByYardPawns, Lead(player => player.m_lstOfPawn.Count(pawn => pawn.IsInYard))),
            Find(ByDrawsSinceCapture, seat.Luck.movesAfterLastKill),
            Find(ByCaptures, Lead(player => player.Luck.totalKills)),
            Find(ByDistanceToGo, Lead(player => player.m_lstOfPawn.Sum(pawn => Track.Final - pawn.currentTileIndex))),
        ];
        // Bands add up: three sixes ahead (-50, -10) but 25 squares further to go (30, 50) gives
        // -20 and 40, if the rest match nothing. A six weighing 20 then loses 4.
        return new(bands.Sum(band => band.Six), bands.Sum(band => band.Capture));

        int Lead(Func<CPlayer, int> measure) => measure(own) - measure(other);
    }

    private static Band Find(ImmutableArray<Band> bands, int value)
    {
        foreach (var band in bands)
        {
            if (value >= band.From && value <= band.To)
                return band;
        }
        // A value in a gap, such as a lead of two sixes, gets the zero band, which leaves both
        // sums unchanged.
        return default;
    }

    /// <summary>
    /// Both ends are inclusive, and bands of one table must not overlap, since the first match
    /// wins.
    /// </summary>
    private readonly record struct Band(int From, int To, int Six, int Capture);
}
