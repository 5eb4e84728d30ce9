namespace Zuvo.Engine;

/// <summary>A shape, in its node's space, that rays can hit. A ray that starts inside a solid does not hit it.</summary>
public abstract class Collider : Component
{
    public Vector3 Centre { get; set; }

    /// <summary>From 0 to 31; a cast names the layers it wants in a mask.</summary>
    public int Layer { get; set; }

    public float? Distance(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;

        // The direction is left unnormalised, so that a distance means the same in both spaces.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return LocalDistance(new Ray(Vector3.Transform(ray.Origin, toLocal) - Centre, direction));
    }

    protected abstract float? LocalDistance(Ray ray);
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    protected override float? LocalDistance(Ray ray)
    {
        var speed = ray.Direction.LengthSquared();
        var closest = -Vector3.Dot(ray.Origin, ray.Direction) / speed;
        var entry = closest - MathF.Sqrt((Radius * Radius - ray.At(closest).LengthSquared()) / speed);
        return entry >= 0 ? entry : null;
    }
}

/// <summary>A box; with one side of zero it is a rectangle, as for a sprite.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; set; } = size;

    protected override float? LocalDistance(Ray ray)
    {
        var low = (-Size / 2 - ray.Origin) / ray.Direction;
        var high = (Size / 2 - ray.Origin) / ray.Direction;
        var (enters, leaves) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var entry = MathF.Max(enters.X, MathF.Max(enters.Y, enters.Z));
        return entry >= 0 && entry <= MathF.Min(leaves.X, MathF.Min(leaves.Y, leaves.Z)) ? entry : null;
    }
}

/// <summary>An endless plane.</summary>
public sealed class PlaneCollider(Vector3 normal) : Collider
{
    protected override float? LocalDistance(Ray ray) => ray.DistanceToPlane(Vector3.Zero, normal);
}
