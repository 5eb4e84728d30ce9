namespace Zuvo.Platform;

/// <summary>An ad network whose every ad is a local placeholder drawn by the shell.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    private readonly PhoneContext context;
    private readonly string name;
    private bool initialized;

    internal HouseAdNetwork(PhoneContext context, string name) => (this.context, this.name) = (context, name);

    /// <summary>Whether the network has ads to give; tests clear it to make this one network fail.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>False for a network that pays on every close: its ads must be watched to the end.</summary>
    public bool CanSkip { get; set; } = true;

    public void Initialize(string appId, bool testMode) => initialized = true;

    public void Load(AdFormat format, string unitId, Action<IAd?, string> answered) => context.Later(() =>
    {
        if (initialized && HasFill && unitId.Length > 0 && !context.Fails(PhoneFaults.AdLoad))
            answered(new HouseAd(context, format, CanSkip), "");
        else
            answered(null, $"{name} has no {format} ad for unit '{unitId}'");
    });

    private sealed class HouseAd(PhoneContext context, AdFormat format, bool canSkip) : IAd
    {
        private bool bannerVisible;

        public bool IsLoaded { get; private set; } = true;

        public void SetVisible(bool visible)
        {
            if (!IsLoaded || visible == bannerVisible)
                return;

            bannerVisible = visible;
            context.Shell?.SetBanner(visible);
        }

        public void Show(Action<AdOutcome> ended)
        {
            if (IsLoaded && !context.Fails(PhoneFaults.AdShow) && context.Shell is { } shell)
                shell.ShowAd(format, canSkip, watched => End(watched ? AdOutcome.Completed : AdOutcome.Skipped));
            else
                End(AdOutcome.Failed);

            IsLoaded = false;

            void End(AdOutcome outcome) => context.Later(() => ended(outcome));
        }

        public void Dispose()
        {
            SetVisible(false);
            IsLoaded = false;
        }
    }
}
