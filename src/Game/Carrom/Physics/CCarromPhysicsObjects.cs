namespace Carrom;

/// <summary>One disc: the striker, a coin or the queen. Its id is its place in the physics list on every device.</summary>
public sealed class CCarromPhysicsObjects(int id)
{
    /// <summary>Below this speed a disc stands still.</summary>
    public const float StopSpeed = 0.05f;

    /// <summary>The share of its speed that a disc loses in a second of board time.</summary>
    public const float DampnessFactor = 0.9f;

    public readonly int m_ID = id;
    public readonly TokenType CurrTokenType = Board.KindOf(id);
    public readonly float Radius = id == Board.StrikerId ? Board.StrikerRadius : Board.CoinRadius;

    public Vector2 Position = Board.OpeningPlace(id);
    public Vector2 VelocityDirection;
    public float VelocityMagnitude;
    public bool IsAtRest = true;
    public bool m_IsPocketed;

    /// <summary>The distance to each disc, by id, when this one last tested for contact with it.</summary>
    internal readonly float[] PreviousDist = new float[Board.DiscCount];

    /// <summary>The discs that touch this one, or nearly, in the present sub-step.</summary>
    internal readonly List<CCarromPhysicsObjects> closeCoins = new(Board.DiscCount);

    /// <summary>
    /// Places in the processing list, nearest first. Kept between sub-steps, where it is nearly sorted already.
    /// </summary>
    internal readonly int[] distanceList = [.. Enumerable.Range(0, Board.DiscCount)];

    internal Vector2 prevPosition;
    internal float prevMagnitude;
    internal bool WasStruck;

    /// <summary>The frame in which its velocity was last assigned; that entry stands for the rest of the frame.</summary>
    internal int FrameNumber = -1;

    public bool IsStriker => m_ID == Board.StrikerId;

    public Vector2 GetCurrentVelocity() => VelocityDirection * VelocityMagnitude;

    public void WhenAtRest() => (VelocityDirection, VelocityMagnitude, IsAtRest) = (Vector2.Zero, 0, true);

    internal void Assign(Vector2 velocity) => (VelocityDirection, VelocityMagnitude) = (velocity.Normalised(), velocity.Length());

    internal void Wake() => IsAtRest &= VelocityMagnitude <= StopSpeed;

    /// <summary>Turns the disc back from any wall that it has run into, at no loss of speed.</summary>
    internal bool CheckForWallsCollision() =>
        Rebound(ref Position.X, ref VelocityDirection.X) | Rebound(ref Position.Y, ref VelocityDirection.Y);

    private static bool Rebound(ref float place, ref float heading)
    {
        if (Math.Abs(place) < Board.Bounds || place * heading <= 0)
            return false;
        place = MathF.CopySign(Board.Bounds, place);
        heading = -heading;
        return true;
    }
}
