/*
 * Holds a side's name, colours and emblem, and draws its flag and helmet from them in code, so a
 * new side needs no image files. Both pictures are set up when the record is constructed; a copy
 * made with "with" keeps the pictures of the record it came from.
 */
namespace ZuvoGamesTavrine;

/// <summary>A cricket side, with a shield and a helmet in its colours.</summary>
public sealed record CCricketTeamsData(string TeamName, Accent Colours, Picture Emblem)
{
    public Picture TeamFlagSprite { get; } = new($"poll/flag/{TeamName}", 128, 140, canvas =>
    {
        var shield = Shape.Path("M64 8Q88 20 114 20V66Q114 108 64 130Q14 108 14 66V20Q40 20 64 8Z");
        canvas.Shadow(shield, blur: 3, drop: 4);
        canvas.Solid(shield, Palette.Gold);
        // Smaller than the gold shield beneath it, so the gold stays visible as a rim.
        canvas.Fill(Shape.Path("M64 18Q84 28 105 29V66Q105 101 64 120Q23 101 23 66V29Q44 28 64 18Z"), Colours.Body, Colours.Edge);
        canvas.Stamp(Emblem, 64, 66, width: 66);
    });

    public Picture TeamHelmetSprite { get; } = new($"poll/helmet/{TeamName}", 128, 128, canvas =>
    {
        var grille = Shape.Path(
            "M44 80Q46 112 78 116Q104 116 112 104L114 84M44 82Q80 92 114 84M50 98Q82 106 113 96M92 88L90 115");
        canvas.Fill(Shape.Path("M44 60H100V84Q98 106 76 108Q50 104 44 84Z"), Palette.Well.WithAlpha(0.55f));
        canvas.Outline(grille, Palette.Ink, 8);
        canvas.Outline(grille, Color.Rgb(0xE4E9F7), 4);
        // The shell comes after the grille and covers the ends of its bars.
        canvas.Solid(Shape.Path("M10 76Q4 14 60 12Q102 12 106 54L122 62Q124 69 114 68L60 64L54 92Q34 100 20 88Z"), Colours, 3);
        canvas.Outline(Shape.Path("M22 46Q28 24 52 21"), Color.White.WithAlpha(0.55f), 5);
        canvas.Fill(Shape.Circle(39, 80, 5), Colours.Edge);
        // A pale disc behind the emblem, on the same centre, sets it off from a shell in the
        // side's own colours.
        canvas.Fill(Shape.Circle(76, 40, 17), Color.White.WithAlpha(0.9f));
        canvas.Stamp(Emblem, 76, 40, width: 27);
    });
}
