namespace ZuvoGamesTavrine;

/// <summary>Ludo's scene, and the early flat board beside it.</summary>
internal sealed class LudoArea : Area
{
    public override void DefineScenes()
    {
        Scenes.Define(SceneNames.Ludo, LudoBrixoPelgo.LudoScene.Build);
        Scenes.Define(SceneNames.FlatLudo, LudoBrixoPelgo.FlatBoardScene.Build);
    }
}
