namespace Zuvo.Platform;

public enum Reachability
{
    None,
    MobileData,
    Wifi,
}

/// <summary>The mobile country and network codes of one SIM card.</summary>
public readonly record struct SimCode(string Country, string Network);

/// <summary>Who and what the device is.</summary>
public interface IDevice
{
    /// <summary>32 characters that stay the same for as long as the data folder lives.</summary>
    string UniqueId { get; }

    string Name { get; }
    string Model { get; }
    string OperatingSystem { get; }
    string AppVersion { get; }
    int ApiLevel { get; }
    int ProcessorCount { get; }
    int SystemMemoryMb { get; }
    int GraphicsMemoryMb { get; }
    int ShaderLevel { get; }
    int Dpi { get; }
    IReadOnlyList<SimCode> SimCodes { get; }
    Reachability Reachability { get; }

    /// <summary>
    /// The folder of the server that this machine hosts for its windows, while another server holds it so that none can
    /// start here; null otherwise, and always on a phone, which hosts none.
    /// </summary>
    string? HeldServerFolder { get; }

    void Vibrate();
}
