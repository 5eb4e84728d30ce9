namespace Zuvo.Engine;

/// <summary>A lit mesh.</summary>
public class Model(Mesh mesh, Material? material = null, string name = "") : Visual(name)
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Slides the texture over the surface, in widths and heights of the texture.</summary>
    public Vector2 TextureOffset { get; set; }
}
