/*
 * Step drives one frame of the world in a fixed order: services, scenes, fixed steps, input,
 * components, routines, tweens, animators, late components, layout and saving. First frames are
 * called again before the later passes, so that components added on the way get theirs before
 * those passes run. Registered systems run by phase, in the order they were added.
 */
namespace Zuvo.Engine;

public sealed partial class World
{
    private const double SecondsBetweenSaves = 1;

    private readonly List<(FramePhase Phase, Action Run)> systems = [];
    private double nextSave;
    private bool resuming;

    /// <summary>Runs <paramref name="action"/> in every frame for as long as the world lives.</summary>
    public static void EachFrame(Action action, FramePhase phase = FramePhase.Services) => Current.systems.Add((phase, action));

    /// <summary>Runs one frame, as long as the clock has moved since the last.</summary>
    public void Step()
    {
        using var scope = Enter();
        Frames.BeginFrame();
        Input.BeginFrame();
        if (resuming)
            Components.Call(static c => c.OnAppPause(false));
        resuming = false;
        Run(FramePhase.Services);
        Scenes.Advance();
        Components.CallFirstFrames();
        while (Frames.BeginFixedStep())
            Components.CallStarted(static c => c.OnFixedStep());

        Run(FramePhase.Input);
        Components.CallFirstFrames();
        Components.CallStarted(static c => c.OnFrame());
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        Components.Call(static c => (c as Animator)?.Advance());
        Components.CallFirstFrames();
        Components.CallStarted(static c => c.OnLateFrame());
        Routines.Resume(endOfFrame: true);
        Run(FramePhase.Layout);
        SaveIfDue();
    }

    private void Run(FramePhase phase)
    {
        // Indexing instead of enumerating lets a system register another through EachFrame while
        // this loop runs; one added for the same phase still runs in this pass.
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase == phase)
                Log.Guard(systems[i].Run);
        }
    }

    private void SaveIfDue()
    {
        if (Frames.Real < nextSave)
            return;
        // Counted from now, so a long frame leads to one save and not several in a row.
        nextSave = Frames.Real + SecondsBetweenSaves;
        preferences?.Flush();
    }
}
