using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CQuoma_UIPage;

namespace ZuvoGamesTavrine;

/// <summary>The mascot's corners. Taps go straight through it, and while the tab bar shows it peeks over the bar.</summary>
public static class MascotLayout
{
    private const float ExitSeconds = 0.3f;

    private static readonly Vector3 Below = new(0, -420, 0);

    // A clip takes its tracks as it is built, so each figure is given clips of its own rather than ones that every device shares.
    private static Clip Exit() => new Clip(Clips.Exit, ExitSeconds)
        .Move("", (0, Vector3.Zero), (ExitSeconds, Below, Ease.InQuad));

    private static Clip Entry() => new Clip(Clips.Entry, 2)
        .Move("", (0, Below), (0.4f, Vector3.Zero, Ease.OutBack))
        .Drive("", (node, angle) => node.Angle = angle, (0.4f, 0), (0.7f, 6), (1.1f, -6), (1.5f, 4), (2, 0));

    public static Widget Build(CQuoma_UIPage page)
    {
        Image[] corners = [Corner(Anchor.BottomLeft, 280), Corner(Anchor.BottomRight, 280), Corner(Anchor.BottomLeft, 260)];
        page.Characters = Array.ConvertAll(
            corners, figure => figure.Attach(new CQuomaCharacterScript(figure, figure.Attach(new Animator(Entry(), Exit())))));
        // Clipped, the figure rises from behind the bar's top edge and covers none of its tabs.
        return page.Stage = Stack(Stack(corners).Fill().Clipped()).Cover().Untouchable();
    }

    /// <summary>Sets the mascot's floor at the top of the tab bar while the bar shows, and otherwise at the screen's foot.</summary>
    public static void StandOn(Widget stage, bool tabBar) => stage.Padding(0, 0, 0, tabBar ? TabBarHeight : 0);

    public static Picture FigureFor(Triggers trigger) => MascotArt.Quoma(MascotArt.Mood.Cheering, trigger switch
    {
        Triggers.SPIN_THE_WHEEL => Icons.Wheel,
        Triggers.WATCH_AD => Icons.Coin,
        Triggers.LEADERBOARD => Icons.Trophy,
        Triggers.STORE => Icons.Gift,
        _ => Icons.Star,
    });

    /// <summary>The mascot in tears beside what has upset it, for a page that brings bad news.</summary>
    public static Widget Upset(Picture cause, float size = 380) => Upset(cause, out _, size);

    /// <summary>As <see cref="Upset(Picture, float)"/>, handing out the cause's picture for a page whose news has more than one.</summary>
    public static Widget Upset(Picture cause, out Image causeImage, float size = 380)
    {
        causeImage = Icon(cause, size * 0.42f);
        return Stack(
            Icon(PartArt.Glow, size * 1.5f).At(0, 0).Tint(Palette.Blue.Light).Alpha(0.4f),
            Icon(MascotArt.Quoma(MascotArt.Mood.Sad), size),
            causeImage.At(size * 0.54f, size * 0.24f).Rotated(-12).Floating());
    }

    private static Image Corner(Anchor corner, float size) => Icon(null, size).At(corner, 0, -size * 0.2f).Hidden();
}
