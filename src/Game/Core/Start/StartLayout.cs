/*
 * Builds the widget trees of the start scene's pages and wires them to their components. While
 * building, the methods store widgets in the component's public fields and pass its handlers to
 * the buttons, so a component can use those fields only after its layout method has run. The
 * splash also carries its animation, whose end calls AllAnimOver and so brings up the title.
 * Maintenance and ForceUpdate share the Notice frame.
 */
using System.Collections.Immutable;
using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The pages of the start scene.</summary>
public static class StartLayout
{
    /// <summary>
    /// The whole splash, and the moment by which the striker must be in its place. The last spark
    /// has to fit in as well.
    /// </summary>
    private const float SplashSeconds = 0.9f;
    /// <summary>
    /// When the shot, the spin and the growth end together and the glow reaches its peak.
    /// </summary>
    private const float Landed = 0.4f;
    private const float CentreScale = 1.45f;
    /// <summary>
    /// The splash's rays fade up to this strength, and SplashMark shows them at it throughout.
    /// </summary>
    private const float RaysAlpha = 0.55f;

    /// <summary>Where the striker's glints flash as it lands, from its centre, and how large.</summary>
    private static readonly ImmutableArray<(float X, float Y, float Size)> Sparks = [(-150, 150, 80), (170, -120, 64), (140, 170, 48)];

    /// <summary>The striker is shot in from the left, lands in a glow, then slides to its place as the logo's O.</summary>
    public static Widget Splash(CStartSplashPage page)
    {
        var (letter, x, y, angle) = LogoArt.Word[BrandLayout.StrikerLetter];
        // The striker's final place: its position within the word, raised by the height at which
        // the logo stands.
        var place = new Vector3(x, y + BrandLayout.LogoHeight, 0);
        // The clip moves the mark relative to its place, so the negative of the place brings it to
        // the middle of the screen: from (100, 300) that is an offset of (-100, -300).
        // Vector3.Zero is then the O's own position.
        var centre = -place;
        // The tracks find their widgets by name, so these strings must match the Named calls in
        // the tree below. The mark starts 900 units left of the centre and one and a half turns
        // (540 degrees) from its final angle, lands at 0.4 s, holds until 0.5 s and slides home by
        // 0.9 s.
        var clip = new Clip("Splash", SplashSeconds)
            .Move("mark", (0, centre - Vector3.UnitX * 900), (Landed, centre, Ease.OutCubic), (0.5f, centre),
                (SplashSeconds, Vector3.Zero, Ease.InOutQuad))
            .Scale("mark", (0, 1.1f), (Landed, CentreScale, Ease.OutBack), (0.5f, CentreScale), (SplashSeconds, 1, Ease.InOutQuad))
            .Drive("mark", (mark, turn) => mark.Angle = turn, (0, angle + 540), (Landed, angle, Ease.OutCubic))
            .Drive("glow", ShowFaded, (0, 0), (Landed, 0.6f), (0.55f, 0.6f), (SplashSeconds, 0))
            .Drive("rays", ShowFaded, (0, 0), (0.5f, 0.15f), (SplashSeconds, RaysAlpha));
        for (int spark = 0; spark < Sparks.Length; spark++)
        {
            // The sparks start at 0.35, 0.40 and 0.45 s, peak 0.15 s later and are gone 0.4 s
            // after their start, the last at 0.85 s. A fourth would end right at 0.9 s, and a
            // fifth would outlast the splash.
            float start = Landed - 0.05f + spark * 0.05f;
            clip = clip.Scale($"spark{spark}", (0, 0), (start, 0), (start + 0.15f, 1.2f, Ease.OutBack), (start + 0.4f, 0, Ease.InQuad));
        }

        // The glow, the letter and the sparks are children of the mark, so they travel and scale
        // with it, while the rays stay behind at the logo's height. The rays and the glow start
        // hidden, and ShowFaded turns them on once their alpha rises above zero.
        return Stack(
            Backdrop(),
            Icon(PartArt.Rays, BrandLayout.RaysReach).Tint(Palette.Gold.Light).At(0, BrandLayout.LogoHeight).Named("rays").Hidden(),
            Stack(
                Icon(PartArt.Glow, letter.Width * 3.4f).At(0, 0).Named("glow").Hidden(),
                Image(letter).At(0, 0),
                Stack(Sparks.Select((spark, index) => Icon(LogoArt.Sparkle, spark.Size).At(spark.X, spark.Y).Named($"spark{index}")))
                    .Cover()).At(place.X, place.Y).Named("mark")).Cover()
            .Also(splash => splash.Attach(new Animator(clip) { PlayOnEnable = clip.Name }).Finished += _ => page.AllAnimOver());
    }

    /// <summary>Out of the tree while unseen, so that the first frame does not wait for its pictures.</summary>
    private static void ShowFaded(Node node, float alpha) => (node.Alpha, node.Active) = (alpha, alpha > 0);

    /// <summary>The logo's striker alone, in a soft glow: the hub's own splash.</summary>
    public static Widget SplashMark() => Stack(
        Backdrop(),
        Icon(PartArt.Rays, BrandLayout.RaysReach).Tint(Palette.Gold.Light).At(0, 0).Alpha(RaysAlpha).Spinning(18),
        Icon(PartArt.Glow, LogoArt.O.Width * 4).At(0, 0).Tint(Palette.Blue.Light).Alpha(0.6f),
        Image(LogoArt.O).Width(440).Pulsing(1.04f, 1.6f),
        Icon(LogoArt.Sparkle, 90).At(-200, 200).Pulsing(0.6f, 1.3f), Icon(LogoArt.Sparkle, 70).At(230, -170).Pulsing(0.6f, 1.7f))
        .Cover();

    /// <summary>
    /// The buttons and the loading row share one place at the bottom and start hidden; the page
    /// decides which of them shows. The logo sound is only attached here, and PlayLogoSound starts
    /// it.
    /// </summary>
    public static Widget Title(CStartTitlePage page) => Stack(
        BrandLayout.Title(),
        Row(page.PlayOnlineButton = Button.Primary("PLAY ONLINE", page.OnOnlinePlayClick).Hidden(),
            page.PlayOfflineButton = Button.Quiet("PLAY OFFLINE", page.OnOffilnePlayClick).Hidden(),
            page.LoadingText = Row(page.LoadingCircle = Icon(PartArt.Spinner, 72), Heading("LOADING")).Hidden())
            .At(Anchor.Bottom, 0, 260).Height(130),
        Column(6,
            page.DisclaimerText = Caption("Zuvo Games is free to play. Coins and gems have no cash value.").Hidden(),
            page.BetaVersionText = Caption()).At(Anchor.Bottom, 0, 60).Width(1000))
        .Cover().Also(title => page.audioSource = title.Attach(new SoundSource { Clip = HubSoundClips.Logo, Volume = 0.8f }));

    public static Widget Maintenance(CStartMaintenancePage page) => Notice(Icons.Tools, "UNDER MAINTENANCE",
        "We are polishing the boards and oiling the bats. Please come back soon.",
        Button.Secondary("EXIT", page.OnExitClick).Large());

    public static Widget ForceUpdate(CStartForceUpdatePage page) => Notice(Icons.Rocket, "TIME TO UPDATE",
        "A new version of Zuvo Games is out. Update now to go on playing.",
        Button.Primary("UPDATE NOW", page.OnUpdateNowClick).Large(),
        Button.Quiet("EXIT", page.OnExitClick));

    /// <summary>
    /// The popup itself becomes networkPopupObj, hidden until Ask opens it. The main button's label
    /// is kept because Ask rewrites it, to "Retry" when offline or "Continue With Data" on mobile
    /// data.
    /// </summary>
    public static Widget NetworkPrompt(NetworkDataWifi prompt) => prompt.networkPopupObj =
        Popup("NETWORK", null,
            Icon(Icons.NoWifi, 240),
            prompt.discliamerText = Paragraph(),
            Button.Primary("Retry", prompt.OnClickContinueRetry).Large().Also(button => prompt.continueRetryText = button.Label!),
            Button.Quiet("EXIT", prompt.OnClickExit)).Themed(Palette.Blue).Hidden();

    /// <summary>
    /// Starts hidden; SetActiveLoadingPage shows and hides it through LoadingObj.
    /// </summary>
    public static Widget Loading(CStartLoadingPage page) => page.LoadingObj = BrandLayout.Waiting(BrandLayout.Loader()).Hidden();

    /// <summary>
    /// The spacers above and below hold the picture and text between the logo and the buttons,
    /// which stack in the order they are passed, so the main action goes first.
    /// </summary>
    private static Widget Notice(Picture picture, string title, string text, params Button[] buttons) => Page(null, null,
        Image(LogoArt.Whole).Width(520).Margin(top: 70),
        Spacer(),
        Shining(Icon(picture, 380).Floating(), 900).Height(460),
        Ui.Title(title).Margin(top: 30),
        Paragraph(text).FontSize(44).Margin(70, 0),
        Spacer(),
        Column(buttons).Margin(bottom: 130));
}
