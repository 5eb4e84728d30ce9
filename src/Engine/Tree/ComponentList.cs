namespace Zuvo.Engine;

/// <summary>The running components in the order they were enabled. Hooks may add and remove while it is walked.</summary>
internal sealed class ComponentList
{
    private readonly List<Component?> running = [];

    public void Add(Component component)
    {
        component.Slot = running.Count;
        running.Add(component);
    }

    public void Remove(Component component) => running[component.Slot] = null;

    public void CallFirstFrames()
    {
        CloseGaps();
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is not { HadFirstFrame: false } component)
                continue;
            component.HadFirstFrame = true;
            Log.Guard(static c => c.OnFirstFrame(), component);
        }
    }

    public void Call(Action<Component> hook) => Call(hook, startedOnly: false);

    public void CallStarted(Action<Component> hook) => Call(hook, startedOnly: true);

    private void Call(Action<Component> hook, bool startedOnly)
    {
        // One that is enabled during the walk waits for the next, so none is called twice.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { } component && (component.HadFirstFrame || !startedOnly))
                Log.Guard(hook, component);
        }
    }

    private void CloseGaps()
    {
        if (running.RemoveAll(static component => component is null) == 0)
            return;
        for (var i = 0; i < running.Count; i++)
            running[i]!.Slot = i;
    }
}
