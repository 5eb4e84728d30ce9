using Zuvo.Platform;

namespace Zuvo.Harness;

public sealed partial class Device
{
    /// <summary>The device's line to the server's HTTP side. What a test breaks on it stays broken through a restart.</summary>
    public MemoryHttpTransport Http => field ??= new MemoryHttpTransport(request => Lab.Answer(request));

    [Equips]
    private void EquipHttp() => WebClient.Install(new Uri("http://127.0.0.1"), Http);
}
