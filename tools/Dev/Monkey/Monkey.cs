using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>A player who taps at random, and every so often tries in earnest to get back to the menu.</summary>
internal sealed class Monkey(Device device, bool withFaults)
{
    private const int InputsBetweenEscapes = 150;
    private const double LongestSpinner = 30;

    // A match with no way out but its end can take this long.
    private const double LongestEscape = 600;
    private const int TrailLength = 25;

    private static readonly string[] Words = ["7", "123456", "Asha", "Terror", "~|<color=#F00>\"'", "अनु", "99999999999999999999", " "];

    private static readonly string[] WaysOut =
        ["RETRY", "YES", "LEAVE", "QUIT", "EXIT", "HOME", "MENU", "CONTINUE", "COLLECT", "CLAIM", "OK", "SKIP", "close", "back", "pause"];

    private readonly Random random = new(device.Lab.Seed);
    private readonly Queue<string> trail = new();
    private readonly Dictionary<string, int> tapCounts = [];
    private readonly HashSet<EUIPageId> pagesSeen = [];
    private double spinnerGoneAt;
    private int matches;
    private bool inMatch;

    public string Coverage => $"{pagesSeen.Count} hub pages, {tapCounts.Count} controls, {matches} matches";

    private double Now => device.Lab.Clock.GetElapsedTime(0).TotalSeconds;

    private bool IsAtMenu => device.State == StateEvents.MENU_STATE && device.CanTap("LUDO");

    public void Play(int inputs)
    {
        spinnerGoneAt = Now;
        for (var input = 1; input <= inputs; input++)
        {
            if (withFaults)
                Sabotage();
            GiveInput();
            Pause(random.Next(12) == 0 ? random.Next(1, 6) : random.NextDouble() * 0.5);
            if (input % InputsBetweenEscapes == 0 || input == inputs)
                Escape();
        }
    }

    public string Report() =>
        $"Last inputs:\n  {string.Join("\n  ", trail)}\n{device.State}: {string.Join(", ", device.Pages)}\n{device.Describe()}";

    private void GiveInput()
    {
        var typing = device.Look(() => Canvases.Focused is not null);
        switch (random.Next(100))
        {
            case < 50 when typing:
                var word = Words[random.Next(Words.Length)];
                Act($"type {word}", () => device.Type(word));
                break;
            case < 80 when TapSomeControl():
                break;
            case < 85:
                Act("back", device.Back);
                break;
            case < 92:
                var point = SomePoint();
                Act($"click {point}", () => device.Tap(point));
                break;
            default:
                var (from, to) = (SomePoint(), SomePoint());
                Act($"drag {from} {to}", () => device.Drag(from, to, hold: random.Next(2) * 0.5));
                break;
        }
    }

    // Of a few picked at random, the least used: that leads into the corners.
    private bool TapSomeControl()
    {
        var controls = device.Reachable();
        if (controls.Count == 0)
            return false;
        var page = device.Pages.LastOrDefault();
        var (name, point) = random.GetItems<(Control Control, Vector2 Point)>([.. controls], 3)
            .Select(target => (Name: $"{page}/{device.Look(() => target.Control.Caption)}", target.Point))
            .MinBy(target => tapCounts.GetValueOrDefault(target.Name));
        tapCounts[name] = tapCounts.GetValueOrDefault(name) + 1;
        Act($"tap {name}", () => device.Tap(point));
        if (random.Next(10) == 0)
            Act("tap again", () => device.Tap(point));
        return true;
    }

    private void Sabotage()
    {
        switch (random.Next(120))
        {
            case 0:
                Act("fail requests", () => device.Http.Offline = true);
                break;
            case 1:
                Act("drop rooms", device.DropRoomConnection);
                break;
            case < 14:
                Reconnect();
                break;
        }
    }

    private void Reconnect()
    {
        if (device.Http.Offline || device.Line.IsCut)
            Act("reconnect", device.RestoreRoomConnection);
        device.Http.Offline = false;
    }

    private void Escape()
    {
        Reconnect();
        for (var deadline = Now + LongestEscape; !IsAtMenu; Pause(1))
        {
            if (Now > deadline)
                throw new FaultException("The menu cannot be reached.");
            var ways = Array.FindAll(WaysOut, device.CanTap);
            if (ways.Length > 0 && random.Next(3) > 0)
                TapWayOut(ways[random.Next(random.Next(ways.Length) + 1)]);
            else
                Act("escape by back", device.Back);
        }
    }

    private void TapWayOut(string caption)
    {
        if (device.Look(() => Sight.AimAt(Sight.Find(caption))) is { } point)
            Act($"escape by {caption}", () => device.Tap(point));
    }

    private void Pause(double seconds)
    {
        device.Run(seconds);
        if (device.World.QuitRequested)
        {
            Reconnect();
            Act("restart", () => device.Restart().ToMenu(withPopups: true));
        }

        Check();
    }

    private void Check()
    {
        pagesSeen.UnionWith(device.Pages);
        var playing = device.State == StateEvents.GAMEPLAY_STATE;
        matches += playing && !inMatch ? 1 : 0;
        inMatch = playing;
        if (device.Coins < 0 || device.Gems < 0)
            throw new FaultException($"A balance is negative: {device.Coins} coins, {device.Gems} gems.");

        // A loading page under an error page waits for the player, not the other way round.
        if (device.Get(static () => UIManager.Instance.ShownPages.LastOrDefault()?.Layer != PageLayer.Loading))
            spinnerGoneAt = Now;
        else if (Now - spinnerGoneAt > LongestSpinner)
            throw new FaultException($"A loading page has shown for {LongestSpinner} s.");
    }

    private Vector2 SomePoint() => Vector2.Round(new Vector2(random.NextSingle(), random.NextSingle()) * device.World.Screen.Size);

    private void Act(string what, Action input)
    {
        trail.Enqueue($"{Now,8:0.0} s  {what}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
        input();
    }
}
