/*
 * Checks the services around the hub's screens: sound, analytics, graphics quality, the mascot's
 * lines and the event tool. Most tests launch a phone of their own and read the outcome from what
 * it records, such as the analytics log or the screen and quality settings. EventsOf and Settings
 * do that reading, so that the tests compare plain names and numbers.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class HubServicesTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void MusicAndSoundHaveASwitchEachAndEveryIdHasAClip()
    {
        var playing = lab.AtMenu().Get(() =>
        {
            var sounds = CZuvoGamesSoundManager.Instance;
            return (AllowedBy(music: 1, sound: 2), AllowedBy(music: 0, sound: 1));

            int AllowedBy(int music, int sound)
            {
                Prefs.SetInt("Music_ON", music);
                Prefs.SetInt("Sound_ON", sound);
                // Without this stop the clips begun under the first pair of switches would be
                // counted again under the second.
                sounds.StopAllSounds();
                Array.ForEach(Enum.GetValues<SoundElements>(), HubSounds.Play);
                return Enum.GetValues<SoundElements>().Count(sounds.IsPlayingSound);
            }
        });

        // One id plays with only the music allowed, and 14 with only the sounds.
        Assert.Equal((1, 14), playing);
    }

    /// <summary>
    /// A clip's loudness is taken as its largest sample, whatever the sign: under 0.15 it is too
    /// faint to hear, over 0.97 the limiter has squashed it.
    /// </summary>
    [Fact]
    public void EverySoundIsAudibleAndNoneIsSquashedByTheLimiter() => Assert.All(HubSoundClips.All,
        sound => Assert.InRange(sound.Clip.Samples.Max(MathF.Abs), 0.15f, 0.97f));

    [Fact]
    public void RetentionEventsGoOutOnceEach()
    {
        var device = lab.AtMenu();
        device.Quit();
        lab.Clock.Advance(TimeSpan.FromDays(3) + TimeSpan.FromMinutes(1));

        // The first launch after three days owes both events at once; the restart on the same day
        // must not send either again.
        device.Launch().ToMenu().Restart().ToMenu();

        Assert.Equal(["d1Retained", "d3Retained"], EventsOf(device).Where(name => name.EndsWith("Retained")));
    }

    [Fact]
    public void ACountedEventGoesOutOnEveryThirdCallAfterTheFirstAndAFailingServiceIsHarmless()
    {
        var device = lab.AtMenu();

        // The sequence is lazy: the seven calls are made by ToList in the assertion, which
        // therefore has to come before the fault is set. The fourth and the seventh call send.
        var sent = Enumerable.Range(1, 7).Select(_ =>
        {
            device.Do(() => CAnalyticManager.AnalyticManager.AddEvent("COUNTED", 1));
            return EventsOf(device).Count(name => name == "COUNTED");
        });

        Assert.Equal([0, 0, 0, 1, 1, 1, 2], sent.ToList());
        device.Phone.Faults = PhoneFaults.Analytics;
        // There is nothing to compare: the test passes if the call does not throw.
        device.Do(() => CAnalyticManager.AnalyticManager.LogEvent("LOST"));
    }

    // A fresh device's views have no samples and four lights by the pixel; only the top tier asks for samples.
    [Theory]
    [InlineData(4, 7500, "ULTRA", 1f, 2, 4)]
    [InlineData(4, 3500, "HIGH", 1f, 0, 4)]
    [InlineData(2, 8000, "MED", 1f, 0, 1)]
    [InlineData(8, 1501, "LOW", 0.75f, 0, 1)]
    [InlineData(8, 1500, "V.LOW", 0.6f, 0, 0)]
    public void TheTierFollowsTheHardware(int processors, int memoryMb, string label, float renderScale, int samples, int lights)
    {
        // The hardware is described before the launch, so that the tier is picked from it. Both
        // measures count: two processors hold 8000 MB down to MED, and eight do not lift 1500 MB
        // above V.LOW.
        var device = lab.NewDevice();
        (device.Phone.Device.ProcessorCount, device.Phone.Device.SystemMemoryMb) = (processors, memoryMb);

        device.Launch().Step(2);

        Assert.Equal(label, device.Get(() => CTavrineDeviceQuality.GetCurrentQualityLevelText()));
        Assert.Equal((renderScale, samples, lights), Settings(device));
    }

    [Fact]
    public void AChosenTierAppliesItsOwnSettingsAndKeepsTheSamplesItDoesNotSet()
    {
        var device = lab.AtMenu();

        // (chosen, render scale, samples, lights): below the top tier the samples stay as they were; a number below
        // the tiers changes neither, and one above them acts as the top.
        (int, float, int, int)[] steps = [(0, 0.75f, 2, 1), (-1, 0.6f, 2, 0), (-2, 1, 2, 0), (1, 1, 2, 1), (7, 1, 2, 4)];
        // Starting at the top tier sets the two samples that the later rows carry along. The rows
        // depend on their order: the 0 lights expected at -2 are those left by -1.
        device.Do(() => CTavrineDeviceQuality.SetManualDeviceQualityLevel(3));
        foreach (var (tier, renderScale, samples, lights) in steps)
        {
            device.Do(() => CTavrineDeviceQuality.SetManualDeviceQualityLevel(tier));
            Assert.Equal((renderScale, samples, lights), Settings(device));
        }

        // After a game the low tiers keep their reduced resolution and the others get every pixel back.
        foreach (var (tier, renderScale) in new[] { (0, 0.75f), (2, 1f) })
        {
            device.Do(() =>
            {
                CTavrineDeviceQuality.SetManualDeviceQualityLevel(tier);
                // Plays the part of a game that has lowered the resolution, to a value that
                // belongs to neither tier.
                Screen.RenderScale = 0.5f;
                CTavrineDeviceQuality.Instance.SetFullResolution();
            });
            Assert.Equal(renderScale, device.World.Screen.RenderScale);
        }
    }

    private static (float, int, int) Settings(Device device) =>
        (device.World.Screen.RenderScale, device.World.Quality.AntiAliasing, device.World.Quality.PixelLightCount);

    [Fact]
    public void TheMascotWelcomesThePlayerBackThenGreetsThenFallsQuieter()
    {
        var device = lab.AtMenu();
        List<string> lines = [];
        device.Do(() =>
        {
            // A time that can't be read is treated as a long absence, which is why the first line
            // is the one for three days.
            Prefs.SetString("lastLoginTime", "unreadable");
            CVoiceOverManager.Instance.Requested += line => lines.Add(line.ToString());

            // A mascot that has said nothing yet takes the place of the one that the menu drives.
            var prompts = new MascotPrompts();
            // The menu's own mascot is stopped first, so that every line collected comes from the
            // new one.
            UIManager.Page<CMenu_UIPage>().DoStop();
            prompts.Restart();
            World.EachFrame(prompts.Update);
        });
        device.Run(50);

        Assert.Equal(["RESUME_AFTER_3_DAY", "HOME_PAGE_IDLE_MORE_THAN_10_SEC"], lines.Take(2));
        // Fifty seconds bring only two more lines after the welcome and the greeting.
        Assert.Equal(4, lines.Count);
    }

    [Fact]
    public void TheEventToolReproducesTheDocumentThatItWasGiven()
    {
        const string document = """
            {"E":1,"EmV":4,"tBurl":"/banner","jT":[
            {"sD":"a","eD":"b","sDpr":"c","eDpr":"d","tI":"7","tN":"Cup","tDe":"Win","tD":2,
            "eT":1,"sE":true,"gLBurl":"/cup","ids":[{"gI":3,"pI":"73","t":1,"eF":50,"n":10,"gD":"Carrom","gBurl":"/carrom"}]}]}
            """;
        var tool = new CCreateEvent { InputJson = document, EditorEvents = [new()] };

        tool.Init();
        tool.OnClickGenerateJSON();

        // The document is read and written once more for the comparison, so its line breaks do not
        // matter. The blank event that the editor list started with must not turn up in the
        // output.
        Assert.Equal(Json.Write(Json.Read<CServerValues.CZUVOGAMESJSON5>(document)), tool.OutputJson);
    }

    /// <summary>
    /// Keeps the entries of a single service, so an event that also goes to another one is not
    /// counted twice.
    /// </summary>
    private static IEnumerable<string> EventsOf(Device device) =>
        device.Phone.Analytics.Read().Where(entry => entry.Service == AnalyticsService.Orvex).Select(entry => entry.Name);
}
