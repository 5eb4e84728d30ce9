namespace ZuvoGamesTavrine;

/// <summary>The game's entry point.</summary>
public static class ZuvoApp
{
    /// <summary>Starts the app in the current world, which already has the platform's services.</summary>
    public static void Start()
    {
        DefineScenes();
        Scenes.Load(SceneNames.Start);
    }

    /// <summary>Makes every scene known without loading one.</summary>
    public static void DefineScenes()
    {
        Scenes.Define(SceneNames.Main, HubScene.Build);
        foreach (var area in Area.All)
            area.DefineScenes();
    }
}
