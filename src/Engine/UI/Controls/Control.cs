namespace Zuvo.Engine;

/// <summary>A widget that answers the pointer. Whatever is put inside it is its face.</summary>
public abstract class Control : Widget
{
    private static readonly Color DisabledShade = new(0.62f, 0.6f, 0.7f, 0.75f);

    protected Control() => BlocksTaps = true;

    public event Action<Touch>? Pressed;
    public event Action<Touch>? Dragged;

    /// <summary>Follows every <see cref="Pressed"/>, also when the touch was cancelled or ended elsewhere.</summary>
    public event Action<Touch>? Released;

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    /// <summary>Shown in place of the background while not interactable. Without one the whole control is dimmed.</summary>
    public Skin? DisabledBackground { get; set; }

    /// <summary>What the player would call it: the text on it, or else its name, or else its picture's.</summary>
    public virtual string Caption
    {
        get
        {
            var face = ShownSubtree().ToList();
            string text = string.Join(' ', face.OfType<Label>().Select(label => label.PlainText).Where(part => part != ""));
            return text != "" ? text : Name != "" ? Name
                : Path.GetFileNameWithoutExtension(face.OfType<Image>().FirstOrDefault()?.Picture?.Key) ?? "";
        }
    }

    /// <summary>Whether using it reaches any code.</summary>
    public virtual bool HasHandler => Pressed != null || Dragged != null || Released != null;

    /// <summary>Whether a drag stays with it and does not scroll what it lies in.</summary>
    internal virtual bool KeepsDrags => false;

    private protected override Color Shade => Interactable || DisabledBackground != null ? Tint : Tint * DisabledShade;

    internal virtual void Press(Touch touch)
    {
        IsPressed = true;
        StartAnimating();
        Log.Guard(Pressed, touch);
    }

    internal virtual void Drag(Touch touch) => Log.Guard(Dragged, touch);

    internal void Release(Touch touch)
    {
        IsPressed = false;
        StartAnimating();
        Log.Guard(Released, touch);
    }

    internal void Hover(bool hovered)
    {
        IsHovered = hovered;
        StartAnimating();
    }

    internal virtual void Tap()
    {
    }

    protected override void Draw(IPainter painter, Color tint) =>
        (Interactable ? Background : DisabledBackground ?? Background)?.Paint(painter, Area, tint);
}
