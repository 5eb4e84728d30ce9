namespace Zuvo.Engine;

/// <summary>What a camera sees by: one sun, light from all around, and a rim that lifts shapes off the backdrop.</summary>
public sealed record Lighting
{
    /// <summary>Warm light from above, over the left shoulder of a camera that looks along z.</summary>
    public static Lighting Studio { get; } = new();

    /// <summary>The way the sun's light travels.</summary>
    public Vector3 Direction { get; init; } = new(0.45f, -0.75f, 0.5f);

    public Color Sun { get; init; } = new(0.58f, 0.54f, 0.46f);

    /// <summary>Ambient light on what faces up.</summary>
    public Color Sky { get; init; } = new(0.58f, 0.6f, 0.68f);

    /// <summary>Ambient light on what faces down.</summary>
    public Color Ground { get; init; } = new(0.4f, 0.38f, 0.44f);

    public Color Rim { get; init; } = new(0.16f, 0.18f, 0.24f);
}

/// <summary>Models fade into the colour between two distances from the camera; its alpha is the most they fade.</summary>
public readonly record struct Fog(Color Color, float Start, float End);
