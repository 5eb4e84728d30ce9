namespace Zuvo.Engine;

/// <summary>A sound described by its tones. It is synthesised only when a speaker first needs it.</summary>
public sealed class SoundClip
{
    private readonly Lazy<float[]> samples;

    public SoundClip(string name, params Tone[] tones)
        : this(name, tones, tones.Length == 0 ? 0 : tones.Max(tone => tone.End))
    {
    }

    private SoundClip(string name, Tone[] tones, float length)
    {
        Name = name;
        Length = length;
        samples = new(() => Synthesiser.Render(tones, length));
    }

    public string Name { get; }

    /// <summary>Seconds, at a pitch of 1.</summary>
    public float Length { get; }

    public bool IsSynthesised => samples.IsValueCreated;

    /// <summary>Mono samples at <see cref="Synthesiser.SampleRate"/>; the first reading synthesises them.</summary>
    public float[] Samples => samples.Value;

    /// <summary>A clip of an exact length that repeats without a seam: what rings past the end sounds at the start.</summary>
    public static SoundClip Music(string name, float seconds, params Tone[][] tracks) =>
        new(name, [.. tracks.SelectMany(track => track)], seconds);
}
