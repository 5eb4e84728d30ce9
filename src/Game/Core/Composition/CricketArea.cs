/*
 * Hands DefineGame both builders of Cricket's scene, one whole and one stepwise.
 */
using ZuvoGamesCricket;

namespace ZuvoGamesTavrine;

/// <summary>Cricket's scene.</summary>
internal sealed class CricketArea : Area
{
    public override void DefineScenes() => DefineGame(SceneNames.Cricket, CricketScene.Build, CricketScene.InSteps);
}
