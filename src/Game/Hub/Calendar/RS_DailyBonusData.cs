namespace ZuvoGamesTavrine;

/// <summary>The calendar's week.</summary>
public sealed class RS_DailyBonusData
{
    public const int Days = 7;

    public List<DailyBonusDataConfig> listDailyBonusDataConfig =
        [.. Enumerable.Range(0, Days).Select(_ => new DailyBonusDataConfig())];

    public DailyBonusDataConfig? GetDailyBounusData(int dayIndex) => listDailyBonusDataConfig.ElementAtOrDefault(dayIndex);
}

/// <summary>One day's reward.</summary>
public sealed class DailyBonusDataConfig
{
    public RewardType rewardType;
    public int rewardAmount;
}

/// <summary>A sample week, under the short keys that a server would send.</summary>
public sealed class RS_DummyDailyBonusData
{
    public List<DBDC> lDBDC =
    [
        new(RewardType.COINS, 100), new(RewardType.COINS, 250), new(RewardType.GEMS, 2), new(RewardType.COINS, 500),
        new(RewardType.ZORBE, 20), new(RewardType.GEMS, 5), new(RewardType.COINS, 2000),
    ];

    public void LoadDataFromServer(List<DBDC> days) => lDBDC = days;
}

/// <summary>One day's reward under short keys: its type and its amount.</summary>
public sealed record DBDC(RewardType rT, int rA);
