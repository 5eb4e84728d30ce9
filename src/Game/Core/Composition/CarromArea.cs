using Carrom;

namespace ZuvoGamesTavrine;

/// <summary>Carrom's scene.</summary>
internal sealed class CarromArea : Area
{
    public override void DefineScenes() => Scenes.Define(SceneNames.Carrom, CarromScene.Build);
}
