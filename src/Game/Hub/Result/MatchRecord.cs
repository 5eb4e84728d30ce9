/*
 * Books one finished match: Count updates the saved counters and histories and sends the analytics
 * events, PostScore picks the server call, and ReportRematch sends the event for a rematch. Count
 * and ReportRematch take their names from the Modes table, where a missing name switches that
 * counter or event off, while PostScore goes by the type and the game alone. The counters live in
 * the preferences and Count adds to them at every call, so it belongs once to each match.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using static ZuvoGamesTavrine.GameType;

namespace ZuvoGamesTavrine;

/// <summary>What a finished match leaves in the player's counters and history, in the analytics and on the server.</summary>
public sealed class MatchRecord(CSingleGameData game, bool won, bool againstBot)
{
    private const string HistoryKey = "last20gamesStr";
    private const int HistoryLength = 20;
    private const int CarromHistoryLength = 5;
    private const int LossXp = 80;

    private static readonly ImmutableArray<string> FirstGames = ["First", "Second", "Third"];

    /// <summary>
    /// The saved history joins these codes with dashes, so a code must hold no dash, and a changed
    /// one no longer matches entries saved under the old spelling.
    /// </summary>
    private static readonly FrozenDictionary<int, string> HistoryCodes = new Dictionary<int, string>
    {
        [GameIds.Ludo] = "Lu",
        [GameIds.Carrom] = "Ca",
        [GameIds.Quiz] = "Qz",
        [GameIds.Pool] = "Po",
        [GameIds.Cricket] = "Cr",
    }.ToFrozenDictionary();

    /// <summary>
    /// The names stand in the order counter, win, match, rematch, and may differ within a type: a
    /// quick match counts under QP but reports under QM. A type with no entry, such as PRACTICE,
    /// gets a blank Mode.
    /// </summary>
    private static readonly FrozenDictionary<GameType, Mode> Modes = new Dictionary<GameType, Mode>
    {
        [FACEOFF] = new("FO", "FO", "FACEOFF", "FO", ("XPFOVal", 150)),
        [STATEBATTLE] = new("SB", "ST", "SB", "ST", ("XPSBVal", 120)),
        [QUICKMATCH] = new("QP", "QM", "QM", "QM", ("XPQMVal", 100)),
        [MULTIPLAYER] = new(null, "MULTIPLAYER", "MP", "MP", ("XPLudoClassicVal", 150)),
        [PWF] = new(null, "PWF", "PWF", "PWF", ("XPPFVal", 100)),
        [JACKPOT] = new(null, "JACKPOT", "JACKPOT", "JP", ("XPJackpotVal", 150)),
        [ZUVOTOURNAMENT] = new(WinEvent: "TOURNAMENT", MatchEvent: "TOURNAMENT"),
        [EVENT] = new(MatchEvent: "EVENT"),
    }.ToFrozenDictionary();

    private readonly Mode mode = Modes.GetValueOrDefault(game.gameType) ?? new();

    /// <summary>
    /// A loss earns the same whatever the type. A win earns 0 where the type has no Xp, so with the
    /// usual settings a won EVENT match gives 0 and a lost one 80.
    /// </summary>
    public int Experience =>
        !won ? Prefs.GetInt("XPLossVal", LossXp) : mode.Xp is var (key, usual) ? Prefs.GetInt(key, usual) : 0;

    private bool IsLudo => game.gameID == GameIds.Ludo;

    /// <param name="reportsMatch">One device of a room, the master's, reports the match itself.</param>
    public void Count(bool reportsMatch)
    {
        // Goes before CountMatch, since it reads the number of matches played as it stood before
        // this one: 0 makes this the first game.
        LastGamesPlayedEvents();
        if (game.gameID == GameIds.Carrom)
            CarromLast5MatchStatus();
        if (won)
            CountWin();
        if (reportsMatch && mode.MatchEvent is { } name)
            ReportMatch(name);
        CountMatch();
    }

    public void PostScore(CNetworkManager net)
    {
        switch (game.gameType)
        {
            case QUICKMATCH:
            // A quiz of either type ends here with nothing posted, so the cases below see only the
            // other games.
            case ZUVOTOURNAMENT or JACKPOT when game.gameID == GameIds.Quiz:
                break;
            case ZUVOTOURNAMENT:
                TournamentPrefs.ForceRefresh(CGameFSM.S_FSM.TournamentPostScoreObject.tournamentID);
                net.PostZuvoTournamentScore();
                break;
            case JACKPOT:
                net.PostJackpotScore();
                break;
            default:
                net.PostScore();
                break;
        }
    }

    public void ReportRematch()
    {
        if (mode.RematchEvent is { } name)
            Report($"_{name}_MMDONE");
    }

    private void Report(string suffix) => CAnalyticManager.Report(game.gameName + suffix);

    private void ReportMatch(string name)
    {
        // A match against a bot sends both the bot event and the general one, so the general count
        // includes it; a tournament sends only the general one.
        if (againstBot && game.gameType != ZUVOTOURNAMENT)
            Report($"_{name}BOT_MATCHES");
        Report($"_{name}_MATCHES");
    }

    private void CountWin()
    {
        Prefs.Increment("Quoma3MatchVoiceCount");
        Prefs.Increment(HubPrefs.MatchesWon);

        // A win at classic Ludo counts as one at quick play; the match itself does not.
        if ((game.gameType == MULTIPLAYER && IsLudo ? Modes[QUICKMATCH] : mode).Counter is { } counter)
            Prefs.Increment(Counters.WinsKey(game.CatalogueName, counter));

        // These wins raise the counters above yet send no event.
        var isUnreported = (game.gameType == MULTIPLAYER && !IsLudo) || (game.gameType == ZUVOTOURNAMENT && againstBot);
        // Stands before the underscore, so a quick Ludo win over a bot sends the game's name
        // followed by SPEED_QM_BOTWINS.
        var speed = game.gameType == QUICKMATCH && IsLudo ? "SPEED" : "";
        if (mode.WinEvent is { } name && !isUnreported)
            Report($"{speed}_{name}_{(againstBot ? "BOT" : "")}WINS");
    }

    private void CountMatch()
    {
        Prefs.Increment(HubPrefs.MatchesPlayed);
        if (mode.Counter is { } counter)
            Prefs.Increment(Counters.MatchesKey(game.CatalogueName, counter));
        var extra = game.gameType switch
        {
            FACEOFF or STATEBATTLE => "TotalChallenges",
            EVENT => "TotalQuizEventMatches",
            PRACTICE when game.gameID == GameIds.Quiz => "TotalQuizPracticeMatches",
            _ => null,
        };
        if (extra is not null)
            Prefs.Increment(extra);
    }

    /// <summary>Reports a player's first three games, and from the twenty-first on the games that they never choose.</summary>
    private void LastGamesPlayedEvents()
    {
        // From the fourth match on the index is out of range, which gives null and sends nothing.
        if (FirstGames.ElementAtOrDefault(Prefs.GetInt(HubPrefs.MatchesPlayed)) is { } ordinal)
        {
            var parameters = new Dictionary<string, object> { [ordinal.ToLowerInvariant() + "game"] = game.gameName };
            CAnalyticManager.AnalyticManager.AddEventWithDict(ordinal + "GamePlayed", parameters);
        }

        // Oldest first: a saved "Lu-Ca-" and a game of Pool become Lu, Ca, Po. A game without a
        // code still takes up a place, as "none".
        string[] played =
        [
            .. Prefs.GetString(HistoryKey).Split('-', StringSplitOptions.RemoveEmptyEntries),
            HistoryCodes.GetValueOrDefault(game.gameID, "none"),
        ];
        Prefs.SetString(HistoryKey, string.Join('-', played.TakeLast(HistoryLength)) + "-");
        // The length is that before the trim, so 20 saved entries and this one make 21 and pass.
        if (played.Length <= HistoryLength)
            return;

        // The search covers all 21 entries, and a game still missing is reported again after the
        // next match.
        foreach (var (gameId, _) in HistoryCodes.Where(entry => entry.Key != GameIds.Cricket && !played.Contains(entry.Value)))
            CAnalyticManager.Report(CGameFSM.S_FSM.GetGameData(gameId)!.CatalogueName + HistoryLength);
    }

    private void CarromLast5MatchStatus()
    {
        // Runs from the oldest slot down, 3 into 4, then 2 into 3, so that each result moves on
        // before its slot is overwritten. Run upwards, it would copy slot 0 into all the others.
        for (var age = CarromHistoryLength - 1; age > 0; age--)
            Prefs.SetBool($"CarromMatch{age}", Prefs.GetBool($"CarromMatch{age - 1}"));
        Prefs.SetBool("CarromMatch0", won);
    }

    /// <summary>How a type of match is spelt in counters and in events, and the setting for the experience of a win.</summary>
    private sealed record Mode(
        string? Counter = null, string? WinEvent = null, string? MatchEvent = null, string? RematchEvent = null,
        (string Key, int Usual)? Xp = null);
}
