using SkiaSharp;
using Zuvo.Kit;

namespace ZuvoGamesTavrine;

/// <summary>How a game looks in the hub: its colour, its emblem and the pictures made from the two.</summary>
public static class GameArt
{
    private static readonly SKRect BannerFace = SKRect.Create(6, 4, 996, 280);

    public static Accent AccentOf(int gameId) => gameId switch
    {
        GameIds.Ludo => Palette.Red,
        GameIds.Carrom => Palette.Gold,
        GameIds.Cricket => Palette.Teal,
        GameIds.Pool => Palette.Green,
        _ => Palette.Violet,
    };

    public static Picture Emblem(int gameId) => gameId switch
    {
        GameIds.Ludo => Icons.Ludo,
        GameIds.Carrom => Icons.Carrom,
        GameIds.Cricket => Icons.Cricket,
        GameIds.Pool => Icons.Target,
        _ => Icons.Question,
    };

    /// <summary>The game in a few words, under its name.</summary>
    public static string Pitch(int gameId) => gameId switch
    {
        GameIds.Ludo => "Roll, race and capture",
        GameIds.Carrom => "Aim, flick and pocket",
        _ => "Time it and hit a six",
    };

    /// <summary>A wide card with the emblem at the right; the page writes on its left half.</summary>
    public static Picture Banner(int gameId) => new($"game/{gameId}/banner", 1008, 304, canvas =>
    {
        const float radius = 48;
        const float emblemX = 770;
        var accent = AccentOf(gameId);
        var face = Shape.Box(BannerFace, radius);
        canvas.Fill(Shape.Box(BannerFace with { Bottom = BannerFace.Bottom + 14 }, radius), accent.Edge);
        canvas.Fill(face, accent);

        canvas.Save();
        canvas.ClipPath(face, SKClipOperation.Intersect, antialias: true);
        for (var degrees = 0; degrees < 360; degrees += 24)
        {
            canvas.FillRadial(Shape.Sector(emblemX, BannerFace.MidY, 560, degrees, 12), emblemX, BannerFace.MidY, 560,
                Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0));
        }
        canvas.Restore();

        canvas.Gloss(BannerFace, radius, strength: 0.22f);
        var emblem = Emblem(gameId);
        canvas.Stamp(emblem, emblemX, BannerFace.MidY, width: 256 * emblem.Width / emblem.Height);
    });

    /// <summary>A strip with a notched end, to lie behind the game's name.</summary>
    public static Picture Ribbon(int gameId) => new($"game/{gameId}/ribbon", 480, 112, canvas =>
    {
        var strip = Shape.Path("M8 8 H470 L434 52 L470 96 H8 Z");
        var edge = AccentOf(gameId).Edge;
        canvas.Shadow(strip, blur: 3, drop: 6);
        canvas.Fill(strip, edge, edge.Darker(0.25f));
    });
}
