using System.Collections.Immutable;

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

    /// <summary>Each field once, with its short key in the fifth document and its name in the events reply.</summary>
    private static readonly ImmutableArray<WireField<CJackpotTournamentGameID, CJackpotTournamentGameDataServer, CServerSpecialEventGameData>>
        Fields =
        [
            Field(game => ref game.gameID, wire => ref wire.gI, reply => reply.specialTournamentGameID),
            Field(game => ref game.postScoreGameID, wire => ref wire.pI, reply => reply.specialTournamentPostScoreID),
            Field(game => ref game.Type, wire => ref wire.t, reply => reply.specialTournamentEntryFeeType),
            Field(game => ref game.EntryFeeForGame, wire => ref wire.eF, reply => reply.specialTournamentEntryFeeAmount),
            Field(game => ref game.NumberOfWinners, wire => ref wire.n, reply => reply.specialTournamentNoOfWinners),
            Field(game => ref game.GameDescription, wire => ref wire.gD, reply => reply.specialTournamentGameDescription),
            Field(game => ref game.TournamentGameBannerURL, wire => ref wire.gBurl, reply => reply.specialTournamentGameBannerURL),
        ];

    public static CJackpotTournamentGameID From(CJackpotTournamentGameDataServer source)
    {
        var game = new CJackpotTournamentGameID();
        foreach (var field in Fields)
            field.FromShort(game, source);
        return game;
    }

    public static CJackpotTournamentGameID From(CServerSpecialEventGameData source)
    {
        var game = new CJackpotTournamentGameID();
        foreach (var field in Fields)
            field.FromLong(game, source);
        return game;
    }

    /// <summary>The game as the fifth document writes it.</summary>
    public CJackpotTournamentGameDataServer ToServer()
    {
        var wire = new CJackpotTournamentGameDataServer();
        foreach (var field in Fields)
            field.ToShort(this, wire);
        return wire;
    }

    private static WireField<CJackpotTournamentGameID, CJackpotTournamentGameDataServer, CServerSpecialEventGameData> Field<T>(
        FieldOf<CJackpotTournamentGameID, T> field, FieldOf<CJackpotTournamentGameDataServer, T> shortKey,
        Func<CServerSpecialEventGameData, T> longName) => WireField.Of(field, shortKey, longName);
}
