namespace LudoBrixoPelgo;

/// <summary>
/// What the result screen reports of a finished match: its outcome, and every seat's dice and place. It changes nothing
/// but the places of a two-seat online match, which it settles before it names them.
/// </summary>
public sealed class MatchReport
{
    private const int KeyRange = 100_000;
    private const int TickDigits = 7;

    public required EGameMode Mode { get; init; }
    public required bool IsSpeed { get; init; }
    public required IReadOnlyList<CPlayer> Players { get; init; }

    /// <summary>The <see cref="CPlayer.myId"/> at each place, or <see cref="Standings.Open"/>.</summary>
    public required int[] WinList { get; init; }
    public required CPlayerProfile Profile { get; init; }
    public required int Seconds { get; init; }
    public int Seats => Players.Count;
    public int Bots { get; init; }
    public string MatchId { get; init; } = "";
    public int Bid { get; init; }
    public int Reward { get; init; }
    public int RerollsUsed { get; init; }
    public string Tournament { get; init; } = "";
    public string Rank { get; init; } = "";

    /// <summary>The mode's counters, as the result screen shows them.</summary>
    public int ModeWins { get; init; }
    public int ModeLosses { get; init; }

    private string Variant => IsSpeed ? "_sl" : "_cl";
    private int Level => Profile.m_Level + 1;
    private string Name => Profile.m_strPlayerName;

    /// <summary>What the master client reports of an online match as it ends; null in other modes.</summary>
    public (string Action, Dictionary<string, object> Parameters)? MatchEnd() => Mode switch
    {
        EGameMode.PLAY_WITH_FRIEND => ($"action.pwif{Variant}.match_end",
            new() { ["level"] = Level, ["tier2"] = 0, ["tier3"] = 0, ["context"] = Seats, ["tier4"] = 0 }),
        EGameMode.MULTI_PLAYER => ($"action.onmu{Variant}.match_end", new()
        {
            ["level"] = Level,
            ["tier1"] = $"{Bots}",
            ["tier2"] = 0,
            ["tier3"] = 0,
            ["context"] = Seats,
            ["tier4"] = 0,
            ["message"] = $"{Bots}|{MatchId}",
        }),
        EGameMode.TOURNAMENT => ($"action.tour{Variant}.match_end", new()
        {
            ["level"] = Level,
            ["context"] = Profile.m_Coins,
            ["tier1"] = Profile.m_noOfReroll,
            ["tier2"] = Profile.m_Gems,
            ["tier3"] = Tournament,
            ["tier4"] = Rank,
        }),
        _ => null,
    };

    /// <summary>The outcome of the match as its mode reports it; null in modes that report none.</summary>
    public (string Action, Dictionary<string, object> Parameters)? Result(bool won)
    {
        string end = won ? "win" : "lost";
        Dictionary<string, object> common = new() { ["level"] = Level, ["context"] = Seats };
        switch (Mode)
        {
            case EGameMode.COMPUTER:
                common["tier4"] = RerollsUsed;
                common["message"] = $"{Seconds}|{Profile.m_Coins}|{Profile.m_noOfReroll}|{Reward}";
                (common["tier2"], common["tier3"]) = (ModeWins, ModeLosses);
                return ($"action.comp{Variant}.{end}", common);
            case EGameMode.LOCAL_PLAYER:
                common[won ? "tier2" : "tier1"] = $"{Seconds}";
                return ($"action.lomu{Variant}.{end}", common);
            case EGameMode.MULTI_PLAYER or EGameMode.PLAY_WITH_FRIEND:
                common["tier4"] = 0;
                common["message"] = $"{Seconds}|{Profile.m_Coins}|{Reward}|{Profile.m_noOfReroll}|{RerollsUsed}";
                (common["tier2"], common["tier3"]) = (ModeWins, ModeLosses);
                if (won && Mode == EGameMode.PLAY_WITH_FRIEND)
                    common["tier1"] = $"{Seconds}";
                return ($"action.{(Mode == EGameMode.MULTI_PLAYER ? "onmu" : "pwif")}{Variant}.{end}", common);
            case EGameMode.TOURNAMENT:
                (common["tier2"], common["tier3"], common["tier1"]) = (Profile.m_Gems, Tournament, Rank);
                common["message"] = $"{Tournament}|{Seconds}|{Profile.m_Gems}|{Rank}|{Name}";
                return ($"action.tour{Variant}.{end}", common);
            default:
                return null;
        }
    }

    /// <summary>Each seat's place and rerolls in an online match; with two seats the places are settled first.</summary>
    public (string Action, Dictionary<string, object> Parameters)? Data()
    {
        // A line lost in the count ends a match before any seat was made: there is nothing to report.
        if (Mode is not (EGameMode.MULTI_PLAYER or EGameMode.TOURNAMENT or EGameMode.PLAY_WITH_FRIEND) || Players.Count == 0)
            return null;
        if (Seats == 2 && Mode != EGameMode.PLAY_WITH_FRIEND)
            SettleTwoSeats();

        var self = Players[0];
        string tokens = string.Join("|", Players.Select(DataToken));
        string tail = $"{tokens}|{Seconds}|{self.m_emojiUsedCounter}|{self.m_chatUsedCounter}";
        return Mode switch
        {
            EGameMode.MULTI_PLAYER => ($"action.onmu{Variant}.data", new()
            {
                ["level"] = Level,
                ["context"] = Seats,
                ["tier2"] = 0,
                ["tier4"] = 0,
                ["message"] = $"{Bid}|{MatchId}|{tail}|{Bots}",
            }),
            EGameMode.TOURNAMENT => ($"action.tour{Variant}.data", new()
            {
                ["level"] = Level,
                ["context"] = Profile.m_Coins,
                ["tier1"] = $"{RerollsUsed}",
                ["tier2"] = Profile.m_Gems,
                ["tier3"] = Tournament,
                ["message"] = $"{MatchId}|{tail}",
            }),
            _ => ($"action.pwif{Variant}.data", new()
            {
                ["level"] = Level,
                ["context"] = Seats,
                ["tier2"] = Profile.m_Coins,
                ["tier4"] = 0,
                ["message"] = $"{Bid}|{MatchId}|{tail}",
            }),
        };
    }

    private string DataToken(CPlayer seat)
    {
        bool isBot = Mode == EGameMode.MULTI_PLAYER && seat.myId != 0 && (Seats == 2 ? Bots == 1 : seat.isBotOn);
        string place = seat.winRank == CPlayer.Unranked ? "left" : $"{seat.winRank}";
        return $"{(isBot ? "bot_" : "")}{seat.name}_{place}_{seat.m_reRollUsed}";
    }

    /// <summary>A key for a match that no room named: a random number and the end of the clock's ticks.</summary>
    public static string NewMatchKey() => $"{Rng.Range(0, KeyRange)}{Time.UtcNow.Ticks.ToString()[^TickDigits..]}";

    /// <summary>Each seat's rolls, each followed by "_".</summary>
    public static string Dice(CPlayer player) => string.Concat(player.moveList.Select(roll => $"{roll}_"));

    /// <summary>"win" when the seat at this place of the order is the local player; else by the seat's own place.</summary>
    public string Outcome(int position, CPlayer seat) =>
        WinList.ElementAtOrDefault(position) == 0 ? "win" : seat.winRank == CPlayer.Unranked ? "quit" : "lost";

    /// <summary>One action for each seat of a match on one phone; one for the match, from this seat, online.</summary>
    public List<(string Action, Dictionary<string, object> Parameters)> MoveData()
    {
        string? kind = Mode switch
        {
            EGameMode.COMPUTER => "comp",
            EGameMode.LOCAL_PLAYER => "lomu",
            EGameMode.MULTI_PLAYER or EGameMode.TOURNAMENT => "onmu",
            EGameMode.PLAY_WITH_FRIEND => "pwif",
            _ => null,
        };
        // A match can end before anyone is seated, as one whose line went while it was being set up: it has nothing to report.
        if (kind is null || Seats == 0)
            return [];

        string action = $"action.{kind}{Variant}_move.data";
        return Mode is EGameMode.COMPUTER or EGameMode.LOCAL_PLAYER ? SeatsOnOnePhone(action) : [Online(action)];
    }

    private List<(string, Dictionary<string, object>)> SeatsOnOnePhone(string action)
    {
        string key = NewMatchKey();
        string others = Mode == EGameMode.COMPUTER ? "AI" : "Player";
        return [.. Players.Select(seat =>
        {
            string outcome = SeatOutcome(seat);
            string token = seat.myId == 0 ? $"{Profile.m_strPlayerName}_{seat.winRank}" : $"{others}{seat.myId}_{seat.winRank}";
            return (action, Parameters(outcome, $"{Seconds}|{key}|{token}|{Dice(seat)}"));
        })];
    }

    /// <summary>
    /// The local seat's word, as the outcome reads it. With two seats the other wins when the local player is second;
    /// with more, a seat other than the local one wins when it holds the first place.
    /// </summary>
    private string SeatOutcome(CPlayer seat) => seat.myId switch
    {
        0 => Outcome(0, seat),
        _ when Seats == 2 => WinList[1] == 0 ? "win" : Unplaced(seat),
        _ => WinList[0] == seat.myId ? "win" : Unplaced(seat),
    };

    private static string Unplaced(CPlayer seat) => seat.winRank == CPlayer.Unranked ? "quit" : "lost";

    private (string, Dictionary<string, object>) Online(string action)
    {
        string outcome = Outcome(0, Players[0]);
        if (Seats == 2)
            SettleTwoSeats();

        var tokens = Players.Take(Seats == 3 ? 3 : Seats == 2 ? 2 : 4).Select(OnlineToken);
        string message = $"{Bid}|{MatchId}|{string.Concat(tokens.Select(token => token + "|"))}{Seconds}|{Dice(Players[0])}";
        var parameters = Parameters(outcome, message);
        parameters["tier4"] = 0;
        return (action, parameters);
    }

    /// <summary>With two seats the winner is first and the other second, whatever the room told.</summary>
    public void SettleTwoSeats()
    {
        if (WinList[0] != 0)
            (Players[1].winRank, Players[0].winRank) = (1, 2);
        else
            Players[0].winRank = 1;
    }

    private string OnlineToken(CPlayer seat)
    {
        bool isBot = seat.myId != 0 && (Seats == 2 ? Bots == 1 : seat.isBotOn);
        string bot = isBot ? "bot_" : "";
        string name = seat.myId == 0 ? Profile.m_strPlayerName : seat.name;
        if (seat.winRank != CPlayer.Unranked)
            return $"{bot}{name}_{seat.winRank}";
        if (isBot)
            return seat.myId == 3 ? $"bot_{name}_left_{seat.m_reRollUsed}" : $"bot_{name}_left";
        return seat.iLeft || seat.myId == 3 ? $"{name}_left" : $"{name}_disconnected";
    }

    private Dictionary<string, object> Parameters(string outcome, string message) => new()
    {
        ["level"] = Profile.m_Level + 1,
        ["context"] = Seats,
        ["tier2"] = Profile.m_Coins,
        ["tier3"] = Profile.m_noOfReroll,
        ["tier1"] = outcome,
        ["message"] = message,
    };
}
