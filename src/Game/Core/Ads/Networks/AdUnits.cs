namespace ZuvoGamesTavrine;

/// <summary>The ids by which one network knows the app's ads.</summary>
public sealed record AdUnits(string Banner, string Interstitial, string Rewarded, string AppOpen = "")
{
    public static AdUnits Named(string prefix) =>
        new($"{prefix}/banner", $"{prefix}/interstitial", $"{prefix}/rewarded", $"{prefix}/app-open");

    public string For(AdTypes kind) => kind switch
    {
        AdTypes.BANNER => Banner,
        AdTypes.INTERSTETIAL => Interstitial,
        _ => Rewarded,
    };
}
