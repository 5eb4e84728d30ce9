/*
 * Serves a fixed location taken from the options, with faults that can switch it off, stall it or
 * make it fail.
 */
namespace Zuvo.Platform;

/// <summary>Reports the place that the settings name.</summary>
public sealed class DesktopLocation : ILocation
{
    private readonly PhoneContext context;

    internal DesktopLocation(PhoneContext context)
    {
        this.context = context;
        LastFix = context.Options.Location;
    }

    public bool IsEnabledByUser => !context.Fails(PhoneFaults.LocationOff);
    public LocationStatus Status { get; private set; }
    public LocationFix LastFix { get; set; }

    /// <summary>
    /// Status is settled once per call, so a fault set later shows only after another Start. If
    /// both faults are set, never starting wins over failing.
    /// </summary>
    public void Start() => Status =
        context.Fails(PhoneFaults.LocationNeverStarts) ? LocationStatus.Initializing
        : context.Fails(PhoneFaults.LocationFails) ? LocationStatus.Failed
        : LocationStatus.Running;

    public void Stop() => Status = LocationStatus.Stopped;
}
