namespace LudoBrixoPelgo;

// Points, angles and nodes.
public static partial class CUtilities
{
    public static string GetPositionOfObject(Vector3 point) => $"({point.X}, {point.Y}, {point.Z})";

    public static string GetPositionOfObject2D(Vector2 point) => $"({point.X}, {point.Y})";

    public static Vector3 ConvertQuenvarVectorsToOrvexVectors(Vector3 vector) => new(-vector.X, vector.Z, -vector.Y);

    /// <summary>A turn about the vertical alone.</summary>
    public static Quaternion GetRotationForLookAt(Vector3 target, Node node) =>
        Maths.AngleAxis(Yaw(target - node.WorldPosition), Vector3.UnitY);

    /// <summary>Degrees about the vertical from where the node faces to the target, above -180 and up to 180.</summary>
    public static float GetAngleOfTransformWithTargetPosition(Node node, Vector3 target) =>
        -Maths.DeltaAngle(Yaw(target - node.WorldPosition), Yaw(node.Forward));

    public static T? FindComponentsInChildren<T>(Node root, string name) where T : class =>
        root.Subtree().Where(node => node.Name == name).Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Marks a point for a developer.</summary>
    public static Model ShowSphereInSpace(Node parent, string name, Vector3 position, float diameter) =>
        parent.Add(new Model(new MeshBuilder().Sphere(diameter / 2).Build(), name: name) { Position = position });

    private static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees;
}
