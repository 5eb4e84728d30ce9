namespace ZuvoGamesCricket;

/// <summary>Plays one clip at a time on a figure, easing in from the pose before.</summary>
public sealed class FigureAnimator(Figure figure) : Component
{
    private const float BlendSeconds = 0.16f;

    private Pose shown, blendFrom;
    private float blendLeft;
    private bool justCued, settled;

    public PoseClip? Clip { get; private set; }
    public float Speed { get; set; } = 1;
    public float Seconds { get; private set; }
    public float NormalisedTime => Clip is { Length: > 0 } ? Seconds / Clip.Length : 0;

    public void Play(PoseClip clip)
    {
        if (Clip is null)
            Cue(clip, 0);
        else
            (Clip, Seconds, blendFrom, blendLeft, settled) = (clip, 0, shown, BlendSeconds, false);
    }

    /// <summary>Jumps to a moment of a clip, which is what this frame will show.</summary>
    public void Cue(PoseClip clip, float seconds)
    {
        (Clip, Seconds, blendLeft, justCued, settled) = (clip, seconds, 0, true, false);
        figure.Strike(shown = clip.At(seconds));
    }

    protected override void OnLateFrame()
    {
        if (Clip is null || settled)
            return;

        Seconds += justCued ? 0 : Time.Delta * Speed;
        blendLeft = Math.Max(0, blendLeft - Time.Delta);
        justCued = false;
        settled = !Clip.Loops && Seconds >= Clip.Length && blendLeft == 0;

        shown = Clip.At(Seconds);
        if (blendLeft > 0)
            shown = shown.Towards(blendFrom, blendLeft / BlendSeconds);
        figure.Strike(shown);
    }
}
