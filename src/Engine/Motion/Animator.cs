namespace Zuvo.Engine;

/// <summary>Plays one <see cref="Clip"/> at a time on its node and those below.</summary>
public sealed class Animator(params Clip[] initial) : Component
{
    private readonly List<Clip> clips = [.. initial];
    private readonly List<Node?> targets = [];
    private float blendLeft;
    private int plays;

    public event Action<string>? Signalled;

    /// <summary>Raised when a clip that does not loop reaches its end.</summary>
    public event Action<Clip>? Finished;

    /// <summary>The clip that starts over each time the node is shown.</summary>
    public string? PlayOnEnable { get; set; }

    public float Speed { get; set; } = 1;
    public bool IgnoresTimeScale { get; set; }
    public Clip? Current { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the clip began; it keeps counting through loops and past the end.</summary>
    public float Position { get; private set; }

    public float Length => Current?.Length ?? 0;

    /// <summary><see cref="Position"/> in clip lengths: 1 or more once the clip has played through.</summary>
    public float NormalisedTime => Length > 0 ? Position / Length : 1;

    public void Add(Clip clip) => clips.Add(clip);

    public bool Has(string clipName) => Find(clipName) is not null;

    /// <summary>The clip's length in seconds, without playing it; 0 for a clip that it lacks.</summary>
    public float LengthOf(string clipName) => Find(clipName)?.Length ?? 0;

    /// <inheritdoc cref="Play(Clip, float, float)"/>
    public void Play(string clipName, float blend = 0, float from = 0) =>
        Play(Find(clipName) ?? throw new ArgumentException($"{Node} has no clip '{clipName}'."), blend, from);

    /// <summary>Starts a clip at a normalised time, easing out of the present pose over <paramref name="blend"/> seconds.</summary>
    public void Play(Clip clip, float blend = 0, float from = 0)
    {
        (Current, Position, blendLeft, IsPlaying) = (clip, from * clip.Length, blend, true);
        plays++;
        targets.Clear();
        foreach (var track in clip.Tracks)
            targets.Add(track.Target.Length == 0 ? Node : Node.Find(track.Target));
        if (blend <= 0)
            Pose(clip, 1);
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop() => (Current, IsPlaying) = (null, false);

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable is not null)
            Play(PlayOnEnable);
    }

    internal void Advance()
    {
        if (Current is not { } clip)
            return;
        var (before, play) = (Position, plays);
        var delta = (IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta) * Speed;
        Position += delta;
        if (!IsPlaying)
            return;

        var ends = !clip.Loops && Position >= clip.Length;
        Pose(clip, ends || blendLeft <= delta ? 1 : delta / blendLeft);
        blendLeft -= delta;
        IsPlaying = !ends;
        foreach (var (time, name) in clip.Signals)
        {
            // A handler may have started another clip.
            if (play == plays && Passed(clip, time, before))
                Signalled?.Invoke(name);
        }

        if (ends && play == plays)
            Finished?.Invoke(clip);
    }

    private bool Passed(Clip clip, float time, float before)
    {
        if (clip.Loops)
            time += MathF.Ceiling((before - time) / clip.Length) * clip.Length;
        return before <= time && (time < Position || !IsPlaying);
    }

    private void Pose(Clip clip, float weight)
    {
        var time = clip.Loops ? Maths.Repeat(Position, clip.Length) : Math.Min(Position, clip.Length);
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i] is { } target)
                clip.Tracks[i].Pose(target, time, weight);
        }
    }

    private Clip? Find(string clipName)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == clipName)
                return clip;
        }

        return null;
    }
}
