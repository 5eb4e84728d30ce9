using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Zuvo.Desktop;
using ZuvoGamesTavrine;
using static Zuvo.Dev.Figures;

namespace Zuvo.Dev;

/// <summary>
/// Takes the real program, hosting a server of its own, from a first launch through each game and every page of the hub.
/// A stall is the longest frame after something opens for the first time; a return, the time from leaving a game to the
/// hub's page of that game. A cold run, on a machine whose graphics driver has compiled none of the game's shaders,
/// tells only the loads of the menu and of each game, their names marked <c>.cold</c>.
/// </summary>
internal sealed class ProgramBench(Window window, bool cold) : Component
{
    private const float SecondsOnMenu = 3, SecondsOnPage = 0.4f, SecondsInGame = 4;
    private const int WorstListed = 5;
    private const double LongStallMs = 50;

    private readonly Dictionary<string, double> stalls = [];
    private readonly StartMilestones milestones = new();
    private bool finished;

    private static CGameFSM Hub => CGameFSM.S_FSM;

    public static int Measure(bool cold = false)
    {
        using var folder = new TemporaryFolder();
        var options = new PlayOptions(folder.PathOf("player"), null, null, null, Verbose: false)
        {
            Local = (UnusedAddress(), folder.PathOf("server")),
            // The server in the window's process, as the figures were always taken, and so that a run leaves none behind.
            HostsInProcess = true,
        };
        ProgramBench? bench = null;
        DesktopApp.Play(options, window => bench = Scenes.Lasting.Attach(new ProgramBench(window, cold)));
        return bench is { finished: true } ? 0 : 1;
    }

    protected override void OnWake() => Run(Tour());

    /// <summary>A loopback address on which nothing listens, for a server of the program's own.</summary>
    public static Uri UnusedAddress()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return new Uri($"http://{listener.LocalEndpoint}");
    }

    private static void StartPractice(int gameId)
    {
        Hub.SetCurrentSelectedGame(gameId);
        (Hub.SelectedGameData.gameType, Hub.LocalMultiplayer, Hub.IsBotEnabled) = (GameType.PRACTICE, false, false);
        Hub.SetPlayersData([]);
        Hub.StartGame();
    }

    private static void HidePopups()
    {
        foreach (var page in UIManager.Instance.ShownPages.Where(page => page.Layer >= PageLayer.Popup).ToList())
            page.HidePage();
    }

    private IEnumerator<Wait> Tour()
    {
        yield return Wait.Until(() => window.LastFrameCost > TimeSpan.Zero);
        if (!cold)
            Print("first_frame_ms", MillisecondsSinceStart);
        yield return Wait.Until(() =>
        {
            milestones.Look();
            return Hub is { HasStarted: true, CurrentStateId: StateEvents.MENU_STATE };
        });
        if (!cold)
        {
            Print("menu_reached_ms", MillisecondsSinceStart);
            milestones.Print();
        }

        yield return Wait.For(Watch("menu", SecondsOnMenu));
        PrintLoad("menu");
        stalls.Clear();

        HidePopups();
        if (!cold)
            yield return Wait.For(OpenPages());
        yield return Wait.For(OpenGames());
        if (!cold)
            Print("peak_rss_mb", PeakMegabytes);
        finished = true;
        window.Close();
    }

    private IEnumerator<Wait> OpenPages()
    {
        foreach (var id in UIManager.Instance.PageIds.Where(id => !UIManager.Instance.isShowingPage(id)).ToList())
        {
            if (TryShow(id))
                yield return Wait.For(Watch(id.ToString(), SecondsOnPage));
            Log.Guard(() => UIManager.Instance.HidePage(id));
            yield return Wait.Frame;
        }

        Print("pages_opened", stalls.Count);
        Print($"pages_over_{LongStallMs}_ms", stalls.Values.Count(stall => stall > LongStallMs));
        foreach (var (page, stall) in stalls.OrderByDescending(pair => pair.Value).Take(WorstListed))
            Print($"open_stall_ms.{page}", stall);
    }

    private static bool TryShow(EUIPageId id)
    {
        try
        {
            UIManager.Instance.ShowPage(id);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{id} does not open without the way that leads to it: {error.Message}");
            return false;
        }
    }

    private IEnumerator<Wait> OpenGames()
    {
        foreach (var game in Hub.OfferedGames.ToList())
        {
            var name = game.gameName.ToLowerInvariant();
            StartPractice(game.gameID);
            yield return Wait.For(Watch(name, SecondsInGame));
            PrintLoad(name);
            var left = Stopwatch.GetTimestamp();
            Hub.ChangeToPortraitAndUnloadGame();
            yield return Wait.Until(() => Hub.CurrentStateId == StateEvents.GAMEDISPLAY_STATE);
            if (!cold)
                Print($"return_ms.{name}", Stopwatch.GetElapsedTime(left).TotalMilliseconds);
            yield return Wait.RealSeconds(1);
        }
    }

    private void PrintLoad(string scene) => Print($"load_stall_ms.{scene}{(cold ? ".cold" : "")}", stalls[scene]);

    private IEnumerator<Wait> Watch(string name, float seconds)
    {
        for (var end = Time.Real + seconds; Time.Real < end;)
        {
            yield return Wait.Frame;
            stalls[name] = Math.Max(stalls.GetValueOrDefault(name), window.LastFrameCost.TotalMilliseconds);
        }
    }
}
