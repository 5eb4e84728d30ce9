using System.Collections.Immutable;

namespace ZuvoGamesCricket;

/// <summary>Key poses in time order, joined by a smooth curve.</summary>
public sealed class PoseClip(string name, params ImmutableArray<(float Time, Pose Pose)> keys)
{
    public string Name => name;
    public float Length => keys[^1].Time;
    public bool Loops { get; init; }

    public Pose At(float time)
    {
        time = Loops ? Maths.Repeat(time, Length) : time;
        if (time >= Length)
            return keys[^1].Pose;

        var from = 0;
        while (keys[from + 1].Time <= time)
            from++;
        var to = from + 1;
        var span = keys[to].Time - keys[from].Time;
        var t = (time - keys[from].Time) / span;

        var pose = keys[from].Pose.Towards(keys[to].Pose, t * t * (3 - 2 * t));
        pose = WithSlope(pose, from, span * t * (1 - t) * (1 - t));
        return WithSlope(pose, to, span * t * t * (t - 1));
    }

    // A clip starts and ends at rest; between, a key's slope is that of the line through its neighbours.
    private Pose WithSlope(in Pose pose, int key, float weight)
    {
        if (key == 0 || key == keys.Length - 1)
            return pose;
        weight /= keys[key + 1].Time - keys[key - 1].Time;
        return pose.Plus(keys[key + 1].Pose, weight).Plus(keys[key - 1].Pose, -weight);
    }
}
