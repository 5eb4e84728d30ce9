namespace Zuvo.Engine;

/// <summary>A picture in the world, in its node's x-y plane and seen from both sides.</summary>
public class Sprite(Picture? picture = null, string name = "") : FlatVisual(name)
{
    private const float DefaultPixelsPerUnit = 100;

    private Vector2? size;

    public Picture? Picture { get; set; } = picture;

    /// <summary>In world units before scaling; until it is set, a hundredth of the picture's size.</summary>
    public Vector2 Size
    {
        get => size ?? (Picture?.Size ?? Vector2.Zero) / DefaultPixelsPerUnit;
        set => size = value;
    }

    /// <summary>The point of the picture that lies at the node's position, from 0 to 1 and from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Faces the camera, whatever its own rotation.</summary>
    public bool Billboard { get; set; }

    public override void Paint(ISpacePainter painter, Color tint)
    {
        if (Picture is null)
            return;

        var right = Vector3.TransformNormal(Vector3.UnitX * Size.X, WorldMatrix);
        var up = Vector3.TransformNormal(Vector3.UnitY * Size.Y, WorldMatrix);
        var extent = new Vector2(right.Length(), up.Length());
        if (Billboard)
            (right, up) = (painter.Right * extent.X, painter.Up * extent.Y);
        (right, up) = (FlipX ? -right : right, FlipY ? -up : up);

        painter.Use(Picture, extent);
        painter.Quad(WorldPosition + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y), right / 2, up / 2, tint);
    }
}
