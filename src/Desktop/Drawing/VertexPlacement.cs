namespace Zuvo.Desktop;

/// <summary>Places a model's vertices in the world as the model shader would, for models that are drawn together.</summary>
public static class VertexPlacement
{
    /// <summary>
    /// The vertex moved by the model's matrix, its normal turned by the model's axes over their squared lengths, which
    /// undoes a stretch, and its colour tinted.
    /// </summary>
    /// <param name="overSquares">What <see cref="OverSquares"/> gives for the same matrix.</param>
    public static Vertex Placed(in Vertex vertex, in Matrix4x4 world, Vector3 overSquares, Color tint) => new(
        Vector3.Transform(vertex.Position, world),
        Vector3.Normalize(Vector3.TransformNormal(vertex.Normal * overSquares, world)),
        vertex.Uv,
        vertex.Color * tint);

    /// <summary>What a normal is multiplied by before the model's axes turn it.</summary>
    public static Vector3 OverSquares(in Matrix4x4 world) => Vector3.One / Vector3.Max(
        new Vector3(
            new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            new Vector3(world.M21, world.M22, world.M23).LengthSquared(),
            new Vector3(world.M31, world.M32, world.M33).LengthSquared()),
        new Vector3(1e-12f));
}
