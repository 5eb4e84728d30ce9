using Zuvo.Engine;

namespace Zuvo.Platform;

/// <summary>The desktop's stand-ins for the phone's services. None of them contacts a third party.</summary>
public sealed class PhoneServices
{
    private PhoneServices(PhoneOptions options)
    {
        Context = new PhoneContext(options);
        Device = new DesktopDevice(Context);
        Permissions = new DesktopPermissions(Context);
        Location = new DesktopLocation(Context);
        AdMob = new HouseAdNetwork(Context, "AdMob");
        OrvexAds = new HouseAdNetwork(Context, "Orvex");
        FacebookAds = new HouseAdNetwork(Context, "Audience") { CanSkip = false };
        Facebook = new LocalSocialAccount(Context, "Facebook");
        PlayGames = new LocalSocialAccount(Context, "Google");
        // Needs Device as well, so it has to stay below that assignment or it would be given null.
        Backend = new LocalBackend(Context, Device);
        Links = new LocalLinks(Context);
        Share = new ClipboardShareSheet(Context);
        Browser = new SystemBrowser(Context);
        Notifications = new ToastNotifications(Context);
        Texts = new InboxTextMessages(Context);
        Analytics = new AnalyticsFile(Context);
        AssetPacks = new BundledAssetPacks(Context);
    }

    /// <summary>The services that fail for now; tests set it.</summary>
    public PhoneFaults Faults { get => Context.Faults; set => Context.Faults = value; }

    public DesktopDevice Device { get; }
    public DesktopPermissions Permissions { get; }
    public DesktopLocation Location { get; }
    public HouseAdNetwork AdMob { get; }
    public HouseAdNetwork OrvexAds { get; }
    public HouseAdNetwork FacebookAds { get; }
    public LocalSocialAccount Facebook { get; }
    public LocalSocialAccount PlayGames { get; }
    public LocalBackend Backend { get; }
    public LocalLinks Links { get; }
    public ClipboardShareSheet Share { get; }
    public SystemBrowser Browser { get; }
    public ToastNotifications Notifications { get; }
    public InboxTextMessages Texts { get; }
    public AnalyticsFile Analytics { get; }
    public BundledAssetPacks AssetPacks { get; }
    public Localisation Localisation { get; } = new();

    internal PhoneContext Context { get; }

    /// <summary>Provides the services to the current world, whose frames then deliver their answers.</summary>
    public static PhoneServices Install(PhoneOptions options)
    {
        var services = new PhoneServices(options);
        World.Provide(services);
        // Without this registration nothing here would drive the queue, and callbacks handed to
        // Later would stay waiting.
        World.EachFrame(services.Context.Pump);
        return services;
    }
}
