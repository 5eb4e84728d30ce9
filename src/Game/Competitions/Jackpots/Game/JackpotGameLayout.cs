/*
 * Builds the widget tree of the jackpot game page and stores the parts that change in the page's
 * fields, so it has to run before the page's Init uses them. Spinner, gate and board sit side by
 * side in the tree, and the page switches their Active flags so that one of the three shows.
 */
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CompetitionParts;

namespace ZuvoGamesTavrine;

/// <summary>The page of one game of a jackpot event.</summary>
internal static class JackpotGameLayout
{
    public static Widget Build(CJackpot_GameDisplay_UIPage page) =>
        UnderTopBar(
            page.BannerImage = new EventBanner(),
            page.LoadingOnLBPage = Stack(Spinner()).Grow(),
            page.Play3GamesObj = Column(
                Podium.Of([], vacancy: "Who is it?"),
                Panel(Row(Icon(Icons.Lock, 150), page.GateText = Heading().Wrapped().Left().Grow()),
                    Caption("The best average of points a match takes the top step.")))
            .Justify(Justify.Center).Grow(),
            page.LBEntryParent = new RankBoard("Nobody has played yet. Win a match and the crown is yours!"),
            Row(
                Button.Secondary("POINTS", page.OnPointSystemClick, Icons.Target),
                page.StartButton = Button.Primary("PLAY", page.OnStartEventButtonClick).Large().Grow()
                    .With(page.StakeObj = StakeTag())));
}
