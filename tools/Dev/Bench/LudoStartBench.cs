using Zuvo.Desktop;
using ZuvoGamesTavrine;
using static Zuvo.Dev.Figures;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Dev;

/// <summary>
/// Starts the real program as the Ludo app, hosting a server of its own, and times it from launch to the first screen
/// after the splash: the language on a first run, the main menu on the next.
/// </summary>
internal sealed class LudoStartBench(Window window, string figure) : Component
{
    private static readonly LudoState[] FirstScreens = [LudoState.MAINMENU, LudoState.LANGUAGESELECTIONMENU];

    private bool finished;

    /// <param name="folder">The player's data and the server's, kept from one run to the next.</param>
    public static int Measure(string folder, bool firstRun)
    {
        var options = new PlayOptions(Path.Combine(folder, "player"), null, null, null, Verbose: false)
        {
            Game = SceneNames.Ludo,
            Local = (ProgramBench.UnusedAddress(), Path.Combine(folder, "server")),
            // The server in the window's process, as the figures were always taken, and so that a run leaves none behind.
            HostsInProcess = true,
        };
        var figure = firstRun ? "ludo_menu_reached_ms" : "ludo_menu_reached_ms.second_run";
        LudoStartBench? bench = null;
        DesktopApp.Play(options, window => bench = Scenes.Lasting.Attach(new LudoStartBench(window, figure)));
        return bench is { finished: true } ? 0 : 1;
    }

    protected override void OnWake() => Run(Start());

    private IEnumerator<Wait> Start()
    {
        yield return Wait.Until(() => LudoFSM.S_FSM?.CurrentStateId is { } screen && FirstScreens.Contains(screen));
        Print(figure, MillisecondsSinceStart);

        // The next run goes past the language, as a player's who has chosen it.
        Prefs.SetInt(LudoFSM.ShowLanguageKey, 1);
        yield return Wait.RealSeconds(1);
        finished = true;
        window.Close();
    }
}
