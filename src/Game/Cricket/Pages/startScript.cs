using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

/// <summary>A timed start screen that gives way to the main scene. A match that the hub launches does not use it.</summary>
public sealed class startScript : Component
{
    private const float Seconds = 3;

    protected override void OnFirstFrame() => Tween.Delay(Seconds, () => Scenes.Load(SceneNames.Main), Node);
}
