using Zuvo.Desktop;

namespace Zuvo.Dev;

/// <summary>Carries out the lines of a script. A device is launched when first used.</summary>
internal sealed class Driver(int seed) : IDisposable
{
    private static readonly Verb[] Verbs =
    [
        new("device", "NAME", (d, rest) => d.current = d.lab.Devices.FirstOrDefault(x => x.Name == rest) ?? d.lab.Launch(rest)),
        new("open", "EXHIBIT", (d, rest) => d.Open(rest)),
        new("tap", "CAPTION[#N]", (d, rest) => d.Tap(rest.Split('#'))),
        new("click", "X Y", (d, rest) => d.Device.Tap(Vector2.Create(Numbers(rest, 2)))),
        new("drag", "X Y X Y [SECONDS [HOLD]]", (d, rest) => d.Drag(Numbers(rest, 4))),
        new("wheel", "NOTCHES", (d, rest) => d.Device.Scroll(d.Device.World.Screen.Size / 2, float.Parse(rest))),
        new("type", "TEXT", (d, rest) => d.Device.Type(rest)),
        new("key", "Back|Enter|A|...", (d, rest) => d.Device.Press(ParseKey(rest))),
        new("wait", "TEXT", (d, rest) => d.Device.WaitForText(rest, seconds: 120)),
        new("run", "SECONDS", (d, rest) => d.Device.Run(double.Parse(rest))),
        new("restart", "", (d, _) => d.Device.Restart()),
        new("list", "", (d, _) => Console.WriteLine(d.Device.Describe())),
        new("shot", "FILE.png", (d, rest) => File.WriteAllBytes(rest, d.Window.Renderer.Screenshot(d.Device.World))),
    ];

    private readonly Lab lab = new(seed);
    private Device? current;
    private Window? window;

    public static string Help =>
        "One verb a line; points are canvas pixels, y up:\n" + string.Join('\n', Verbs.Select(verb => $"  {verb.Name} {verb.Usage}"));

    private Device Device => current ??= lab.Launch();
    private Window Window => window ??= new Window(new WindowOptions { Hidden = true });

    public void Obey(string line)
    {
        var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
        var verb = Array.Find(Verbs, verb => verb.Name == words[0]) ?? throw new FormatException("No such verb.");
        verb.Obey(this, words.ElementAtOrDefault(1) ?? "");
    }

    public void Dispose()
    {
        lab.Dispose();
        window?.Dispose();
    }

    private static float[] Numbers(string text, int least) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is var words && words.Length >= least
            ? Array.ConvertAll(words, float.Parse)
            : throw new FormatException($"At least {least} numbers are needed.");

    private static Key ParseKey(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? key : throw new FormatException("No such key.");

    private void Open(string name) =>
        current = (Exhibit.All().Find(exhibit => exhibit.Name == name) ?? throw new FormatException("No such exhibit.")).Stage(lab);

    private void Tap(string[] parts) => Device.Tap(parts[0], parts.Length > 1 ? int.Parse(parts[1]) - 1 : 0);

    private void Drag(float[] n) =>
        Device.Drag(new Vector2(n[0], n[1]), new Vector2(n[2], n[3]), n.Length > 4 ? n[4] : 0.2, n.ElementAtOrDefault(5));

    private sealed record Verb(string Name, string Usage, Action<Driver, string> Obey);
}
