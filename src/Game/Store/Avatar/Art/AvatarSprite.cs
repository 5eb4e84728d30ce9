namespace ZuvoGamesTavrine;

/// <summary>Draws one layer of an avatar part, in the part's colour, on a head of the given skin tone.</summary>
public delegate void PartDrawing(Pen pen, Hue tint, Hue skin);

/// <summary>One avatar item's drawing. Tags in the name say how it gets on with the other parts.</summary>
/// <param name="Front">What lies over the head.</param>
/// <param name="Back">What lies behind it.</param>
public sealed record AvatarSprite(string Name, PartDrawing? Front, PartDrawing? Back = null)
{
    public bool LeavesFullHair => Name.Contains("[FullHair]");

    public bool HidesEars => Name.Contains("[HideEars]");
}
