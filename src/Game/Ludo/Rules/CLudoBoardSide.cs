using System.Collections.Immutable;
using ZuvoGamesTavrine;
using static LudoBrixoPelgo.CTile.TileType;

namespace LudoBrixoPelgo;

/// <summary>One corner of the board: its yard, and the way from there to its final tile.</summary>
public sealed class CLudoBoardSide
{
    private const int ColumnLength = Track.Final - Track.ArmTip;

    private static readonly ImmutableArray<Vector2> YardSpots = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    public CLudoBoardSide(int corner, PawnColor color, IReadOnlyList<CTile> ring)
    {
        Corner = corner;
        m_color = color;
        YardCentre = CLudoBoard.Turned(new Vector2(-LudoBoardArt.YardCentre), corner);
        m_HomeTiles = [.. YardSpots.Select(spot => new CTile(HomeTile, YardCentre + spot * LudoBoardArt.YardSpot))];
        var lap = Enumerable.Range(Track.Start, Track.ArmTip + 1).Select(index => ring[Track.RingNumber(corner, index)]);
        var column = Enumerable.Range(1, ColumnLength).Reverse()
            .Select(row => new CTile(row == 1 ? FinalTile : NormalTile, CLudoBoard.Turned(new Vector2(0, -row), corner)));
        Path = [.. lap, .. column];
    }

    /// <summary>0 to 3, clockwise from the bottom left.</summary>
    public int Corner { get; }
    public PawnColor m_color { get; }
    public Vector2 YardCentre { get; }
    public IReadOnlyList<CTile> m_HomeTiles { get; }

    /// <summary>The tiles by track index.</summary>
    public IReadOnlyList<CTile> Path { get; }
}
