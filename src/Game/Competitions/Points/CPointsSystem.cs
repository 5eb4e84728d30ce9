namespace ZuvoGamesTavrine;

/// <summary>Keeps the running score of the match, by which jackpots are ranked, and each game's lifetime total.</summary>
public sealed class CPointsSystem : Component
{
    public readonly CPointsData PointsData = new();

    public long SessionScoreLudo;
    public long SessionScorePool;
    public long SessionScoreCarrom;
    public long SessionScoreQuiz;
    public long SessionScoreCricket;

    public CPointsSystem() => Instance = this;

    private static readonly WorldLocal<CPointsSystem> instance = new();

    public static CPointsSystem Instance { get => instance.Value; private set => instance.Value = value; }

    public static CPointsSystem GetInstance() => Instance;

    /// <summary>Adds to the running score, which never falls below 0, and returns it. So do the other games' adders.</summary>
    public long AddInLudoPoints(int value) => Add(ref SessionScoreLudo, "TotalLudoPoints", value);

    public long AddInPoolPoints(int value) => Add(ref SessionScorePool, "TotalPoolPoints", value);

    public long AddInCarromPoints(int value) => Add(ref SessionScoreCarrom, "TotalCarromPoints", value);

    public long AddInQuizPoints(int value) => Add(ref SessionScoreQuiz, "TotalQuizPoints", value);

    public long AddInCricketPoints(int value) => Add(ref SessionScoreCricket, "TotalCricketPoints", value);

    public void ResetScores() =>
        SessionScoreLudo = SessionScorePool = SessionScoreCarrom = SessionScoreQuiz = SessionScoreCricket = 0;

    /// <summary>The running score of the game that is selected in the hub.</summary>
    public long GetScoreVal() => CGameFSM.S_FSM.SelectedGameData?.gameID switch
    {
        GameIds.Pool => SessionScorePool,
        GameIds.Ludo => SessionScoreLudo,
        GameIds.Carrom => SessionScoreCarrom,
        GameIds.Quiz => SessionScoreQuiz,
        GameIds.Cricket => SessionScoreCricket,
        _ => 0,
    };

    private static long Add(ref long score, string totalKey, int value)
    {
        if (value != 0)
            Prefs.SetInt(totalKey, Prefs.GetInt(totalKey) + value);
        return score = Math.Max(0, score + value);
    }
}
