using Zuvo.Desktop;

namespace Zuvo.Tests;

public sealed class LikenessTests
{
    private static readonly Node Stand = new("Stand");
    private static readonly Material Ribbon = new() { Unlit = true };

    // A scrolling texture moves in every frame: keyed by its offset, its parts were joined into a new mesh each time,
    // and every one of those was kept until it had gone unused for long enough.
    [Fact]
    public void AKindWhoseTextureScrollsKeepsOneJoinedMesh()
    {
        var before = Kind(Stand, Ribbon, new(0.25f, 0));
        var after = Kind(Stand, Ribbon, new(0.5f, 0));

        Assert.Equal(before.Shape, after.Shape);
    }

    [Theory]
    [InlineData("holder")]
    [InlineData("material")]
    [InlineData("mirrored")]
    public void KindsThatDifferInTheirGeometryKeepMeshesOfTheirOwn(string differing)
    {
        var kind = Kind(Stand, Ribbon, Vector2.Zero);
        var other = differing switch
        {
            "holder" => Kind(new Node("Other"), Ribbon, Vector2.Zero),
            "material" => Kind(Stand, Ribbon with { Gloss = 0.5f }, Vector2.Zero),
            _ => Kind(Stand, Ribbon, Vector2.Zero, mirrored: true),
        };

        Assert.NotEqual(kind.Shape, other.Shape);
    }

    private static Likeness Kind(Node holder, Material material, Vector2 offset, bool mirrored = false) =>
        new(holder, material, offset, mirrored);
}
