using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>A player who taps at random on one device, and who can also make for a control or for the menu.</summary>
internal sealed class Monkey(Device device, Random random, Diary diary, bool withFaults)
{
    private const double LongestSpinner = 30;
    private const double Patience = 4;

    private static readonly string[] Words =
        ["7", "123456", "9000000001", "Asha", "Terror", "~|<color=#F00>\"'", "अनु", "99999999999999999999", " "];

    private static readonly string[] WaysOut =
    [
        "RETRY", "YES", "LEAVE", "QUIT", "EXIT", "HOME", "MENU", "CONTINUE", "COLLECT", "CLAIM", "OK", "SKIP", "close", "back",
        "pause", "Play offline",
    ];

    private double spinnerGoneAt = diary.Now;
    private List<EUIPageId> lastPages = [];
    private string lastLudo = "";

    public Device Device => device;

    public Saboteur? Saboteur => field ??= withFaults ? new Saboteur(this, random, diary) : null;

    /// <summary>Whether a match was running at the last <see cref="Check"/>.</summary>
    public bool IsInMatch { get; private set; }

    public bool IsAtMenu => device.State == StateEvents.MENU_STATE && device.CanTap("LUDO");

    public void GiveInput()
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
                Swipe();
                break;
        }
    }

    /// <summary>Makes a proper move if the running game is waiting for one.</summary>
    public void PlayMove()
    {
        if (!IsInMatch)
            return;
        if (device.IsInLudo)
            device.PlayLudoByMouse();
        else if (device.Get(static () => CGameFSM.S_FSM.SelectedGameData.gameID) == GameIds.Cricket)
            Swipe();
        else if (device.CanStrike)
            Act("strike", device.PlayBestShot);
    }

    public void HeadForMenu()
    {
        var ways = Array.FindAll(WaysOut, device.CanTap);
        if (ways.Length > 0 && random.Next(3) > 0)
            TryTap(ways[random.Next(random.Next(ways.Length) + 1)]);
        else
            Act("back", device.Back);
    }

    /// <summary>Taps these controls in turn. False when something, such as an offer, gets in the way.</summary>
    public bool Follow(params string[] captions) => captions.All(caption =>
    {
        device.Run(0.6);
        for (var deadline = diary.Now + Patience; diary.Now < deadline; device.Run(0.5))
        {
            if (TryTap(caption))
                return true;
        }
        return false;
    });

    public bool Fill(string field, string text)
    {
        if (!Follow(field))
            return false;
        Act($"type {text}", () => device.Type(text));
        return true;
    }

    public void Restart(bool byForce)
    {
        Saboteur?.Repair();
        Act(byForce ? "kill" : "quit", byForce ? device.Kill : device.Quit);
        device.Launch().ToMenu(withPopups: true);
        spinnerGoneAt = diary.Now;
    }

    public void Check()
    {
        if (device.World.QuitRequested)
            Restart(byForce: false);
        NotePages(device.Pages);
        NoteMatch(device.Get(static () => CGameFSM.S_FSM.IsPlayerInGame));
        if (device.Get(static () => UIManager.Instance.ShownPages.Count(page => page.Layer == PageLayer.Screen)) > 1)
            throw new FaultException($"{device.Name} shows two screens at once in {device.State}: {string.Join(", ", device.Pages)}.");
        if (device.Coins < 0 || device.Gems < 0)
            throw new FaultException($"{device.Name} has a negative balance: {device.Coins} coins, {device.Gems} gems.");

        // A loading page under an error page waits for the player, not the other way round.
        if (device.Get(static () => UIManager.Instance.ShownPages.LastOrDefault()?.Layer != PageLayer.Loading))
            spinnerGoneAt = diary.Now;
        else if (diary.Now - spinnerGoneAt > LongestSpinner)
            throw new FaultException($"{device.Name} has shown a loading page for {LongestSpinner} s.");
    }

    public void Act(string what, Action input)
    {
        // Taps on a spinner would push what led to it out of the diary.
        if (diary.Now - spinnerGoneAt < Patience)
            diary.Note(device, what);
        input();
    }

    private void NotePages(List<EUIPageId> pages)
    {
        // The Ludo scene keeps screens and pages of its own under the hub's match state.
        // A Ludo scene being built for a match is not yet awake, and its pages are not made.
        var ludo = device.Get(static () => LudoBrixoPelgo.CGameFSM.S_FSM is { IsRunning: true } scene
            ? $" | Ludo {scene.CurrentStateId}{(scene.IsHubMatch ? " from the hub" : "")}: " + string.Join(", ",
                Enum.GetValues<LudoBrixoPelgo.EUIPageId>().Where(scene.m_UIManager.IsShowing))
            : "");
        if (!pages.SequenceEqual(lastPages) || ludo != lastLudo)
            diary.Note(device, $"    {device.State}: {string.Join(", ", pages)}{ludo}");
        lastLudo = ludo;
        diary.Pages.UnionWith(lastPages = pages);
    }

    private void NoteMatch(bool playing)
    {
        if (playing && !IsInMatch)
        {
            diary.Matches.AddRange(device.Get(static () => new[]
            {
                CGameFSM.S_FSM.SelectedGameData.gameName,
                CSpectatorData.Instance.IsUserSpectator ? "watched" : $"{CGameFSM.S_FSM.SelectedGameData.gameType}",
            }));
            if (device.Rooms.Players.Count > 1)
                diary.Matches.Add("with each other");
        }
        IsInMatch = playing;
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
            .MinBy(target => diary.Taps.GetValueOrDefault(target.Name));
        diary.Taps[name] = diary.Taps.GetValueOrDefault(name) + 1;
        Act($"tap {name}", () => device.Tap(point));
        if (random.Next(10) == 0)
            Act("tap again", () => device.Tap(point));
        return true;
    }

    private bool TryTap(string caption)
    {
        if (device.Look(() => Sight.AimAt(Sight.Find(caption))) is not { } point)
            return false;
        Act($"aim for {caption}", () => device.Tap(point));
        return true;
    }

    private void Swipe()
    {
        var (from, to) = (SomePoint(), SomePoint());
        Act($"drag {from} {to}", () => device.Drag(from, to, hold: random.Next(2) * 0.5));
    }

    private Vector2 SomePoint() =>
        Vector2.Round(new Vector2(random.NextSingle(), random.NextSingle()) * device.World.Screen.Size);
}
