namespace ZuvoGamesTavrine;

/// <summary>The game's entry point.</summary>
public static class ZuvoApp
{
    public static void Start()
    {
        // TODO(core): define the scenes and load the start scene.
    }
}
