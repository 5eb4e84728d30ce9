namespace Zuvo.Engine;

/// <summary>A node that cameras see.</summary>
public abstract class Visual(string name) : Node(name), ITinted
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>Hides this node alone; its children and components carry on.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>From 0 to 31; see <see cref="Camera.LayerMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Among things that blend, higher is drawn on top; equals go far to near, then in the tree's order.</summary>
    public int SortOrder { get; set; }
}

/// <summary>A visual made of unlit quads, which solid models hide but which hide nothing themselves.</summary>
public abstract class FlatVisual(string name) : Visual(name)
{
    /// <summary>Brightens what is behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <param name="tint">Its own tint, faded by its own alpha and that of the nodes above it.</param>
    public abstract void Paint(ISpacePainter painter, Color tint);
}
