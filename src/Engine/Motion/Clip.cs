namespace Zuvo.Engine;

/// <summary>A value at a time in seconds, and the ease that leads up to it. Usually written as a tuple.</summary>
public readonly record struct KeyFrame<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator KeyFrame<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator KeyFrame<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A named key-frame animation. Tracks name the node they move ("" for the animator's own), so one clip serves many trees.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, string Name)> signals = [];

    /// <summary>Poses a node for a time, blending from its present pose by a weight from 0 to 1.</summary>
    internal delegate void Pose(Node node, float time, float weight);

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    internal List<Track> Tracks => tracks;
    internal List<(float Time, string Name)> Signals => signals;

    public Clip Move(string target, params KeyFrame<Vector3>[] keys) => Add(target, (node, time, weight) =>
        node.Position = Vector3.Lerp(node.Position, Sample(keys, time, Vector3.Lerp), weight));

    /// <summary>Keys are Euler angles, blended as numbers, so a track can turn further than half a circle.</summary>
    public Clip Rotate(string target, params KeyFrame<Vector3>[] keys) => Add(target, (node, time, weight) =>
        node.Rotation = Quaternion.Slerp(node.Rotation, Maths.Euler(Sample(keys, time, Vector3.Lerp)), weight));

    public Clip Stretch(string target, params KeyFrame<Vector3>[] keys) => Add(target, (node, time, weight) =>
        node.Scale = Vector3.Lerp(node.Scale, Sample(keys, time, Vector3.Lerp), weight));

    public Clip Scale(string target, params KeyFrame<float>[] keys) =>
        Drive(target, (node, value) => node.Scale = new Vector3(value), keys);

    public Clip Fade(string target, params KeyFrame<float>[] keys) => Drive(target, (node, value) => node.Alpha = value, keys);

    /// <summary>A track for any other number.</summary>
    public Clip Drive(string target, Action<Node, float> set, params KeyFrame<float>[] keys) =>
        Add(target, (node, time, _) => set(node, Sample(keys, time, float.Lerp)));

    /// <summary>Has the animator raise <see cref="Animator.Signalled"/> when play passes this time.</summary>
    public Clip Signal(float time, string signal)
    {
        signals.Add((time, signal));
        return this;
    }

    private static T Sample<T>(KeyFrame<T>[] keys, float time, Func<T, T, float, T> blend)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    private Clip Add(string target, Pose pose)
    {
        tracks.Add(new Track(target, pose));
        return this;
    }

    internal readonly record struct Track(string Target, Pose Pose);
}
