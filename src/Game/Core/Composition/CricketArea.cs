namespace ZuvoGamesTavrine;

/// <summary>Cricket's scene.</summary>
internal sealed class CricketArea : Area
{
    // TODO(cricket): Scenes.Define(SceneNames.Cricket, CricketScene.Build);
    public override void DefineScenes()
    {
    }
}
