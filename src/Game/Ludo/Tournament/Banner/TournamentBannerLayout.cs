using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>
/// The banner of the weekly tournament, as each main menu carries it: the title, the countdown and the cash-back offer
/// beside the badge of the offer (or, once it is received, the tournament's cup); a spinner and a line while nothing is known.
/// </summary>
public static class TournamentBannerLayout
{
    private const float BadgeSize = 150;
    private const float SpinnerSize = 80;

    public static Button Build(LudoMainMenuPage page, float height)
    {
        var banner = page.Banner;
        return Button.Card(Palette.Gold, page.OnWeekTourClick,
            Row(20,
                Column(2,
                    page.Term(Title("", Palette.Gold).FontSize(46).Left(), "WeekTourText"),
                    banner.m_EndTime = Heading("", Palette.Gold).FontSize(40).Left(),
                    banner.GuaranteedcashbackText = Text("", Palette.Gold).FontSize(34).Left(),
                    banner.m_WinAmount = Text("", Palette.Gold).FontSize(32).Left(),
                    Row(16,
                        banner.bg = Stack(banner.rotate = Icon(Icons.Die, SpinnerSize)).Size(SpinnerSize),
                        banner.OfflineText = page.Term(Text("", Palette.Gold).FontSize(34).Left(), "TournamentOfflineText")
                            .Grow()).FillX()).Grow(),
                Stack(
                    banner.m_Guaranteedcashbackimage = Stack(
                        Shining(Icon(Icons.CoinBag, BadgeSize), reach: BadgeSize * 1.6f),
                        Stack(page.Term(Tag("", Palette.Red), "CashbackBadgeText")).At(Anchor.Bottom, 0, -4)),
                    banner.m_Tournamentimage = Shining(Icon(Icons.Trophy, BadgeSize), reach: BadgeSize * 1.6f))
                    .Size(BadgeSize + 20)).Padding(left: 16))
            .Also(button => banner.m_TournamentButton = button)
            .Height(height).FillX().Named("weekly tournament");
    }
}
