namespace Zuvo.Desktop;

/// <summary>Tells, frame by frame, whether a scene has come in since the frame before.</summary>
public sealed class SceneArrivals
{
    private readonly List<Node> known = [];

    /// <param name="roots">The roots of the scenes loaded now.</param>
    public bool Arrived(IReadOnlyList<Node> roots)
    {
        // Indexed, not enumerated: this runs in every frame, which should allocate nothing.
        var arrived = false;
        for (var i = 0; i < roots.Count; i++)
            arrived |= !known.Contains(roots[i]);
        if (arrived || roots.Count != known.Count)
        {
            known.Clear();
            for (var i = 0; i < roots.Count; i++)
                known.Add(roots[i]);
        }

        return arrived;
    }
}
