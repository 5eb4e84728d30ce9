namespace ZuvoGamesTavrine;

/// <summary>Holds the days of the simple reward calendar. No scene has it: the hub's daily bonus is the store's.</summary>
public sealed class RS_DailyBonusManager : Component
{
    public RS_DailyBonusManager() => instance = this;

    private static readonly WorldLocal<RS_DailyBonusManager?> s_instance = new();
    public static RS_DailyBonusManager? instance { get => s_instance.Value; private set => s_instance.Value = value; }

    public RS_DailyBonusData rsDailyBonusData { get; } = new();
    public RS_DummyDailyBonusData rsDummyDailyBonusData { get; } = new();

    /// <summary>Copies the days that both lists have.</summary>
    public void LoadDummyData()
    {
        foreach (var (day, sample) in rsDailyBonusData.listDailyBonusDataConfig.Zip(rsDummyDailyBonusData.lDBDC))
            (day.rewardType, day.rewardAmount) = (sample.rT, sample.rA);
    }

    protected override void OnFirstFrame() => LoadDummyData();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.M))
            UIManager.Instance.ShowPage(EUIPageId.DAILY_BONUS_PAGE);
    }
}
