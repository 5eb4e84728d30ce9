/*
 * Checks how a model's vertex is carried into the world: the position by the world matrix, the
 * normal by that matrix and what OverSquares works out from it, the colour by a tint, and the
 * texture coordinates unchanged.
 */
using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class VertexPlacementTests
{
    [Fact]
    public void APlacedVertexStandsWhereItsModelPutsItWithItsColourTinted()
    {
        var world = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(3, 1, 0);
        var vertex = new Vertex(new(1, 0, 0), Vector3.UnitX, new(0.25f, 0.5f), new Color(1, 0.5f, 0.2f));

        var placed = VertexPlacement.Placed(vertex, world, VertexPlacement.OverSquares(world), new Color(0.5f, 1, 1, 0.5f));

        // The quarter turn about y takes (1, 0, 0) to (0, 0, -1), and the shift adds (3, 1, 0).
        // The normal is turned alike but not shifted.
        AssertNear(new(3, 1, -1), placed.Position);
        AssertNear(-Vector3.UnitZ, placed.Normal);
        Assert.Equal(vertex.Uv, placed.Uv);
        Assert.Equal(new Color(0.5f, 0.5f, 0.2f, 0.5f), placed.Color);
    }

    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(0.25f, 3, 1)]
    [InlineData(1, 1, 5)]
    public void AStretchedModelsNormalsStayUpright(float x, float y, float z)
    {
        // A slope across two axes: stretching one of them tilts the surface, and its normal must tilt with it.
        var world = Matrix4x4.CreateScale(x, y, z) * Matrix4x4.CreateRotationX(0.3f);
        // Two directions that lie in the surface. At scale (2, 1, 1), before the turn, along
        // points to (2, -1, 0), so the normal must point to (1, 2, 0); scaled like a position it
        // would be (2, 1, 0), which is not perpendicular.
        Vector3 along = Vector3.Normalize(new(1, -1, 0)), across = Vector3.UnitZ;
        var vertex = new Vertex(Vector3.Zero, Vector3.Normalize(new(1, 1, 0)), Vector2.Zero, Color.White);

        var normal = VertexPlacement.Placed(vertex, world, VertexPlacement.OverSquares(world), Color.White).Normal;

        Assert.Equal(1, normal.Length(), 4);
        Assert.Equal(0, Vector3.Dot(normal, Vector3.TransformNormal(along, world)), 4);
        Assert.Equal(0, Vector3.Dot(normal, Vector3.TransformNormal(across, world)), 4);
    }

    /// <summary>
    /// The cosine of a quarter turn is not exactly zero in floats, so vectors are compared by
    /// distance.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"{actual} is not {expected}");
}
