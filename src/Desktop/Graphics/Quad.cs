namespace Zuvo.Desktop;

/// <summary>Four corners in turn and what covers them.</summary>
/// <param name="Additive">Whether it brightens what is behind it instead of covering it.</param>
/// <param name="Smoothed">
/// Whether its texture is a 3D view drawn with one sample, whose edges are softened as it is shown; it must be shown texel
/// on pixel.
/// </param>
internal readonly record struct Quad(
    uint Texture, Corner A, Corner B, Corner C, Corner D, bool Additive = false, bool Smoothed = false);
