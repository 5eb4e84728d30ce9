/*
 * Lays three full-size pictures over one another and stores them in the page, whose Show keeps one
 * of them active. CSplashState picks which by its timer. Two buttons cut the wait short: I AGREE
 * moves the timer on to the logo, and PLAY leaves for the main menu once the hub is ready.
 */
using System.Collections.Immutable;
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The splash's three pictures, each filling the screen in turn.</summary>
public static class SplashLayout
{
    /// <summary>
    /// A row's place matters as well as its values, because Splash derives each piece's timing from
    /// its index.
    /// </summary>
    private static readonly ImmutableArray<(Picture Picture, float X, float Y, float Size, float Angle)> Pieces =
    [
        (Icons.PawnRed, -360, 560, 190, -12), (Icons.PawnGreen, 360, 600, 170, 10), (Icons.Die, -330, -330, 200, 18),
        (Icons.PawnYellow, 380, -300, 180, -8), (Icons.PawnBlue, 0, -560, 150, 4), (Icons.Star, 250, 300, 90, 20),
        (Icons.Star, -260, 250, 70, -20),
    ];

    /// <summary>
    /// Only the disclaimer starts visible, matching the picture that the state shows on entry. The
    /// second null leaves the page without a back action.
    /// </summary>
    public static Widget Build(CSplashPage page) => Page(null, null,
        Stack(
            page.m_DisclaimerImage = Disclaimer(page).Cover(),
            page.m_PelgoLogoImage = Logo().Cover().Hidden(),
            page.m_splashImage = Splash(page).Cover().Hidden()).Grow()).Themed(Palette.Ocean);

    private static Widget Disclaimer(CSplashPage page) => Column(40,
        Spacer(),
        Shining(Icon(Icons.Shield, 300), reach: 760),
        page.Term(Title("PLAY FAIR"), "DisclaimerTitleText"),
        page.Term(Paragraph(), "DisclaimerText").FontSize(40).MaxWidth(860),
        Spacer(),
        page.Term(Button.Primary("I AGREE", page.OnIAgreeClick), "IAgreeText").Large(),
        Space(120)).FillX();

    private static Widget Logo() => Stack(
        Stack(Rays(1500)).Alpha(0.5f).At(0, 80),
        Image(LogoArt.Whole).Width(900).At(0, 80).PopsIn());

    /// <summary>
    /// Later pieces pop in later and float with a larger second value, so they do not move in step:
    /// index 0 gets 0.1 and 2.1, index 6 gets 0.46 and 3.6.
    /// </summary>
    private static Widget Splash(CSplashPage page) => Stack(
        Stack(Rays(1700)).Alpha(0.45f).At(0, 120),
        Stack(Pieces.Select((piece, index) => Stack(Icon(piece.Picture, piece.Size).Rotated(piece.Angle)
            .Floating(18, 2.1f + index * 0.25f)).At(piece.X, piece.Y).PopsIn(0.1f + index * 0.06f))).Cover(),
        Stack(Icon(Icons.Ludo, 560).PopsIn()).At(0, 160),
        Stack(Ribbon("LUDO", Palette.Red).FontSize(120).PopsIn(0.25f)).At(0, -190),
        Stack(page.PlayButton = page.Term(Button.Primary("PLAY", page.OnPlayClick), "PlayText").Large().Pulsing(1.04f)).At(Anchor.Bottom, 0, 150));
}
