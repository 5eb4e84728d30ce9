/*
 * Runs a stack of iterators, the innermost on top, until one yields a wait that isn't nested
 * steps. RoutineList calls Advance once at the start and Resume in later passes, and both go on
 * only when the current wait is over.
 */
namespace Zuvo.Engine;

/// <summary>Work that spans frames, written top to bottom as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine : IPending
{
    private readonly Stack<IEnumerator<Wait>> steps = new();
    private readonly Node node;
    private readonly int deactivations;
    private Wait wait;
    private long waitingSince;
    private bool ended;

    internal Routine(Node node, Component? owner, IEnumerator<Wait> first)
    {
        (this.node, Owner, deactivations) = (node, owner, node.Deactivations);
        steps.Push(first);
    }

    /// <summary>
    /// Compares the count of deactivations with the one at the start, so a node that went inactive
    /// and came back doesn't revive its old routines.
    /// </summary>
    public bool IsDone => ended || !node.IsLive || node.Deactivations != deactivations || Owner is { IsDestroyed: true };

    internal Component? Owner { get; }

    public void Stop() => ended = true;

    internal void Resume(bool endOfFrame)
    {
        // A wait set in this frame is left for a later one, even if it is already over.
        // End-of-frame waits are exempt and can end in the frame that set them.
        if (IsDone || wait.AtEndOfFrame != endOfFrame || (!endOfFrame && waitingSince == Time.Frame))
            return;
        Advance();
    }

    internal void Advance()
    {
        try
        {
            // Inside the try because a wait's condition is the caller's code and may throw too.
            if (wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error(exception);
        }
    }

    private void RunToNextWait()
    {
        // Checked before each step, as the step before may have stopped the routine or destroyed
        // its node.
        while (!IsDone)
        {
            var current = steps.Peek();
            if (!current.MoveNext())
            {
                steps.Pop();
                ended |= steps.Count == 0;
            }
            else if (current.Current.Nested is { } nested)
            {
                steps.Push(nested);
            }
            else
            {
                (wait, waitingSince) = (current.Current, Time.Frame);
                return;
            }
        }
    }
}
