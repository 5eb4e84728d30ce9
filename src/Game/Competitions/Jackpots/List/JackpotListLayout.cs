/*
 * Builds the widgets for the event list page, for one event's game list, and for the cards in
 * both. The page builders store the banner and list in the page's fields, which the pages fill and
 * clear later. The cards differ: EventCard fills a card that already exists and goes on changing,
 * while GameCard returns a finished widget whose status is fixed when it is built.
 */
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CompetitionParts;

namespace ZuvoGamesTavrine;

/// <summary>The list of jackpot events, and the list of one event's games.</summary>
internal static class JackpotListLayout
{
    public static Widget Events(CJackpot_TournamentList_UIPage page) =>
        UnderTopBar(
            page.BannerImage = new EventBanner("WIN BIG!"),
            page.Tournaments = List("No jackpot is running right now.\nCome back soon!", Icons.Hourglass).Gap(28),
            Button.Reward("WINNERS", page.OnWinnersClick, Icons.Podium).Large());

    public static Widget Games(CJackpot_GameList_UIPage page) =>
        UnderTopBar(page.BannerImage = new EventBanner(), page.Games = List("This event has no games.").Gap(26));

    /// <summary>
    /// Adds its widgets to the card passed in and sets ComingSoonText, PlayButton and
    /// EventStatusText on it. The card's constructor writes to these right after this call, so none
    /// may be left out.
    /// </summary>
    public static void EventCard(CJackpotTournamentElement card, CJackpotTournamentData jackpot, Action open)
    {
        // Special events differ from ordinary ones in two places here, the accent colour and the
        // large icon.
        var accent = jackpot.isSpecialEvent ? Palette.Pink : Palette.Blue;
        card.With(
            Row(
                Column(8,
                    Title(jackpot.tournamentName, accent).Plain().Left(),
                    Text(jackpot.tournamentDescription, accent).Plain().FontSize(34).Wrapped().Left(),
                    Row(14, jackpot.ids.Select(game => Image(GameArt.Emblem(game.gameID)).Height(92)))
                        .Justify(Justify.Start)).Grow(),
                Shining(Icon(jackpot.isSpecialEvent ? Icons.GemChest : Icons.Trophy, 270).Floating(8), reach: 350)),
            Row(16,
                TimerPill(card.ComingSoonText = Text().FontSize(32).MaxWidth(440)),
                Spacer(),
                card.PlayButton = Button.Primary("PLAY", open).MinWidth(300).MaxWidth(350).Height(112)),
            card.EventStatusText = Tag("", Palette.Violet).At(Anchor.TopRight, -36, 16))
        .Gap(16).Background(Skins.Raised(accent, 44)).Padding(36, 32, 32, 28 + Skins.Lip);
    }

    /// <summary>
    /// The status and isOpen come ready from the list page, and no rule is decided here. Since
    /// nothing updates the card afterwards, a changed entry needs a new card.
    /// </summary>
    public static Widget GameCard(CJackpotTournamentGameID game, string status, bool entered, bool isOpen, Action enter)
    {
        var accent = GameArt.AccentOf(game.gameID);
        // An empty status adds null in place of a tag, so no empty violet label hangs on the
        // corner.
        return Card(accent, Row(
            Column(10,
                Title(GameIds.NameOf(game.gameID), accent).Left(),
                Text(game.GameDescription, accent).Plain().FontSize(32).Wrapped().Left(),
                Row(18, Button.Primary("ENTER", enter).Small().MinWidth(260).Disabled(!isOpen), FeePill(game.Fee, entered))
                    .Justify(Justify.Start).Margin(top: 8)).Grow(),
            Image(GameArt.Emblem(game.gameID)).Size(310, 250)))
        .Padding(36, 30, 24, 30 + Skins.Lip)
        .With(status == "" ? null : Tag(status, Palette.Violet).At(Anchor.TopRight, -36, 14));
    }

    /// <summary>
    /// The entry is tested before the fee, so a game that has been entered shows "You're in" and no
    /// longer its price. Of the rest, a free game shows a gift, and a fee of 50 shows the fee's
    /// icon beside 50.
    /// </summary>
    private static Widget FeePill(EntryFee fee, bool entered) =>
        entered ? Pill(Icon(Icons.Success, 48), Text("You're in"))
        : fee.IsFree ? Pill(Icon(Icons.Gift, 48), Text("Free entry"))
        : Pill(Amount(fee.Icon, Figure($"{fee.Amount}").FontSize(38)));
}
