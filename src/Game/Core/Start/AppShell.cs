using Zuvo.Kit;

namespace ZuvoGamesTavrine;

/// <summary>
/// Which app the program is: the hub, or one game that shows its own screens while the hub runs unseen beneath it,
/// for the sign-in, the server, sounds and ads.
/// </summary>
public static class AppShell
{
    private const string CoverName = "App cover";

    /// <summary>The scene of the game that is the app, or null for the hub.</summary>
    public static string? Game { get => s_game.Value; internal set => s_game.Value = value; }

    private static readonly WorldLocal<string?> s_game = new();

    /// <summary>
    /// The hub's scene was loaded beneath the title, which hides it, hears its taps and keys, and silences it, until the
    /// gate passes and the start scene goes.
    /// </summary>
    public static bool HubBeneathTitle { get => s_hubBeneathTitle.Value; internal set => s_hubBeneathTitle.Value = value; }

    private static readonly WorldLocal<bool> s_hubBeneathTitle = new();

    /// <summary>The game needs neither the hub nor the server, and starts without them.</summary>
    public static bool StandsAlone => Game == SceneNames.FlatLudo;

    public static bool IsGame(string sceneName) => string.Equals(Game, sceneName, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Lays the game's colours over everything from the first frame, through the change of scenes, until the game shows
    /// its first screen and calls <see cref="Uncover"/>: the hub's start runs on unseen beneath it.
    /// </summary>
    internal static void Cover()
    {
        var emblem = GameArt.Emblem(Game switch
        {
            SceneNames.Carrom => GameIds.Carrom,
            SceneNames.Cricket => GameIds.Cricket,
            _ => GameIds.Ludo,
        });
        if (Scenes.Lasting.Find(CoverName) is not null)
            return;

        // Under the hub's errors, which the player must still see and answer.
        Scenes.Lasting.Add(new Canvas(HubCanvas.OrderOf(PageLayer.Error) - 2).Named(CoverName).With(
            Ui.Backdrop(Palette.Ocean),
            Ui.Stack(Ui.Icon(emblem, 360).Pulsing(), Ui.Spinner().At(0, -330)).Cover()));
    }

    /// <summary>The start scene gives way to the hub's; a game that is the app stays loaded above them.</summary>
    internal static void LoadHub()
    {
        // The hub is there already, beneath the title: nothing is left for the loading page to cover.
        if (HubBeneathTitle)
        {
            CStartLoadingPage.Instance?.SetActiveLoadingPage(false);
            Scenes.Unload(SceneNames.Start);
            return;
        }

        if (Game is null || !Scenes.IsLoaded(Game))
        {
            Scenes.Load(SceneNames.Main);
            return;
        }

        Scenes.Unload(SceneNames.Start);
        Scenes.LoadBeside(SceneNames.Main);
    }

    /// <summary>Loads the hub's scene beside the start scene, whose title must hide it meanwhile.</summary>
    internal static void LoadHubBeneathTitle()
    {
        HubBeneathTitle = true;
        Scenes.Unloaded += OnStartGone;
        Scenes.LoadBeside(SceneNames.Main);
    }

    private static void OnStartGone(string scene)
    {
        if (!string.Equals(scene, SceneNames.Start, StringComparison.OrdinalIgnoreCase))
            return;

        Scenes.Unloaded -= OnStartGone;
        HubBeneathTitle = false;
    }

    public static void Uncover() => Scenes.Lasting.Find(CoverName)?.Destroy();
}
