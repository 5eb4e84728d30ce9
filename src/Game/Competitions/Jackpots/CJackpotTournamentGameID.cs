namespace ZuvoGamesTavrine;

/// <summary>One game of a jackpot event.</summary>
public sealed class CJackpotTournamentGameID
{
    public int gameID;

    /// <summary>The id under which the server keeps this game's registrations, scores and winners.</summary>
    public string postScoreGameID = "";

    /// <summary>What the entry is paid in: -1 nothing, 1 coins, 2 gems.</summary>
    public int Type;

    public int EntryFeeForGame;
    public int NumberOfWinners;
    public string GameDescription = "";
    public string TournamentGameBannerURL = "";

    public EntryFee Fee => new(Type, EntryFeeForGame);

    public static CJackpotTournamentGameID From(CJackpotTournamentGameDataServer source) => new()
    {
        gameID = source.gI,
        postScoreGameID = source.pI,
        Type = source.t,
        EntryFeeForGame = source.eF,
        NumberOfWinners = source.n,
        GameDescription = source.gD,
        TournamentGameBannerURL = source.gBurl,
    };

    public static CJackpotTournamentGameID From(CServerSpecialEventGameData source) => new()
    {
        gameID = source.specialTournamentGameID,
        postScoreGameID = source.specialTournamentPostScoreID,
        Type = source.specialTournamentEntryFeeType,
        EntryFeeForGame = source.specialTournamentEntryFeeAmount,
        NumberOfWinners = source.specialTournamentNoOfWinners,
        GameDescription = source.specialTournamentGameDescription,
        TournamentGameBannerURL = source.specialTournamentGameBannerURL,
    };
}
