using System.Collections.Immutable;
namespace Zuvo.Harness;

/// <summary>What a player could see and reach on the current world's screen. Texts match without regard to case.</summary>
public static class Sight
{
    // Where on a control a finger is tried, from its middle outwards, for one that is partly covered.
    private static readonly ImmutableArray<Vector2> Aims = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>The texts on the screen, back to front, also those that a popup covers; a no-break space reads as a space.</summary>
    public static List<string> Texts() => [.. Canvases.Visible().OfType<Label>()
        .Select(label => label.PlainText.Replace(NoBreakSpace, ' ')).Where(text => text != "")];

    private const char NoBreakSpace = '\u00A0';

    public static bool Shows(string words) => Texts().Exists(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>The controls that a tap would reach and that would answer, each with a point that reaches it.</summary>
    public static List<(Control Control, Vector2 Point)> Reachable() => [.. Canvases.Visible().OfType<Control>()
        .Select(control => (Control: control, Point: PointOn(control)))
        .Where(target => target.Point is not null)
        .Select(target => (target.Control, target.Point!.Value))];

    public static List<string> Captions() => Reachable().ConvertAll(target => target.Control.Caption);

    public static string Describe() => $"shows: {string.Join(" | ", Texts())}\n  offers: {string.Join(" | ", Captions())}";

    /// <summary>
    /// A control that can be reached, or scrolled to, by its caption. Its name or one of its texts will do, and failing those
    /// whole words of its caption.
    /// </summary>
    /// <param name="index">Which one, in the tree's order, when several match.</param>
    public static Control? Find(string caption, int index = 0)
    {
        var controls = Canvases.Widgets().OfType<Control>()
            .Where(control => control.Caption.Contains(caption, StringComparison.OrdinalIgnoreCase) || Is(control.Name))
            .Where(control => PointOn(control) is not null || (control.CanInteract && IsScrolledAway(control)))
            .ToList();
        var exact = controls.FindAll(control => Is(control.Caption) || Is(control.Name));
        if (exact.Count == 0)
            exact = controls.FindAll(control => control.ShownSubtree().OfType<Label>().Any(label => Is(label.PlainText)));
        return (exact.Count > 0 ? exact : controls.FindAll(control => HasWords(control.Caption))).ElementAtOrDefault(index);

        bool Is(string text) => text.Equals(caption, StringComparison.OrdinalIgnoreCase);

        bool HasWords(string text) => $" {text} ".Contains($" {caption} ", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Scrolls a widget into view if need be, and gives a point at which a tap reaches it, if there is one.</summary>
    public static Vector2? AimAt(Widget? widget)
    {
        if (widget is not null && IsScrolledAway(widget))
            ListsAround(widget).ForEach(list => list.Reveal(widget));
        return widget is null ? null : PointOn(widget);
    }

    private static Vector2? PointOn(Widget widget)
    {
        var area = widget.VisibleRect;
        if (!widget.IsLive || !widget.CanInteract || area.IsEmpty)
            return null;
        var control = widget.Enclosing<Control>();
        foreach (var aim in Aims)
        {
            var point = area.Min + area.Size * aim;
            if (Canvases.ControlAt(point) == control)
                return point;
        }

        return null;
    }

    // Out of sight in a list that a finger could scroll.
    private static bool IsScrolledAway(Widget widget) =>
        widget.Enclosing<ScrollView>() is { } list && !list.VisibleRect.Contains(widget.CanvasPoint)
        && ListsAround(widget)[^1] is var outermost && Canvases.HitAt(outermost.VisibleRect.Centre)?.IsWithin(outermost) == true;

    // From the innermost outwards.
    private static List<ScrollView> ListsAround(Widget? widget) =>
        widget?.Enclosing<ScrollView>() is { } list ? [list, .. ListsAround(list.Parent as Widget)] : [];
}
