namespace ZuvoGamesTavrine;

/// <summary>Carrom's scene.</summary>
internal sealed class CarromArea : Area
{
    // TODO(carrom): Scenes.Define(SceneNames.Carrom, CarromScene.Build);
    public override void DefineScenes()
    {
    }
}
