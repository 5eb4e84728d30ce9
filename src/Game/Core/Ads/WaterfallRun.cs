namespace ZuvoGamesTavrine;

/// <summary>One kind of ad's order of networks, and its latest run, so that late answers can be ignored.</summary>
internal sealed record WaterfallRun(AdTypes Kind, string Title, string LoadingText, string EventName)
{
    private int latest;

    /// <summary>Provider numbers; the server's first document replaces them.</summary>
    public int[] Order { get; set; } = [1, 2, 3];

    public int Begin() => ++latest;

    public void Abandon() => latest++;

    public bool IsCurrent(int serial) => serial == latest;
}
