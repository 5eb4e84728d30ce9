using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The pages of the start scene.</summary>
public static class StartLayout
{
    private const float SplashSeconds = 0.9f;

    public static Widget Splash(CStartSplashPage page) => SplashMark().Also(splash =>
    {
        var clip = new Clip("Splash", SplashSeconds)
            .Scale("mark", (0, 0.3f), (0.35f, 1, Ease.OutBack), (0.68f, 1), (SplashSeconds, 0, Ease.InBack))
            .Drive("mark", (mark, angle) => mark.Angle = angle, (0, 140), (0.5f, 0, Ease.OutQuad));
        splash.Attach(new Animator(clip) { PlayOnEnable = clip.Name }).Finished += _ => page.AllAnimOver();
    });

    /// <summary>The logo's striker alone.</summary>
    public static Widget SplashMark() => Stack(Backdrop(), Image(LogoArt.O).Width(440).Named("mark")).Cover();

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

    public static Widget NetworkPrompt(NetworkDataWifi prompt) => prompt.networkPopupObj =
        Popup("NETWORK", null,
            Icon(Icons.NoWifi, 240),
            prompt.discliamerText = Paragraph(),
            Button.Primary("Retry", prompt.OnClickContinueRetry).Large().Also(button => prompt.continueRetryText = button.Label!),
            Button.Quiet("EXIT", prompt.OnClickExit)).Themed(Palette.Blue).Hidden();

    public static Widget Loading(CStartLoadingPage page) => page.LoadingObj = BrandLayout.Waiting(BrandLayout.Loader()).Hidden();

    private static Widget Notice(Picture picture, string title, string text, params Button[] buttons) => Page(null, null,
        Image(LogoArt.Whole).Width(520).Margin(top: 70),
        Spacer(),
        Shining(Icon(picture, 380).Floating(), 900).Height(460),
        Ui.Title(title).Margin(top: 30),
        Paragraph(text).FontSize(44).Margin(70, 0),
        Spacer(),
        Column(buttons).Margin(bottom: 130));
}
