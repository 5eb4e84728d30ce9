using System.Collections.Immutable;

namespace Carrom;

/// <summary>The measures of the board. A point on it is the world's (x, z); white plays from negative z.</summary>
public static class Board
{
    public const int DiscCount = 20;
    public const int StrikerId = 0;
    public const int QueenId = 10;
    public const int CoinsPerColour = 9;

    public const int scaleFactor = 2;

    /// <summary>Half the side of the square that holds the centres of the discs.</summary>
    public const float Bounds = 4.22f * scaleFactor;

    /// <summary>How far the striker may stand from the middle of its baseline.</summary>
    public const float StrikerBounds = 2.65f * scaleFactor;
    public const float Baseline = 6.15f;

    public const float CoinRadius = 0.49f;
    public const float StrikerRadius = 0.74f;

    /// <summary>A disc whose centre comes this close to a pocket's falls in.</summary>
    public const float PocketRadius = 0.92f;
    public const float CoinsYPos = 0.2f;

    public static readonly ImmutableArray<Vector2> Pockets =
        [new(Bounds, Bounds), new(-Bounds, Bounds), new(-Bounds, -Bounds), new(Bounds, -Bounds)];

    /// <summary>Discs 1 to 19 before the break, unscaled.</summary>
    private static readonly ImmutableArray<Vector2> Stack =
    [
        new(0.0935f, -0.505f), new(-0.4921058f, 0.1732856f), new(0.39403f, 0.3312708f), new(0.9797402f, -0.3392905f),
        new(0.7753816f, 0.6753579f), new(0.203f, -1.022f), new(-0.7746183f, -0.6792845f), new(-1.003f, 0.339f),
        new(-0.20357f, 0.9791467f), new(0, 0), new(-0.09540445f, 0.4908136f), new(0.2940462f, 0.8456434f),
        new(0.5880827f, -0.667044f), new(-0.39403f, -0.3312708f), new(0.4894345f, -0.1595428f), new(0.8736482f, 0.16982f),
        new(-0.2938554f, -0.846625f), new(-0.8805196f, -0.1711556f), new(-0.6072508f, 0.6765614f),
    ];

    public static Vector2 OpeningPlace(int id) => id == StrikerId ? new(0, -Baseline) : Stack[id - 1] * scaleFactor;

    public static TokenType KindOf(int id) => id switch
    {
        StrikerId => TokenType.STRIKER,
        < QueenId => TokenType.WHITE,
        QueenId => TokenType.RED,
        _ => TokenType.BLACK,
    };

    /// <summary>The index of the pocket that takes a disc at this point, or -1.</summary>
    public static int PocketAt(Vector2 point)
    {
        if (Math.Abs(point.X) < Bounds - PocketRadius)
            return -1;
        for (var pocket = 0; pocket < Pockets.Length; pocket++)
        {
            if (Vector2.Distance(point, Pockets[pocket]) <= PocketRadius)
                return pocket;
        }
        return -1;
    }

    public static Vector3 InWorld(this Vector2 point, float height = CoinsYPos) => new(point.X, height, point.Y);

    /// <summary>The point or direction turned about the centre, clockwise as seen from above.</summary>
    public static Vector2 Turned(this Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(-degrees * Maths.DegreesToRadians));

    /// <summary>The degrees between two directions; 0 when either has no length (adding 0 keeps a -0 from meaning 180).</summary>
    public static float Angle(Vector2 a, Vector2 b) =>
        MathF.Atan2(Math.Abs(a.X * b.Y - a.Y * b.X), Vector2.Dot(a, b) + 0f) * Maths.RadiansToDegrees;

    /// <summary>The degrees by which a direction is turned from positive z, clockwise as seen from above.</summary>
    public static float Yaw(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Maths.RadiansToDegrees;
}
