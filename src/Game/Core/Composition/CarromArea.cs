/*
 * Hands DefineGame both builders of Carrom's scene, and it registers one.
 */
using Carrom;

namespace ZuvoGamesTavrine;

/// <summary>Carrom's scene.</summary>
internal sealed class CarromArea : Area
{
    public override void DefineScenes() => DefineGame(SceneNames.Carrom, CarromScene.Build, CarromScene.InSteps);
}
