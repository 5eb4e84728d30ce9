namespace Zuvo.Engine;

/// <summary>How a surface looks. Its colour multiplies the texture and the mesh's own colours.</summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    public Color Color { get; init; } = Color.White;

    /// <summary>Rasterised at its own size, one unit to a texel; it repeats.</summary>
    public Picture? Texture { get; init; }

    /// <summary>The strength and tightness of the highlight: 0 is cloth, 0.3 skin or wood, 0.9 lacquer.</summary>
    public float Gloss { get; init; }

    /// <summary>Light that the surface gives off, added to what it reflects.</summary>
    public Color Emissive { get; init; } = Color.Black;

    /// <summary>Shows its colours as they are, whatever the light.</summary>
    public bool Unlit { get; init; }

    /// <summary>Blends by alpha over what is behind. A colour whose alpha is below 1 implies it.</summary>
    public bool Transparent { get; init; }

    /// <summary>Brightens what is behind, as a glow or a beam does.</summary>
    public bool Additive { get; init; }

    public bool DoubleSided { get; init; }

    public bool IgnoresFog { get; init; }
}
