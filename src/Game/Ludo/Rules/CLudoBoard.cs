using System.Collections.Immutable;

namespace LudoBrixoPelgo;

/// <summary>The ring of 52 squares and the four corners around it, clockwise from the bottom left.</summary>
public sealed class CLudoBoard
{
    private const int RowLength = 6;

    /// <summary>Ring number 0 is this many squares into the bottom arm.</summary>
    private const int RingOffset = 7;

    private static readonly ImmutableArray<PawnColor> Clockwise =
        [PawnColor.Red, PawnColor.green, PawnColor.Yellow, PawnColor.blue];

    /// <param name="localColor">The colour of the bottom left corner.</param>
    public CLudoBoard(PawnColor localColor)
    {
        Ring = [.. Enumerable.Range(0, Track.RingSquares).Select(RingTile)];
        int first = Math.Max(0, Clockwise.IndexOf(localColor));
        m_LudoBoardSide = [.. Enumerable.Range(0, Track.Corners)
            .Select(corner => new CLudoBoardSide(corner, Clockwise[(first + corner) % Track.Corners], Ring))];
    }

    public IReadOnlyList<CTile> Ring { get; }
    public IReadOnlyList<CLudoBoardSide> m_LudoBoardSide { get; }

    /// <summary>Where a point of the bottom left corner lies on another corner.</summary>
    public static Vector2 Turned(Vector2 point, int corner) => corner == 0 ? point : Turned(new(point.Y, -point.X), corner - 1);

    /// <summary>
    /// The corner of each player. Three share the board as seats 1 to 3 of four, seen from the local player's seat.
    /// </summary>
    public static int CornerOf(int playerIndex, int players, int localSeat = 1) => players switch
    {
        2 => playerIndex * 2,
        3 when localSeat + playerIndex > players => playerIndex + 1,
        _ => playerIndex,
    };

    /// <summary>Seats players in turn order, each with its pawns in the yard.</summary>
    public List<CPlayer> Seat(int players, int localSeat = 1) =>
        [.. Enumerable.Range(0, players)
            .Select(index => new CPlayer(index, m_LudoBoardSide[CornerOf(index, players, localSeat)]))];

    // An arm is walked outwards along one row, across its tip and back in along the other.
    private static CTile RingTile(int number)
    {
        var (corner, step) = Math.DivRem((number + RingOffset) % Track.RingSquares, Track.SquaresPerCorner);
        int fromTip = Math.Max(0, Math.Abs(step - RowLength) - 1);
        var point = new Vector2(Math.Sign(RowLength - step), fromTip - RowLength - 1);
        return new CTile(Track.IsSafe(number) ? CTile.TileType.SafeTile : CTile.TileType.NormalTile, Turned(point, corner));
    }
}
