namespace Zuvo.Platform;

public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

/// <summary>A place on the earth, in degrees.</summary>
public readonly record struct LocationFix(float Latitude, float Longitude)
{
    /// <summary>A service without a fix reports the pole, or an endless longitude.</summary>
    public bool IsUsable => Latitude != 90 && float.IsFinite(Longitude);
}

/// <summary>The device's location service.</summary>
public interface ILocation
{
    bool IsEnabledByUser { get; }
    LocationStatus Status { get; }
    LocationFix LastFix { get; }

    void Start();

    void Stop();
}
