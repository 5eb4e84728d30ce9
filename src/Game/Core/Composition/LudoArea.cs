namespace ZuvoGamesTavrine;

/// <summary>Ludo's scene.</summary>
internal sealed class LudoArea : Area
{
    // TODO(ludo): Scenes.Define(SceneNames.Ludo, LudoScene.Build);
    public override void DefineScenes()
    {
    }
}
