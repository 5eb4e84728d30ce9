using System.Collections.Immutable;

namespace LudoBrixoPelgo;

/// <summary>How one pawn looks just now. Left alone, it slides to its place among the pawns of its tile.</summary>
public sealed class PawnSprite(CPawn pawn, Picture picture)
{
    private const float YardScale = 1.06f;
    private const float Easing = 16;

    /// <summary>Where the pawns of a shared tile stand, by their number, and how large each is drawn.</summary>
    private static readonly ImmutableArray<(float Scale, ImmutableArray<Vector2> Spots)> Stacks =
    [
        (1, [new(0, 0)]),
        (0.78f, [new(-0.29f, 0.02f), new(0.29f, 0.02f)]),
        (0.7f, [new(-0.44f, 0.12f), new(0, -0.14f), new(0.44f, 0.12f)]),
        (0.64f, [new(-0.44f, -0.2f), new(0.16f, -0.2f), new(-0.14f, 0.3f), new(0.46f, 0.3f)]),
    ];

    /// <summary>The same for the bottom corner's final tile, which is a triangle.</summary>
    private static readonly ImmutableArray<Vector2> FinalSpots =
        [new(0, -0.12f), new(-0.62f, -0.16f), new(0.62f, -0.16f), new(0, 0.42f)];

    /// <summary>The point of the board that it stands over, in cells.</summary>
    public Vector2 Point = pawn.CurrentTile.Centre;

    /// <summary>Cells above that point.</summary>
    public float Lift;
    public float Scale = YardScale;

    /// <summary>Above 0 it is flattened, below 0 stretched. It springs back by itself.</summary>
    public float Squash;

    /// <summary>In radians.</summary>
    public float Tilt;
    public float Alpha = 1;

    /// <summary>An animation has taken over its place.</summary>
    public bool IsCarried;
    public bool IsOffered;

    public CPawn Pawn => pawn;
    public Picture Picture => picture;
    public Color Color { get; } = MatchLook.ColorOf(pawn.m_player);

    /// <summary>Higher is drawn later: what is nearer the bottom, and above all what moves or can be chosen.</summary>
    public float Depth => (IsCarried ? 200 : IsOffered ? 100 : 0) - Point.Y;

    public void Settle(float deltaTime)
    {
        float share = 1 - MathF.Exp(-Easing * deltaTime);
        Squash -= Squash * share;
        Alpha = Maths.MoveTowards(Alpha, pawn.IsOnBoard ? 1 : 0, 2 * deltaTime);
        if (IsCarried || !pawn.IsOnBoard)
            return;

        var (offset, scale) = Spot();
        Point = Vector2.Lerp(Point, pawn.CurrentTile.Centre + offset, share);
        Scale = float.Lerp(Scale, IsOffered ? Math.Max(scale, 0.82f) : scale, share);
    }

    private (Vector2 Offset, float Scale) Spot()
    {
        var neighbours = pawn.CurrentTile.m_lstofPawn;
        int index = neighbours.IndexOf(pawn);
        if (pawn.IsInYard)
            return (new Vector2(0, -0.04f), YardScale);
        if (pawn.HasReached)
            return (CLudoBoard.Turned(FinalSpots[index], pawn.m_player.m_myside.Corner), neighbours.Count == 1 ? 0.85f : 0.64f);
        if (neighbours.Count <= Stacks.Length)
            return (Stacks[neighbours.Count - 1].Spots[index], Stacks[neighbours.Count - 1].Scale);

        int columns = neighbours.Count <= 9 ? 3 : 4;
        var (row, column) = Math.DivRem(index, columns);
        return (new Vector2(column / (columns - 1f) - 0.5f, row / (columns - 1f) - 0.25f) * 0.68f, 1.6f / columns);
    }
}
