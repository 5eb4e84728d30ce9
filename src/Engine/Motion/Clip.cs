using System.Collections.Immutable;

namespace Zuvo.Engine;

/// <summary>A value at a time in seconds, and the ease that leads up to it. Usually written as a tuple.</summary>
public readonly record struct KeyFrame<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator KeyFrame<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator KeyFrame<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A named key-frame animation. Tracks name the node they move ("" for the animator's own), so one clip serves many trees.
/// A clip never changes once made: each track or signal added gives a new clip, so one clip can be shared by every world.
/// </summary>
public sealed class Clip
{
    private readonly ImmutableArray<Track> tracks;
    private readonly ImmutableArray<(float Time, string Name)> signals;

    public Clip(string name, float length, bool loops = false)
        : this(name, length, loops, [], [])
    {
    }

    private Clip(string name, float length, bool loops, ImmutableArray<Track> tracks, ImmutableArray<(float Time, string Name)> signals)
    {
        (Name, Length, Loops) = (name, length, loops);
        (this.tracks, this.signals) = (tracks, signals);
    }

    /// <summary>Poses a node for a time, blending from its present pose by a weight from 0 to 1.</summary>
    internal delegate void Pose(Node node, float time, float weight);

    public string Name { get; }

    public float Length { get; }

    public bool Loops { get; }

    internal ImmutableArray<Track> Tracks => tracks;
    internal ImmutableArray<(float Time, string Name)> Signals => signals;

    public Clip Move(string target, params KeyFrame<Vector3>[] keys) => Add(target, [.. keys], static (node, value, weight) =>
        node.Position = Vector3.Lerp(node.Position, value, weight), Vector3.Lerp);

    /// <summary>Keys are Euler angles, blended as numbers, so a track can turn further than half a circle.</summary>
    public Clip Rotate(string target, params KeyFrame<Vector3>[] keys) => Add(target, [.. keys], static (node, value, weight) =>
        node.Rotation = Quaternion.Slerp(node.Rotation, Maths.Euler(value), weight), Vector3.Lerp);

    public Clip Stretch(string target, params KeyFrame<Vector3>[] keys) => Add(target, [.. keys], static (node, value, weight) =>
        node.Scale = Vector3.Lerp(node.Scale, value, weight), Vector3.Lerp);

    public Clip Scale(string target, params KeyFrame<float>[] keys) =>
        Drive(target, static (node, value) => node.Scale = new Vector3(value), keys);

    public Clip Fade(string target, params KeyFrame<float>[] keys) => Drive(target, static (node, value) => node.Alpha = value, keys);

    /// <summary>A track for any other number.</summary>
    public Clip Drive(string target, Action<Node, float> set, params KeyFrame<float>[] keys) =>
        Add(target, [.. keys], (node, value, _) => set(node, value), float.Lerp);

    /// <summary>Has the animator raise <see cref="Animator.Signalled"/> when play passes this time.</summary>
    public Clip Signal(float time, string signal) => new(Name, Length, Loops, tracks, signals.Add((time, signal)));

    private static T Sample<T>(ImmutableArray<KeyFrame<T>> keys, float time, Func<T, T, float, T> blend)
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

    private Clip Add<T>(string target, ImmutableArray<KeyFrame<T>> keys, Action<Node, T, float> set, Func<T, T, float, T> blend) =>
        new(Name, Length, Loops, tracks.Add(new Track(target, (node, time, weight) => set(node, Sample(keys, time, blend), weight))), signals);

    internal readonly record struct Track(string Target, Pose Pose);
}
