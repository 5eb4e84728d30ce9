namespace ZuvoGamesTavrine;

/// <summary>Ludo's scene.</summary>
internal sealed class LudoArea : Area
{
    public override void DefineScenes() => Scenes.Define(SceneNames.Ludo, LudoBrixoPelgo.LudoScene.Build);
}
