/*
 * Maps each script line to an action on a simulated device. Obey looks the verb up in a table, and
 * its action works on the current device, which "device" and "open" change and other verbs launch
 * if there is none. All devices share one lab, made from the seed.
 */
using Zuvo.Desktop;

namespace Zuvo.Dev;

/// <summary>Carries out the lines of a script. A device is launched when first used.</summary>
internal sealed class Driver(int seed) : IDisposable
{
    /// <summary>
    /// The table is static and serves Help as well, so each action is given its driver as an
    /// argument. A verb added here is understood and listed at once.
    /// </summary>
    private static readonly Verb[] Verbs =
    [
        new("device", "NAME", (d, line) => d.Use(line.Rest)),
        new("open", "EXHIBIT", (d, line) => d.Open(line.Rest)),
        new("tap", "CAPTION[#N]", (d, line) => d.Device.Tap(line.Target.Caption, line.Target.Index)),
        new("click", "X Y", (d, line) => d.Device.Tap(line.Point())),
        new("drag", "X Y X Y [SECONDS [HOLD]]", (d, line) => d.Drag(line)),
        new("wheel", "NOTCHES", (d, line) => d.Device.Scroll(d.Device.World.Screen.Size / 2, float.Parse(line.Rest))),
        new("type", "TEXT", (d, line) => d.Device.Type(line.Rest)),
        new("key", "Back|Enter|A|...", (d, line) => d.Device.Press(ParseKey(line.Rest))),
        new("wait", "TEXT", (d, line) => d.Device.WaitForText(line.Rest, seconds: 120)),
        new("run", "SECONDS", (d, line) => d.Device.Run(double.Parse(line.Rest))),
        new("restart", "", (d, _) => d.Device.Restart()),
        new("list", "", (d, _) => Console.WriteLine(d.Device.Describe())),
        new("shot", "FILE.png", (d, line) => File.WriteAllBytes(line.Rest, d.Window.Renderer.Screenshot(d.Device.World))),
    ];

    private readonly Lab lab = new(seed);
    private Device? current;
    private Window? window;

    public static string Help =>
        "One verb a line; points are canvas pixels, y up:\n" + string.Join('\n', Verbs.Select(verb => $"  {verb.Name} {verb.Usage}"));

    private Device Device => current ??= lab.Launch();
    /// <summary>
    /// Made hidden at the first "shot" and kept for later ones, so a script without pictures opens
    /// no window.
    /// </summary>
    private Window Window => window ??= new Window(new WindowOptions { Hidden = true });

    /// <summary>
    /// The verb must match exactly, upper and lower case included.
    /// </summary>
    public void Obey(ScriptLine line) =>
        (Array.Find(Verbs, verb => verb.Name == line.Verb) ?? throw new FormatException("No such verb.")).Obey(this, line);

    public void Dispose()
    {
        lab.Dispose();
        // The field is used, not the property, which would open a window just to close it.
        window?.Dispose();
    }

    private static Key ParseKey(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? key : throw new FormatException("No such key.");

    /// <summary>
    /// The exhibit is staged in this driver's lab, and the device it returns becomes the current
    /// one for the lines that follow.
    /// </summary>
    private void Open(string name) =>
        current = (Exhibit.All().Find(exhibit => exhibit.Name == name) ?? throw new FormatException("No such exhibit.")).Stage(lab);

    /// <summary>
    /// Goes back to a device of that name if the lab has one, so a script can switch between
    /// players.
    /// </summary>
    private void Use(string name) => current = lab.Devices.FirstOrDefault(device => device.Name == name) ?? lab.Launch(name);

    private void Drag(ScriptLine line)
    {
        var (from, to, seconds, hold) = line.Drag();
        Device.Drag(from, to, seconds, hold);
    }

    private sealed record Verb(string Name, string Usage, Action<Driver, ScriptLine> Obey);
}
