using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Zuvo.Platform;

/// <summary>This computer, described as a recent phone with an Indian SIM card.</summary>
public sealed class DesktopDevice : IDevice
{
    private const string IdFile = "device-id";
    private const int IdLength = 32;
    private const int BytesPerMb = 1024 * 1024;

    private readonly PhoneContext context;
    private string? heldServerFolder;

    internal DesktopDevice(PhoneContext context)
    {
        this.context = context;
        if (context.Folder.ReadText(IdFile) is { Length: IdLength } stored)
        {
            UniqueId = stored;
            return;
        }

        UniqueId = PhoneContext.Digest(context.Options.DeviceId ?? RandomNumberGenerator.GetHexString(IdLength), IdLength);
        context.Folder.WriteText(IdFile, UniqueId);
    }

    public string UniqueId { get; }
    public string Name => "Desktop";
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string AppVersion => "1.0.5";
    public int ApiLevel { get; set; } = 33;
    public int ProcessorCount { get; set; } = Environment.ProcessorCount;
    public int SystemMemoryMb { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMb);
    public int GraphicsMemoryMb { get; set; } = 2048;
    public int ShaderLevel { get; set; } = 45;
    public int Dpi => 96;
    public IReadOnlyList<SimCode> SimCodes { get; set; } = [new("404", "45")];

    /// <summary>How the device is connected while the server answers.</summary>
    public Reachability Connection { get; set; } = Reachability.Wifi;

    public Reachability Reachability => context.Options.IsServerReachable() ? Connection : Reachability.None;

    /// <summary>What the window's link to its server knows, unless set in its place, as a picture of the page sets it.</summary>
    public string? HeldServerFolder
    {
        get => heldServerFolder ?? context.Options.HeldServerFolder();
        set => heldServerFolder = value;
    }

    /// <summary>A desktop has no motor, so vibrations are only counted.</summary>
    public int Vibrations { get; private set; }

    public void Vibrate() => Vibrations++;
}
