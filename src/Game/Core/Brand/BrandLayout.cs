using System.Collections.Immutable;
using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The logo and the dressing around it, shared by the title and the loading pages.</summary>
public static class BrandLayout
{
    private const float LetterInterval = 0.11f;

    /// <summary>How far above the centre the logo stands on the title.</summary>
    public const float LogoHeight = 300;

    public const float RaysReach = 1700;

    /// <summary>The letter that the splash has already put in place, so it does not pop in again.</summary>
    public const int StrikerLetter = 3;

    private static readonly ImmutableArray<(Picture Picture, float X, float Y, float Size, float Angle)> Scatter =
    [
        (Icons.Coin, -400, 760, 110, 14), (Icons.PawnBlue, -130, 830, 120, -12), (Icons.Ball, 400, 740, 110, 0),
        (Icons.Gem, 190, 850, 84, -14), (Icons.Star, -450, -90, 76, 20), (Icons.DiscQueen, 450, -110, 84, 0),
    ];

    private static readonly ImmutableArray<(int Id, string Name, float Angle)> Games =
        [(GameIds.Ludo, "LUDO", 6), (GameIds.Carrom, "CARROM", 0), (GameIds.Cricket, "CRICKET", -6)];

    /// <summary>The logo building itself letter by letter, among the pieces of the three games.</summary>
    public static Widget Title() => Stack(
        Backdrop(),
        Stack(Rays(RaysReach)).At(0, LogoHeight).Alpha(0.55f),
        Stack(Scatter.Select((piece, index) =>
            Stack(Icon(piece.Picture, piece.Size).Rotated(piece.Angle).Floating(16, 2 + index * 0.3f))
                .At(piece.X, piece.Y).PopsIn(0.35f + index * 0.05f))).Cover(),
        AnimatedLogo().At(0, LogoHeight),
        Row(28, Games.Select((game, index) => GameTile(game.Id, game.Name).Rotated(game.Angle)
            .Shift(0, game.Angle == 0 ? 16 : 0).PopsIn(0.5f + index * 0.1f))).At(0, -290)).Cover();

    /// <summary>The still logo over a loader and a line of text, in either orientation.</summary>
    public static Widget Waiting(Widget loader, Widget? note = null) => Stack(
        Backdrop(),
        Column(20, Image(LogoArt.Whole).Width(700), loader, Heading("LOADING"), Stack(note).Height(70)).FillX()).Cover();

    /// <summary>Three pieces that hop in turn.</summary>
    public static Widget Loader() =>
        Row(16, Hopping(Icons.Die, 0), Hopping(Icons.Striker, 1), Hopping(Icons.Ball, 2)).Padding(top: 50).Size(420, 180);

    private static Widget AnimatedLogo() => Stack(
        Stack(Icon(Icons.Crown, 190).Rotated(-20).Floating(8)).At(392, 246).PopsIn(0.4f),
        Stack(Icon(Icons.Die, 170).Rotated(18).Floating(10, 2.6f)).At(-366, 268).PopsIn(0.45f),
        Stack(LogoArt.Word.Select(Letter)).Cover(),
        Image(LogoArt.Games).At(0, -180).PopsIn(0.3f),
        Twinkle(-410, 130, 84, 1.3f),
        Twinkle(40, 190, 64, 1.7f),
        Twinkle(250, -130, 72, 1.5f)).Size(1000, 640);

    private static Image Letter((Picture Picture, float X, float Y, float Angle) letter, int index)
    {
        var image = Image(letter.Picture).At(letter.X, letter.Y).Rotated(letter.Angle);
        return index == StrikerLetter ? image : image.PopsIn(index * LetterInterval);
    }

    private static Widget Twinkle(float x, float y, float size, float seconds) =>
        Stack(Icon(LogoArt.Sparkle, size).Pulsing(0.35f, seconds)).At(x, y).PopsIn(0.8f);

    private static Widget GameTile(int gameId, string name) => Card(GameArt.AccentOf(gameId),
        Icon(GameArt.Emblem(gameId), 190),
        Heading(name, GameArt.AccentOf(gameId)).FontSize(44)).Width(286);

    private static Widget Hopping(Picture piece, int turn)
    {
        float start = 0.02f + turn * 0.18f;
        var hop = new Clip("Hop", 1.1f, loops: true).Move("",
            (0, Vector3.Zero),
            (start, Vector3.Zero),
            (start + 0.25f, Vector3.UnitY * 46, Ease.OutQuad),
            (start + 0.5f, Vector3.Zero, Ease.InQuad));
        var image = Image(piece).Fill();
        image.Attach(new Animator(hop) { PlayOnEnable = hop.Name, IgnoresTimeScale = true });
        return Stack(image).Grow().FillY();
    }
}
