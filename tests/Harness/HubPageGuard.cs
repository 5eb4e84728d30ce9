using ZuvoGamesTavrine;

namespace Zuvo.Harness;

/// <summary>
/// Logs an error, and so fails the device, when a page of the hub shows while the Ludo app runs over it. The app's canvas
/// lies over every page of the hub but its errors, so any other page of the hub that shows there is one that the player
/// never sees and cannot answer: it stands for something that the hub took for its own, such as an ad's reward paid into
/// the hub's wallet. The hub's errors (a lost connection), which lie over the app, and the developer's panels may show.
/// The hub's own start runs beneath the app's cover with pages of its own, which it hides as it has started and stands as
/// during a match; the watch begins then.
/// </summary>
internal static class HubPageGuard
{
    /// <summary>Watches every frame of the device's world, late in the frame, once the frame's pages have settled.</summary>
    public static void Watch()
    {
        HashSet<EUIPageId> told = [];
        World.EachFrame(() => Check(told), FramePhase.Layout);
    }

    private static void Check(HashSet<EUIPageId> told)
    {
        if (!AppShell.IsGame(SceneNames.Ludo) || LudoBrixoPelgo.CGameFSM.S_FSM is null
            || CGameFSM.S_FSM is not { HasStarted: true } || UIManager.Instance is not { } pages)
            return;

        foreach (var id in pages.PageIds)
        {
            if (!pages.isShowingPage(id) || pages.GetPageByEnum(id) is not { } page || page.Layer >= PageLayer.Error)
                continue;

            if (told.Add(id))
                Log.Error($"The hub's page {id} ({page.GetType().Name}) shows under the Ludo app, where the player never meets it.");
        }
    }
}
