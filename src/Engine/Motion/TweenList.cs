/*
 * Keeps a world's tweens in creation order and steps them once per frame. Advance moves each
 * tween, sorts those that ran out into due, completes them, then drops the finished ones.
 * Cancelling only marks a tween, which stays listed until that last step.
 */
namespace Zuvo.Engine;

/// <summary>A world's tweens. Those that end in one frame complete by due time, then in the order they were made.</summary>
internal sealed class TweenList
{
    private readonly List<Tween> tweens = [];
    private readonly List<Tween> due = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void ForEach(Action<Tween> action) => tweens.ForEach(action);

    public bool Any(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && !tween.IsDone)
                return true;
        }

        return false;
    }

    public void Cancel(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Cancel();
        }
    }

    public void Advance()
    {
        // The count is fixed first, so a tween created by another's setter waits for the next
        // frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Advance())
                MarkDue(tweens[i]);
        }

        foreach (var tween in due)
            tween.Complete();
        due.Clear();
        tweens.RemoveAll(static tween => tween.IsDone);
    }

    private void MarkDue(Tween tween)
    {
        // The strict comparison keeps ties in creation order: overdue times 0.01, 0.03, 0.01
        // become 0.03, 0.01, 0.01.
        var place = due.Count;
        while (place > 0 && due[place - 1].Overdue < tween.Overdue)
            place--;
        due.Insert(place, tween);
    }
}
