/*
 * Builds the lobby's widget tree once and, as it goes, stores in the page's fields each widget
 * that the page later writes to, shows or hides. Build is the entry: it calls the private helpers
 * for the header, prizes, own row and buttons, and wires their taps to the page's handlers. It has
 * to run before the page's OnShow, which writes to those fields without checking them for null.
 * Most labels start empty here, because their words depend on the tournament's record, the player
 * or the language. LeaderboardRow, RowPicture and Prizes are public and need no lobby page.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>
/// The lobby: the tournament's cup, name, rules and time left above, its five prizes each with its own medal, the
/// leaderboard with the player's own row beneath it, and Play with its fee in gems (or the ad that earns one).
/// </summary>
public static class WeekTourLayout
{
    /// <summary>
    /// Also sets the shine behind the cup: its reach is 210 × 1.7 = 357, while the widget itself is
    /// sized 210.
    /// </summary>
    private const float CupSize = 210;
    private const float MedalSize = 96;
    /// <summary>
    /// Shared by the leaderboard's rows and the player's own row, so that their pictures match in
    /// size; the rank's width of 90 is repeated in both and has to be changed in both.
    /// </summary>
    private const float RowAvatar = 84;
    /// <summary>
    /// Play and the ad button can stand side by side in one row, so both take this height.
    /// </summary>
    private const float ActionHeight = 180;

    /// <summary>A picture for each band, best first.</summary>
    private static readonly ImmutableArray<Picture> BandArt =
        [Icons.MedalGold, Icons.MedalSilver, Icons.MedalBronze, Icons.Trophy, Icons.Star];
    /// <summary>
    /// Paired with BandArt by index: band 0 gets the gold medal on gold. Prizes reads both for each
    /// label it makes, so more than five labels would run past their ends.
    /// </summary>
    private static readonly ImmutableArray<Accent> BandAccent =
        [Palette.Gold, Palette.Blue, Palette.Orange, Palette.Violet, Palette.Teal];

    /// <summary>
    /// Arguments are evaluated in the order written, and the page's fields are filled along the
    /// way. That is why the leaderboard's empty text is set in the closing Also, when
    /// tournamentLeaderboardParent already holds its list.
    /// </summary>
    public static Widget Build(CWeekTourMenuPage page)
    {
        // Both arrays must exist before Prizes is called: it takes the number of bands from the
        // first and puts a label into each slot of both. TournamentPrizes.Show later walks them
        // with one index, so they need the same length.
        page.m_Reward_Rank = new Label[CShephertzDataManager.RewardBands];
        page.m_MoneyReward_Rank = new Label[CShephertzDataManager.RewardBands];
        // The two red texts and the cash-back card start hidden until the page has a reason to
        // show them. The last row holds both buttons and each grows, so one alone fills the row
        // and two share it: with no gems only the ad shows, with too few both, with enough only
        // Play.
        return Page(null, page.OnBackClick,
            Hero(page),
            StakeLayout.SectionTerm(page, "TourPrizesText"),
            Prizes(page.m_Reward_Rank, page.m_MoneyReward_Rank),
            StakeLayout.SectionTerm(page, "TourLeaderboardText"),
            page.tournamentLeaderboardParent = List("").Grow(),
            OwnRow(page),
            CashBackClaim(page),
            page.m_PlayRefusal = Text("").Colored(Palette.Red.Light).Wrapped().Hidden(),
            page.m_NoConnectionText = page.Term(Text("").Colored(Palette.Red.Light).Wrapped(), "TourNoConnectionText").Hidden(),
            Row(20,
                page.WatchAdButt = WatchAd(page),
                page.PlayButton = Play(page)).FillX().Margin(0, 8, 0, 16))
            .WithActions(
                page.m_AmountCoins = Coins(page.OnCoinPlusClick),
                page.m_AmountGems = Gems(),
                page.m_AmountReRolls = new CurrencyPill(Icons.Die, page.OnReRollPlusClick, "add rerolls"))
            .Themed(Palette.Night)
            .Also(_ => page.Term(page.tournamentLeaderboardParent.EmptyLabel, "TourNoWinsText", LudoFont.Medium));
    }

    /// <summary>A row of the leaderboard: rank, picture, name and wins.</summary>
    public static Widget LeaderboardRow(string rank, string name, string wins, AvatarFrame portrait) =>
        ListRow(
            Heading(rank).FontSize(44).Width(90),
            portrait,
            Text(name).Left().Plain().Grow(),
            Amount(Icons.Trophy, Figure(wins).FontSize(44)));

    /// <summary>A row's picture, which a social network's picture may later replace.</summary>
    public static AvatarFrame RowPicture(Picture portrait) => Avatar(portrait, RowAvatar);

    /// <summary>
    /// Name, mode, players and time start empty. ShowRecord writes the name even without a record,
    /// but mode and players only with one, and only for values it knows (0 or 1, 2 or 4). The time
    /// is rewritten on each update, so its label grows to take the space left beside the hourglass.
    /// </summary>
    private static Widget Hero(CWeekTourMenuPage page) => Card(Palette.Violet,
        Row(24,
            Shining(Icon(Icons.Trophy, CupSize).Floating(10), reach: CupSize * 1.7f).Size(CupSize),
            Column(10,
                page.m_TournamentName = Title("", Palette.Violet).FontSize(64).Left(),
                Row(12,
                    Pill(page.m_GameModeText = Text("").FontSize(32)).Padding(20, 6),
                    Pill(page.m_NoOfPlayersText = Text("").FontSize(32)).Padding(20, 6)).Align(Anchor.Left),
                Row(12, Icon(Icons.Hourglass, 56), page.m_EndTime = Heading("", Palette.Violet).FontSize(40).Left().Grow())
                    .FillX()).Grow(),
            Button.Glyph(Glyphs.Info, page.OnInformationClick, size: 96).Named("information").Align(Anchor.Top)))
        .Padding(28, 20).FillX();

    /// <summary>The five prize bands side by side, each with its medal; the labels are made into the arrays given.</summary>
    public static Widget Prizes(Label[] ranks, Label[] cash) => Grid(ranks.Length, 12, Enumerable.Range(0, ranks.Length)
        .Select(band => Card(BandAccent[band],
            Icon(BandArt[band], MedalSize),
            ranks[band] = Heading("", BandAccent[band]).FontSize(34),
            cash[band] = Title("", BandAccent[band]).FontSize(38))
            .Padding(8, 14).FillX())).FillX();

    /// <summary>
    /// Follows the columns of LeaderboardRow but is built apart, since the page has to keep its
    /// labels and picture to update them in place. The picture starts as null, and the gold accent
    /// and chosen-row background set the row off from the list.
    /// </summary>
    private static Widget OwnRow(CWeekTourMenuPage page) => ListRow(
            page.m_Leaderbo_MyRank = Heading("").FontSize(44).Width(90),
            page.m_Leaderbo_MyRankSprite = Avatar(null, RowAvatar, Palette.Gold),
            Column(0,
                page.m_Leaderbo_MyRankUser = Text("").Left().Plain(),
                page.Term(Caption("").Left(), "TourYourStandingText")).Grow(),
            Amount(Icons.Trophy, page.m_Leaderbo_MyRankWinNo = Figure("").FontSize(44)))
        .Background(Skins.ChosenRow).FillX();

    /// <summary>The first win's cash-back, until it is claimed: the coin bag, what was won, and Redeem.</summary>
    private static Widget CashBackClaim(CWeekTourMenuPage page) => page.m_CashBackClaim = Card(Palette.Gold,
            Row(20,
                Icon(Icons.CoinBag, 110),
                page.m_CashBackClaimText = Text("").Left().Wrapped().Grow(),
                page.Term(Button.Reward("REDEEM", page.OnClaimCashBackClick), "RedeemText").Named("claim cash back")))
        .Padding(20, 12).FillX().Hidden();

    /// <summary>
    /// The word and the fee are separate labels: the word follows the language, while ShowRecord
    /// writes the record's BaseValue into the fee, or 0 without a record.
    /// </summary>
    private static Button Play(CWeekTourMenuPage page) => Button.Card(Palette.Green, page.OnPlayClick,
            Row(28,
                page.Term(Title("", Palette.Green).FontSize(72), "TourPlayText"),
                Pill(Amount(Icons.Gem, page.m_PlayGems = Figure("").FontSize(56))).Padding(24, 6)))
        .Height(ActionHeight).Grow().Named("play");

    /// <summary>
    /// A small gem overlaps the video icon's lower right corner inside a fixed square of 120. The
    /// text beside it starts empty and wraps, so a longer message takes more lines rather than
    /// pushing Play aside.
    /// </summary>
    private static Button WatchAd(CWeekTourMenuPage page) => Button.Card(Palette.Gold, page.OnWatchAdClick,
            Row(20,
                Stack(Icon(Icons.Video, 110), Stack(Icon(Icons.Gem, 60)).At(Anchor.BottomRight, 6, 6)).Size(120),
                page.m_WatchAdEndTime = Heading("", Palette.Gold).Wrapped().Grow()))
        .Height(ActionHeight).Grow().Named("watch ad");
}
