namespace ZuvoGamesTavrine;

/// <summary>Keeps the tasks of one period: draws their targets, counts towards them, and starts them afresh.</summary>
/// <param name="index">The period's place in the configuration, which also begins its keys.</param>
public abstract class CNewAchievementManager(int index) : Component
{
    private static readonly WorldLocal<Action<AchievemenetType, int>?> reports = new();
    private static readonly WorldLocal<Action?> starts = new();
    private static readonly WorldLocal<List<CNewAchievementManager>> managers = new(() => []);

    /// <summary>Reports an event and its amount to every task manager.</summary>
    public static Action<AchievemenetType, int>? checkAchievements { get => reports.Value; set => reports.Value = value; }

    /// <summary>Run once by the hub's start routine.</summary>
    public static Action? InitializeAchievements { get => starts.Value; set => starts.Value = value; }

    private static List<CNewAchievementManager> Managers => managers.Value;

    /// <summary>This period's tasks, each with the key of its progress.</summary>
    public IReadOnlyList<(CNewAchievementData Task, string Key)> Tasks { get; private set; } = [];

    private int Index => index;

    private string SavedDateTimeName => $"{index}_AchievementTime";

    private static CNewAchievementServerData Definitions => CServerValues.Instance.READERJSON3.AHL;

    /// <param name="period">0 daily, 1 weekly, 2 monthly.</param>
    public static CNewAchievementManager Of(int period) => Managers.First(manager => manager.Index == period);

    /// <summary>Whether a period that began at one time is over at the other.</summary>
    public abstract bool IsOver(DateTime start, DateTime now);

    protected override void OnWake()
    {
        Managers.Add(this);
        checkAchievements += CheckAchievements;
        InitializeAchievements += Initialize;
    }

    protected override void OnDestroyed()
    {
        Managers.Remove(this);
        checkAchievements -= CheckAchievements;
        InitializeAchievements -= Initialize;
    }

    private static int DrawTarget(CNewAchievementData task) => task.ATL is [] ? task.AT : Rng.Range(task.ATL[0], task.ATL[^1]);

    private static void AnnounceAchieved()
    {
        string flag = CCustomKeyEnums.getKeyName(CCustomKeyEnums.KeyNames.EnableProfileNotification);
        Prefs.SetInt(flag + "_1", 1);
        Prefs.SetInt(flag + "_2", 1);
        CGameFSM.S_FSM.HudPageRef.ProfileNotificationDot.Active = true;
    }

    private void Initialize() => Run(SetUpOnceDefined());

    /// <summary>The reset comes first, or it would wipe out the login that the hub reports straight afterwards.</summary>
    private IEnumerator<Wait> SetUpOnceDefined()
    {
        if (Definitions.ASL.Count <= index)
            yield return Wait.Until(() => Definitions.ASL.Count > index);

        Prefs.SetString("AHLDATA", Json.Write(Definitions));
        Tasks = Definitions.ASL[index].ADL.ConvertAll(task => (task, $"{index}_{task.AN.Replace(' ', '_')}"));
        CheckForReset();
        OnInit();
    }

    /// <summary>A task that has a record keeps its target and its progress.</summary>
    private void OnInit()
    {
        foreach (var (task, key) in Tasks)
        {
            if (CAchievementProgressData.Load(key) is null)
                new CAchievementProgressData { ID = task.ID, Target = DrawTarget(task) }.Save(key);
        }
    }

    private void CheckForReset()
    {
        var start = CNetworkManager.Instance.GetTimeFromString(Prefs.GetString(SavedDateTimeName));
        if (!Prefs.Has(SavedDateTimeName) || IsOver(start, CTimeManager.Now))
            ResetAchievements();
    }

    private void ResetAchievements()
    {

        foreach (var (_, key) in Tasks)
            Prefs.Delete(key);
        Prefs.SetString(SavedDateTimeName, CNetworkManager.Instance.GetCurrentTimeInString());
    }

    private void CheckAchievements(AchievemenetType kind, int amount)
    {
        foreach (string key in Tasks.Where(entry => entry.Task.ID == (int)kind).Select(entry => entry.Key).Distinct())
        {
            if (CAchievementProgressData.Load(key) is not { HasAchieved: false, HasClaimed: false } progress)
                continue;

            progress.Current = (int)Math.Min((long)progress.Current + amount, progress.Target);
            progress.HasAchieved = progress.Current == progress.Target;
            progress.Save(key);
            if (progress.HasAchieved)
                AnnounceAchieved();
        }
    }
}
