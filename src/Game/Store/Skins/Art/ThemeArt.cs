namespace ZuvoGamesTavrine;

/// <summary>Draws a theme pack: its board, with its other two pieces in front.</summary>
internal static class ThemeArt
{
    public static Picture Icon(string id, IEnumerable<CStoreGameObject> pieces)
    {
        var icons = pieces.OrderByDescending(piece => piece.ObjectID.Contains("board")).Select(piece => piece.ObjectIcon)
            .ToList();
        return Pen.Picture($"theme/{id}", 256, 256, 100, pen => pen
            .At(0, -9, () => pen.Place(icons[0], 0, 0, 72), degrees: -7)
            .Soft(Paths.Oval(0, 28, 36, 12), Hue.Night.Alpha(0.5f), 5)
            .Place(icons[1], -24, 25, 47)
            .Place(icons[2], 27, 28, 40));
    }
}
