/*
 * Screens decoded configuration records through one Fault overload per record type, picked by the
 * argument's type. Each overload runs its tests in order and returns at the first that fails, so
 * the answer names one fault even where there are several. Prices and bonus amounts arrive as text
 * and go through Amount, which tells an unreadable text (null) from an empty one (0).
 */
using System.Globalization;

namespace LudoBrixoPelgo;

/// <summary>
/// Whether a data file from the server holds values that the scene can live with; a file that fails these keeps the one
/// in use. Each names the first fault it finds, or null.
/// </summary>
public static class DataFileChecks
{
    private const int DaysOfTheCalendar = 7;

    /// <summary>The kinds of bonus, as the bonus file writes them.</summary>
    private const string CoinsType = "0", RerollsType = "1";
    private const int FirstRewardType = 1, LastRewardType = 3;

    public static string? Fault(UIOrder order) =>
        new[] { order.computerMenuUIOrder, order.localPlayerMenuUIOrder, order.onlineMultiplayerMenuUIOrder,
            order.playWithFriendMenuUIOrder }.Any(choice => choice.TokenColor < 0 || choice.SelectLobby < 0)
            ? "a negative choice"
            : null;

    /// <param name="owned">The boards the player owns, which must all still be there.</param>
    public static string? Fault(CBoardData boards, IEnumerable<string> owned)
    {
        var ids = boards.ListOfBoardItem.Select(board => board.ID).ToList();
        if (ids.Count == 0 || ids.Any(string.IsNullOrWhiteSpace))
            return "no boards, or one without an id";
        if (ids.Distinct().Count() != ids.Count)
            return "two boards of one id";
        // Ids are compared exactly, case included. With nothing missing, FirstOrDefault gives
        // null, the pattern fails and the check goes on.
        if (owned.FirstOrDefault(id => !ids.Contains(id)) is { } lost)
            return $"no board {lost}, which the player owns";
        // Hidden boards are checked too. An empty price passes as 0, while "-5", "1.5" or "1,000"
        // gives null, since Amount takes digits only.
        return boards.ListOfBoardItem.Any(board => Amount(board.ItemDefaultPriceAndroid) is null)
            ? "a price that is no amount"
            : null;
    }

    public static string? Fault(CBonusData bonus)
    {
        // The invariant culture reads "0.5" as half an hour whatever the device's language.
        if (!double.TryParse(bonus.NoOfHours, NumberStyles.Float, CultureInfo.InvariantCulture, out double hours) || hours <= 0)
            return "no hours between the hourly bonuses";
        if (bonus.ListOfDailyBonus.Count != DaysOfTheCalendar || bonus.ListOfHourlyBonus.Count == 0)
            return "a calendar of other than seven days, or no hourly bonus";
        var prizes = bonus.ListOfDailyBonus.Select(day => (day.BonusType, day.BonusAmount))
            .Concat(bonus.ListOfHourlyBonus.Select(hour => (hour.BonusType, hour.BonusAmount)));
        // The pattern "is not > 0" holds for null as well as for 0, so an empty amount is refused
        // here, though it passes as a board's price.
        if (prizes.Any(prize => prize.BonusType is not (CoinsType or RerollsType) || Amount(prize.BonusAmount) is not > 0))
            return "a bonus of no known kind, or of nothing";
        return bonus.FirstTimeWinCash < 0 || bonus.GetUptoCashBackBonusValue < 0 ? "a negative cash reward" : null;
    }

    public static string? Fault(CBidRooms rooms)
    {
        if (!rooms.ListOfRooms.Any(room => room.RoomVisible == 1))
            return "no room on offer";
        // Hidden rooms count here as well, because RoomWithStake falls back on them when no
        // visible room has the stake.
        return rooms.ListOfRooms.Any(room => room.RoomBidAmount < 0 || room.RoomReRollValue < 0
            || room.ListOfRewards.Any(table => table.ListOfRewards.Any(prize => prize < 0)))
            ? "a negative stake, reroll or prize"
            : null;
    }

    public static string? Fault(CAdspotData spots) =>
        spots.WatchAdHours < 0 || spots.WatchAdRewardType is < FirstRewardType or > LastRewardType
            || spots.WatchAdRewardAmount < 0 || spots.WatchAdRewardAmountIncrement < 0
            ? "a negative wait or reward, or a reward of no known kind"
            : null;

    public static string? Fault(CLevelProgression levels)
    {
        var list = levels.ListOfLevel;
        if (list.Count == 0 || levels.ListOfMode.Count == 0)
            return "no levels, or no mode's experience";
        // Each level is paired with the next: XP 0, 100, 100 fails at the second pair, and a
        // single level passes, having no pair. setUserLevel relies on the climb, as it takes the
        // last level whose XP is below the player's.
        if (list.Zip(list.Skip(1)).Any(pair => pair.Second.XP <= pair.First.XP || pair.Second.LevelNo <= pair.First.LevelNo))
            return "levels that do not climb";
        return levels.ListOfMode.Any(mode => mode.PawnKillXP < 0 || mode.PawnHomeXP < 0 || mode.WinXP < 0 || mode.LoseXP < 0)
            ? "a negative experience"
            : null;
    }

    /// <summary>A whole amount of nothing or more; an empty text is a free item.</summary>
    private static int? Amount(string text) =>
        text.Length == 0 ? 0 : int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) ? value : null;
}
