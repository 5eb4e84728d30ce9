using Zuvo.Platform;

namespace Zuvo.Harness;

public sealed partial class Device
{
    /// <summary>The phone's services, for making one fail or seeing what it was asked. A restart makes them anew.</summary>
    public PhoneServices Phone { get; private set; } = null!;

    [Equips]
    private void EquipPhone()
    {
        Phone = PhoneServices.Install(new PhoneOptions { DeviceId = $"{Name}/{seed}" });

        // The same figures on every machine, so that the graphics tier is too.
        (Phone.Device.ProcessorCount, Phone.Device.SystemMemoryMb) = (8, 8192);
    }
}
