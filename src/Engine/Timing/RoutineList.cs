/*
 * Runs each routine to its first wait when it starts, then resumes it in passes for the frame or
 * the end of the frame. Finished routines leave the list only after a pass, so stopping one while
 * the list is being walked is harmless to the walk.
 */
namespace Zuvo.Engine;

/// <summary>A world's routines, resumed in the order they began.</summary>
internal sealed class RoutineList
{
    private readonly List<Routine> routines = [];

    public Routine Start(Node node, Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(node, owner, steps);
        if (routine.IsDone)
        {
            // Makes the end final, even if the node becomes live later.
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // Resumed routines may start others, which are appended and have already run to their
        // first wait; the count taken beforehand leaves them out of this pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(endOfFrame);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
