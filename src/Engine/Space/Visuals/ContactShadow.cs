namespace Zuvo.Engine;

/// <summary>A soft shadow on level ground below this node, which spreads and fades as the node rises.</summary>
public sealed class ContactShadow : FlatVisual
{
    private const float Lift = 0.01f;
    private const int UnderOtherVisuals = -100;

    public ContactShadow(float radius) : base("Shadow")
    {
        Radii = new Vector2(radius);
        FadeHeight = radius * 12;
        Tint = Color.Black.WithAlpha(0.5f);
        SortOrder = UnderOtherVisuals;
    }

    /// <summary>Along the world's x and z, in world units.</summary>
    public Vector2 Radii { get; set; }

    /// <summary>The world's y of the ground.</summary>
    public float GroundHeight { get; set; }

    /// <summary>The height at which the shadow is half as dark and half as wide again.</summary>
    public float FadeHeight { get; set; }

    public override void Paint(ISpacePainter painter, Color tint)
    {
        var rise = MathF.Max(WorldPosition.Y - GroundHeight, 0);
        var fade = rise / (rise + FadeHeight);
        var radii = Radii * (1 + fade);
        painter.Use(SpaceArt.Dot);
        painter.Quad(
            WorldPosition with { Y = GroundHeight + Lift }, Vector3.UnitX * radii.X, Vector3.UnitZ * radii.Y,
            tint.WithAlpha(tint.A * (1 - fade)));
    }
}
