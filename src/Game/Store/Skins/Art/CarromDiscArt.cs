/*
 * Paints carrom discs as stacked circles, from the dark rim inwards to a sunken well that holds
 * either a motif or a plain ball. The skin decides the colours, the number of studs and which of
 * the two fills the well.
 */
using static Zuvo.Kit.Paths;

namespace ZuvoGamesTavrine;

/// <summary>Draws strikers and men.</summary>
public static class CarromDiscArt
{
    /// <summary>The soft shadow of a disc; draw it half as wide again as the disc.</summary>
    public static Picture Shadow { get; } =
        Pen.Picture("carrom/shadow", 96, 96, 150, pen => pen.Soft(Circle(0, 0, 50), Hue.Night.Alpha(0.5f), 8));

    /// <summary>The disc from above, touching the picture's edges.</summary>
    public static Picture Disc(CarromDiscSkin skin) => Pen.Picture($"carrom/disc/{skin.Id}", 256, 256, 100, pen =>
    {
        var body = skin.Body;
        // Studs reach in to 36 - 4.6 = 31.4, so a studded disc needs the smaller well, whose ring
        // ends at 28.3; the larger one's would end at 34.3 and run into them.
        float well = skin.Studs > 0 ? 27 : 33;
        pen.Fill(Circle(0, 0, 49.6f), body.Dark(0.55f))
            .Fill(Circle(0, 0, 47.5f), Ink.Down(body.Light(0.45f), body.Dark(0.28f)))
            .Fill(Circle(0, 0, 43), Ink.Down(body.Light(0.12f), body.Dark(0.05f)))
            .Around(skin.Studs, () => skin.Stud.Draw(pen, 0, -36, 4.6f, skin.Trim))
            .Fill(Circle(0, 0, well), Ink.Down(body.Dark(0.2f), body.Light(0.18f)))
            .Stroke(Circle(0, 0, well), skin.Trim, 2.6f);
        if (skin.Motif is { } motif)
        {
            // A darker copy 1.8 lower goes first, so the motif looks raised.
            motif.Draw(pen, 0, 1.8f, well * 0.68f, body.Dark(0.4f));
            motif.Draw(pen, 0, 0, well * 0.68f, Ink.Lit(skin.Trim));
        }
        else
        {
            pen.Solid(Circle(0, 0, well * 0.48f), Ink.Ball(body), skin.Trim, 2.2f);
        }

        pen.Soft("M-39-22A45 45 0 0 1-6-44.5", Hue.White.Alpha(0.75f), 0.8f, width: 3);
    });
}
