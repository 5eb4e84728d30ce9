namespace Zuvo.Desktop;

/// <summary>Tells, frame by frame, whether a scene has come in since the frame before.</summary>
public sealed class SceneArrivals
{
    private readonly List<Node> known = [];
    private object? lastWorld;

    /// <param name="world">The world drawn in this frame. A frame of another world than the last one's, as when a bench
    /// takes turns with a bare window, tells of no scene come in: each of them has its scenes already.</param>
    /// <param name="roots">The roots of its scenes loaded now.</param>
    public bool Arrived(object world, IReadOnlyList<Node> roots)
    {
        // Indexed, not enumerated: this runs in every frame, which should allocate nothing.
        var arrived = false;
        for (var i = 0; i < roots.Count; i++)
            arrived |= !known.Contains(roots[i]);
        arrived &= world == lastWorld;
        if (arrived || world != lastWorld || roots.Count != known.Count)
        {
            known.Clear();
            for (var i = 0; i < roots.Count; i++)
                known.Add(roots[i]);
        }

        lastWorld = world;
        return arrived;
    }
}
