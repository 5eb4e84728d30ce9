namespace Zuvo.Engine;

/// <summary>Where the children of a row or column go when they do not fill it.</summary>
public enum Justify { Start, Center, End, SpaceBetween, SpaceEvenly }

/// <summary>Children one after another. Inactive and pinned ones take no room.</summary>
public abstract class Flow : Widget
{
    public float Gap { get; set => Change(ref field, value); }
    public Justify Justify { get; set => Change(ref field, value); }

    /// <summary>
    /// Where children sit across the flow unless they say otherwise. Null spreads a column's and centres a row's.
    /// </summary>
    public Anchor? ChildAlignment { get; set => Change(ref field, value); }

    private protected int Count()
    {
        int count = 0;
        foreach (var child in Shown)
            count += child.Pinned ? 0 : 1;
        return count;
    }

    private protected float Gaps() => Gap * Math.Max(Count() - 1, 0);

    /// <summary>The room before the first child and between neighbours.</summary>
    private protected (float Lead, float Step) Spacing(float spare) => Justify switch
    {
        Justify.Center => (spare / 2, Gap),
        Justify.End => (spare, Gap),
        Justify.SpaceBetween when spare > 0 && Count() > 1 => (0, Gap + spare / (Count() - 1)),
        Justify.SpaceEvenly when spare > 0 => (spare / (Count() + 1), Gap + spare / (Count() + 1)),
        _ => (0, Gap),
    };
}
