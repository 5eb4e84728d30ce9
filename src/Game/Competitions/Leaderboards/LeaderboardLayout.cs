/*
 * Builds the rankings page, the rewards popup and the single rows of prizes in that popup. Build
 * and Rewards store the widgets they create in the page they are given, so each must run before
 * that page's own methods use those fields. The popup's list starts empty and is filled later by
 * the page, which calls PrizeRow once for each band of ranks.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CompetitionParts;

namespace ZuvoGamesTavrine;

/// <summary>The leaderboard page and its table of prizes.</summary>
internal static class LeaderboardLayout
{
    /// <summary>By the server's reward type, which starts at 1.</summary>
    private static readonly ImmutableArray<Picture> Currencies = [Icons.Coin, Icons.Gem, Icons.Points];

    public static Widget Build(CLeaderboard_UIPage page) =>
        Page(null, null,
            page.Tabs = Tabs(page.OnTabChanged, "STATES", "PLAYERS TODAY"),
            GameChoices(page.GameIcons, emblem: 84),
            Row(16,
                page.TimerObj = TimerPill(page.timeRemainingText = Text().MaxWidth(300)),
                Spacer(),
                page.ViewRewardsButton = Button.Reward("REWARDS", page.OnRewardsClick, Icons.Gift).Small(),
                Button.Primary("PLAY", page.OnPlayClick).Small()),
            page.StateLB = new RankBoard("No state has played this season. Win a match and put yours on top!"),
            page.IndividualLB = new RankBoard("Nobody has played today. Win a match and the crown is yours!"),
            page.NoActiveTournamentsObj = List("No season is running. The next one begins soon!", Icons.Calendar),
            page.OwnRow = Column())
        .BetweenBars().Also(frame => frame.Body.Gap(16));

    public static Widget Rewards(CRewardsPopUp_UIPage page) =>
        Popup("REWARDS", page.OnBackClick,
            Shining(Icon(Icons.ChestOpen, 240), reach: 420),
            page.TimerObj = Row(16, Text("Paid out in"), TimerPill(page.timeRemainingText = Text().MaxWidth(480))),
            page.parentOfElements = List("There are no prizes for this board."));

    public static Widget PrizeRow(CTournamentRewardInfoEntry band)
    {
        var (from, to) = (band.tournamentWinRankFrom, band.tournamentWinRankTo);
        // A band from 4 to 10 reads "Rank 4-10", and one from 1 to 1 reads "Rank 1". The medal and
        // the highlighted background go by the band's first rank, so a band from 1 to 3 is styled
        // as first place.
        return ListRow(
            Icon(Icons.Medal(from) ?? Icons.Star, 84),
            Text(from == to ? $"Rank {from}" : $"Rank {from}-{to}").Left().Grow(),
            Prize(band.tournamentRewardType, band.tournamentReward),
            Prize(band.tournamentRewardType1, band.tournamentReward1),
            Prize(band.tournamentRewardType2, band.tournamentReward2))
        .Gap(18).Padding(20, 12).Background(from == 1 ? Skins.ChosenRow : Skins.Row);
    }

    /// <summary>
    /// Type 2 looks up index 1, the gem. A type outside 1 to 3, or an amount of 0 or less, gives
    /// null, so a band with one prize shows just that one.
    /// </summary>
    private static Row? Prize(int type, int amount) => amount > 0 && Currencies.ElementAtOrDefault(type - 1) is { } icon
        ? Amount(icon, Figure($"{amount}").FontSize(40))
        : null;
}
