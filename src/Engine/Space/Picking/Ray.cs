namespace Zuvo.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Node Node, Vector3 Point, float Distance);

/// <summary>A half line. Distances along it are in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The distance to an endless plane, from either side; null when the ray never meets it.</summary>
    public float? DistanceToPlane(Vector3 point, Vector3 normal)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }

    /// <summary>The nearest running collider at or below <paramref name="node"/> whose layer is in the mask.</summary>
    public RayHit? Cast(Node node, float reach = float.PositiveInfinity, int layerMask = ~0)
    {
        if (!node.IsLive || node is Widget)
            return null;

        RayHit? nearest = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Collider { IsRunning: true } collider && (layerMask >> collider.Layer & 1) != 0
                && collider.Distance(this) is { } distance && distance <= (nearest?.Distance ?? reach))
                nearest = new RayHit(node, At(distance), distance);
        }

        for (var i = 0; i < node.Children.Count; i++)
            nearest = Cast(node.Children[i], nearest?.Distance ?? reach, layerMask) ?? nearest;
        return nearest;
    }
}
