namespace Zuvo.Desktop;

/// <summary>Four corners in turn and what covers them.</summary>
/// <param name="Additive">Whether it brightens what is behind it instead of covering it.</param>
internal readonly record struct Quad(uint Texture, Corner A, Corner B, Corner C, Corner D, bool Additive = false);
