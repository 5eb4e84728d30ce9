namespace Zuvo.Harness;

public sealed partial class Device
{
    public string Describe() => Name;
}
