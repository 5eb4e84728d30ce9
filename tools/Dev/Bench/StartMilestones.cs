using ZuvoGamesTavrine;
using static Zuvo.Dev.Figures;

namespace Zuvo.Dev;

/// <summary>
/// When each stretch of the start ended, as seen from frame to frame: the title's wait, which is the app's own, the
/// first document and the hub's scene, then the start-up chain up to the menu.
/// </summary>
internal sealed class StartMilestones
{
    private readonly (string Name, Func<bool> Reached)[] milestones =
    [
        ("title_waited", () => CStartSceneGameManager.Instance is { } start && start.startPage.LoadingText.Active),
        ("hub_loaded", () => CGameFSM.S_FSM is not null),
        ("menu_entered", () => CGameFSM.S_FSM is { CurrentStateId: StateEvents.MENU_STATE }),
        ("title_gone", () => CStartSceneGameManager.Instance is not null && !Scenes.IsLoaded(SceneNames.Start)),
    ];

    private readonly Dictionary<string, double> reached = [];

    /// <summary>Called in every frame until the menu.</summary>
    public void Look()
    {
        foreach (var (name, holds) in milestones)
        {
            if (!reached.ContainsKey(name) && holds())
                reached[name] = MillisecondsSinceStart;
        }
    }

    public void Print()
    {
        foreach (var (name, _) in milestones)
            Figures.Print($"start_ms.{name}", reached.GetValueOrDefault(name));
    }
}
