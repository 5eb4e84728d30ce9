namespace Zuvo.Dev;

/// <summary>What can be told to be wrong with the current world's screen without looking at it.</summary>
internal static class Inspection
{
    public static List<string> Faults() => [.. Canvases.Widgets().Select(Fault).OfType<string>().Distinct()];

    private static string? Fault(Widget widget) => widget switch
    {
        Label { Overflows: true } label => $"text overflows: \"{label.PlainText}\"",
        Button { HasHandler: false, CanInteract: true } button => $"button without a handler: \"{button.Caption}\"",
        Control control when IsOffCanvas(control) => $"control off the canvas: \"{control.Caption}\"",
        Image { Picture: null, Background: null, Children.Count: 0, VisibleRect.IsEmpty: false } image =>
            $"missing art in {image.Parent} at {image.CanvasPoint}",
        _ => null,
    };

    // What lies on a list or a map can be dragged into view.
    private static bool IsOffCanvas(Control control) =>
        control.CanInteract && control.Enclosing<ScrollView>() is null && control.Enclosing<Pad>() is not { ClipsChildren: true }
        && !new Rect(Vector2.Zero, Screen.Size).Contains(control.CanvasPoint);
}
