/*
 * Checks that the loader opens the packs it can and still moves on to the hub when a bundle fails
 * to open. The hub scene here only writes a preference, which the test reads after two seconds and
 * then waits for.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>The loader that goes by delivery mode, put into a scene of its own with a bare hub scene to go on to.</summary>
public sealed class AddresableManagerTests : IDisposable
{
    private const string HubReached = "HubReached";

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(PhoneFaults.None, "present,base", true)]
    [InlineData(PhoneFaults.BundleOpen, "", false)]
    public void AnAbsentOnDemandPackIsSkippedAndAFailureOnlyDelaysTheHub(PhoneFaults fault, string opened, bool isPrompt)
    {
        var device = lab.Launch();
        device.Step(2);
        device.Phone.Faults = fault;
        device.Phone.AssetPacks.Missing.Add("absent");
        device.Do(() =>
        {
            Scenes.Define(SceneNames.Main, _ => Prefs.SetBool(HubReached, true));
            Scenes.Define("Loader", root => root.Attach(new AddresableManager(
                new("Absent", DeliveryMode.OnDemand), new("Present", DeliveryMode.OnDemand),
                new("Base", DeliveryMode.InstallTime), new("Late", DeliveryMode.FastFollow))));
            Scenes.Load("Loader");
        });

        device.Run(2);
        // Without a fault the hub is reached within these two seconds; with the bundle fault it is
        // not, and only the longer wait below sees it.
        Assert.Equal(isPrompt, device.Get(() => Prefs.GetBool(HubReached)));
        device.WaitUntil(() => Prefs.GetBool(HubReached), seconds: 10);

        // Descending order puts "present" before "base" whichever was opened first. The
        // fast-follow pack is expected in neither case.
        Assert.Equal(opened, string.Join(',', device.Phone.AssetPacks.Open.OrderDescending()));
    }
}
