namespace Zuvo.Platform;

/// <summary>What the program that hosts the app tells the phone's stand-ins.</summary>
public sealed record PhoneOptions
{
    /// <summary>The link that the app was started with.</summary>
    public string? LaunchLink { get; init; }

    /// <summary>Where the device claims to be; Mumbai unless set.</summary>
    public LocationFix Location { get; init; } = new(19.076f, 72.8777f);

    /// <summary>Whether our server answers. Asked every frame, so it must only return what is already known.</summary>
    public Func<bool> IsServerReachable { get; init; } = () => true;

    /// <summary>
    /// The folder of the server that this machine hosts for its windows, while another server holds it so that none can
    /// start here; null otherwise. Asked as the no-connection page shows, so it must only return what is already known.
    /// </summary>
    public Func<string?> HeldServerFolder { get; init; } = () => null;

    /// <summary>Hands a checked address to the operating system.</summary>
    public Func<Uri, bool> OpenAddress { get; init; } = _ => true;

    /// <summary>A fixed device id for a new data folder, in place of a random one.</summary>
    public string? DeviceId { get; init; }
}
