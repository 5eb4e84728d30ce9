namespace ZuvoGamesTavrine;

/// <summary>One kind of ad's order of networks, and its latest run, so that late answers can be ignored.</summary>
internal sealed record WaterfallRun(AdTypes Kind, string Title, string LoadingText, string EventName)
{
    private int latest;

    /// <summary>Provider numbers; the server's first document replaces them.</summary>
    public int[] Order { get; set; } = [1, 2, 3];

    /// <summary>Who pays the latest run's rewarded ad, when its caller pays it itself; null for the hub's own pages.</summary>
    public Action? Payee { get; private set; }

    public int Begin(Action? payee = null)
    {
        Payee = payee;
        return ++latest;
    }

    public void Abandon() => latest++;

    public bool IsCurrent(int serial) => serial == latest;
}
