namespace Zuvo.Engine;

/// <summary>
/// Lays its children out at the height that they ask for and, given less, shrinks them all alike about its top edge,
/// so that a screen built to the full canvas still fits when the system holds a strip of it.
/// </summary>
public class Fitted : Widget
{
    private float swell = 1;

    public Fitted() => Pivot = Anchor.Top;

    private protected override float Swell => swell;

    protected override void Arrange(Vector2 at, Vector2 room)
    {
        float natural = ContentHeight(room.X);
        swell = natural > room.Y && room.Y > 0 ? room.Y / natural : 1;
        var laid = new Vector2(room.X, Math.Max(natural, room.Y));
        foreach (var child in Shown)
            if (!child.Pinned)
                child.Place(at, laid, child.FillsWidth, child.FillsHeight, Anchor.Top);
    }
}
