namespace ZuvoGamesTavrine;

/// <summary>The game's entry point.</summary>
public static class ZuvoApp
{
    /// <summary>Starts the app in the current world, which already has the platform's services.</summary>
    /// <param name="game">The scene of a game that is to be the app, with the hub unseen beneath it; null for the hub.</param>
    public static void Start(string? game = null)
    {
        (AppShell.Game, AppShell.HubBeneathTitle) = (game, false);
        DefineScenes();
        Scenes.Load(AppShell.StandsAlone ? game! : SceneNames.Start);

        // A game that is the app shows its own first screen from the first frame, while the hub starts beneath it.
        if (game is not null && !AppShell.StandsAlone)
            Scenes.LoadBeside(game);
    }

    /// <summary>Makes every scene known without loading one.</summary>
    public static void DefineScenes()
    {
        Scenes.Define(SceneNames.Main, HubScene.Build);
        foreach (var area in Area.All)
            area.DefineScenes();
    }
}
