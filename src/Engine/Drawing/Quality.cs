namespace Zuvo.Engine;

/// <summary>How finely a world asks for its 3D views to be drawn. The window reads it in every frame.</summary>
public sealed class QualitySettings
{
    /// <summary>
    /// Samples taken for each pixel of a 3D view, for smooth edges; 0 takes one, with stepped edges. A view starts without
    /// them, for the renderer fills every sample and a device without a graphics card pays for each.
    /// </summary>
    public int AntiAliasing { get; set; }

    /// <summary>How many lights may light a surface by the pixel; the light beyond them is worked out at its corners alone.</summary>
    public int PixelLightCount { get; set; } = 4;
}

/// <summary>The current world's quality settings.</summary>
public static class Quality
{
    /// <inheritdoc cref="QualitySettings.AntiAliasing"/>
    public static int AntiAliasing
    {
        get => World.Current.Quality.AntiAliasing;
        set => World.Current.Quality.AntiAliasing = value;
    }

    /// <inheritdoc cref="QualitySettings.PixelLightCount"/>
    public static int PixelLightCount
    {
        get => World.Current.Quality.PixelLightCount;
        set => World.Current.Quality.PixelLightCount = value;
    }
}
