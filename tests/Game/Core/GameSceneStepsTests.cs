using Carrom;
using LudoBrixoPelgo;
using ZuvoGamesCricket;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>A game's scene, loaded for a match a frame's share at a time, is the scene that is built at once.</summary>
public sealed class GameSceneStepsTests : IDisposable
{
    private readonly Lab lab = new(seed: 5);

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(GameIds.Ludo, SceneNames.Ludo)]
    [InlineData(GameIds.Carrom, SceneNames.Carrom)]
    [InlineData(GameIds.Cricket, SceneNames.Cricket)]
    public void AGameLoadedInStepsWakesAsTheSceneBuiltAtOnce(int gameId, string scene)
    {
        var (inSteps, atOnce) = (lab.AtMenu("in steps"), lab.AtMenu("at once"));
        atOnce.Do(() =>
        {
            Action<Node> whole = gameId switch
            {
                GameIds.Ludo => LudoScene.Build,
                GameIds.Carrom => CarromScene.Build,
                _ => CricketScene.Build,
            };
            Scenes.Define(scene, whole);
        });

        List<string> steppedTree = [], wholeTree = [];
        foreach (var (device, tree) in new[] { (inSteps, steppedTree), (atOnce, wholeTree) })
        {
            device.Do(() => Scenes.Loaded += loaded =>
            {
                if (loaded == scene)
                    tree.AddRange(Describe(Scenes.Find(scene)!));
            });
            device.PlayBot(gameId);
        }

        Assert.NotEmpty(wholeTree);
        Assert.Equal(wholeTree, steppedTree);
    }

    /// <summary>Every node as it stood when the scene woke: its depth, kind, name, whether live, and its components.</summary>
    private static IEnumerable<string> Describe(Node node, int depth = 0) =>
        node.Children.SelectMany(child => Describe(child, depth + 1)).Prepend(
            $"{depth} {node.GetType().Name} '{node.Name}' {node.IsLive} {string.Join(' ', node.Components.Select(c => c.GetType().Name))}");
}
