namespace Carrom;

/// <summary>The first coin that a shot set moving. Pocketing it earns points for distance, cut and rebounds.</summary>
public sealed record TargetCoin(CCarromPhysicsObjects Disc, Vector2 StartPosition, Vector2 StartDirection)
{
    public int ReboundCounter { get; set; }
}
