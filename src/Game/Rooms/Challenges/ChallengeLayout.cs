/*
 * Builds both challenge cards from one template, which differ only in the tag's text and accent.
 * Building also fills the page's widget fields, which are null until then, so it has to happen
 * before the page's Init or OnGameUpdate uses them.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A challenge, as a card over the top of whatever page shows. The page below stays usable.</summary>
public static class ChallengeLayout
{
    public static Widget FromRival(CChallengeNotification_UIPage page) => Build(page, "FACE OFF", Palette.Red);

    public static Widget FromFriend(CChallengeNotification_UIPage page) => Build(page, "FRIENDLY MATCH", Palette.Pink);

    /// <summary>
    /// The coin warning and ACCEPT share the place beside DECLINE: both grow, and Init shows
    /// exactly one of them. Texts left empty here also come from Init, while OnGameUpdate drains
    /// the bar from 1.
    /// </summary>
    private static Widget Build(CChallengeNotification_UIPage page, string kind, Accent accent) => Stack(
        Column(20,
            Row(Shining(page.ProfileIcon = Icon(null, 200), reach: 300),
                Column(2,
                    page.OpponentNameText = Heading().Plain().Left(),
                    page.LevelNoText = Caption().Colored(Palette.Gold.Light).Left(),
                    page.GameNameText = Paragraph().Plain().FontSize(36).Left()).Grow(),
                Well(Caption("STAKE"), Amount(Icons.Coin, page.AmountText = Figure().FontSize(48))).Gap(0)),
            page.TimeLeft = Progress(1, Palette.Gold).Height(22),
            Row(Button.Danger("DECLINE", page.OnRejectChallengeClick),
                page.AcceptButtonObj = Button.Primary("ACCEPT", page.OnAcceptChallengeClick).Grow(),
                page.NoAmountLeft = Paragraph("You don't have enough coins.").Colored(Palette.Red.Light).Grow()))
        .With(new Widget().Background(Skins.Halo(Palette.Gold, 60)).Cover(), Tag(kind, accent).FontSize(34).At(Anchor.Top, 0, 26))
        .Named(Clips.Moving).Background(Skins.Sheet).Padding(40, 52, 40, 40).Width(1010).Blocking()
        .At(Anchor.Top, 0, -TopBarHeight - 30))
        .Cover().SpringsIn();
}
