using ZuvoGamesCricket;

namespace ZuvoGamesTavrine;

/// <summary>Cricket's scene.</summary>
internal sealed class CricketArea : Area
{
    public override void DefineScenes() => Scenes.Define(SceneNames.Cricket, CricketScene.Build);
}
