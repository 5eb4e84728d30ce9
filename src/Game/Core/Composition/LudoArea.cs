namespace ZuvoGamesTavrine;

/// <summary>Ludo's scene, and the early flat board beside it.</summary>
internal sealed class LudoArea : Area
{
    public override void DefineScenes()
    {
        DefineGame(SceneNames.Ludo, LudoBrixoPelgo.LudoScene.Build, LudoBrixoPelgo.LudoScene.InSteps);
        Scenes.Define(SceneNames.FlatLudo, LudoBrixoPelgo.FlatBoardScene.Build);
    }
}
