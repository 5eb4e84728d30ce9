namespace Zuvo.Desktop;

/// <summary>What solid models must share to be drawn in one call.</summary>
/// <param name="Holder">The nearest node above them that is not a model.</param>
public readonly record struct Likeness(Node? Holder, Material Material, Vector2 TextureOffset, bool Mirrored)
{
    /// <summary>
    /// What their joined mesh depends on. A texture's offset is handed to the shader apart from the mesh: one that
    /// scrolls, as a ribbon of adverts does, would otherwise have its parts joined into a new mesh in every frame.
    /// </summary>
    public Likeness Shape => this with { TextureOffset = default };
}
