namespace ZuvoGamesTavrine;

/// <summary>Removes the scene that covers the way back from a game, two seconds after it was loaded.</summary>
public sealed class CUnloadGameScript : Component
{
    private const float SecondsOnScreen = 2;

    // Real time, since a game may hand back while it is paused or in slow motion.
    protected override void OnFirstFrame() =>
        Tween.Delay(SecondsOnScreen, () => Scenes.Unload(SceneNames.Loading), Node).Unscaled();
}
