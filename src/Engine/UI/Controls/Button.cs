namespace Zuvo.Engine;

/// <summary>Calls its handler when tapped. It swells under the mouse and sinks while pressed.</summary>
public class Button(Action? onClick = null) : Control
{
    /// <summary>Canvas pixels by which the longer side changes, so that a wide card moves no more than a small button.</summary>
    private const float HoverGrowth = 9;
    private const float PressGrowth = -16;
    private const float GrowthPerSecond = 220;

    private float growth;

    public Action? OnClick { get; set; } = onClick;

    /// <summary>False for a button that should hold still, such as a dimmed backdrop.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>The first label on its face.</summary>
    public Label? Label => First<Label>();

    /// <summary>The first picture on its face.</summary>
    public Image? Icon => First<Image>();

    public string Text
    {
        get => Label?.Text ?? "";
        set => Label?.Text = value;
    }

    public override bool HasHandler => OnClick != null || base.HasHandler;

    private protected override float Swell => 1 + growth / Math.Max(Math.Max(Box.X, Box.Y), 100);

    internal override void Tap() => OnClick?.Invoke();

    internal override bool Animate(float seconds)
    {
        float target = !Reacts || !IsLive ? 0 : IsPressed ? PressGrowth : IsHovered ? HoverGrowth : 0;
        growth = Maths.MoveTowards(growth, target, GrowthPerSecond * seconds);
        return growth != target;
    }

    private T? First<T>() where T : Widget => Subtree().OfType<T>().FirstOrDefault();
}
