namespace ZuvoGamesTavrine;

/// <summary>A player's wins, under their state's crest. The player's own row has their present name.</summary>
public sealed class CLeaderBoardIndividualElement(int rank, string userId, string name, long wins, string state)
    : RankRow(new RankEntry(rank, userId == Profile.userID ? Profile.playerName : name, state,
        $"{wins}", wins == 1 ? "win" : "wins", Hub.TeamNamed(state)?.teamIcon ?? Icons.Shield)
    { IsOwn = userId == Profile.userID });

/// <summary>A state's share of wins.</summary>
public sealed class CLeaderBoardStateElement(int rank, string state, long stateId, long winRatio, long games)
    : RankRow(new RankEntry(rank, state, Matches(games), rank > 0 ? $"{winRatio}%" : "0", "won",
        rank > 0 ? Hub.GetStateIcon(state, (int)stateId) : Icons.Shield)
    {
        IsOwn = state == Profile.playerState,
        HasPlayed = games > 0,
    });

/// <summary>A player's score in a jackpot or a quiz event.</summary>
public sealed class CLeaderboardJackpotIndividualElement(
    CJackpotLeaderboardEntry entry, bool showPlayerRatio, bool isQuizJackpot = false)
    : RankRow(new RankEntry(entry.rank, entry.playerName, Matches(entry.playerGames),
        Hundredths(showPlayerRatio ? entry.pointRatio : entry.playerPoints, isQuizJackpot),
        showPlayerRatio ? "a match" : "points", AvatarArt.Portrait(entry.playerAvatarURL))
    {
        IsPortrait = true,
        IsOwn = entry.userID == Profile.userID,
    })
{
    /// <summary>1234 reads "12.34". A quiz's ratio, once it has a whole part, is in hundredths of hundredths.</summary>
    public static string Hundredths(int value, bool isQuizJackpot = false)
    {
        if (isQuizJackpot && value >= 100)
            value /= 100;
        return value < 1 ? "0" : $"{value / 100}.{value % 100:00}";
    }

    /// <summary>The rows of a jackpot game, which ranks by points a match.</summary>
    public static IEnumerable<RankRow> ForJackpot(IEnumerable<CJackpotLeaderboardEntry> entries, int gameId) =>
        entries.Select(entry => new CLeaderboardJackpotIndividualElement(entry, showPlayerRatio: true, gameId == GameIds.Quiz));

    /// <summary>The rows of a quiz event, which ranks by points.</summary>
    public static IEnumerable<RankRow> ForEvent(IEnumerable<CJackpotLeaderboardEntry> entries) =>
        entries.Select(entry => new CLeaderboardJackpotIndividualElement(entry, showPlayerRatio: false));
}
