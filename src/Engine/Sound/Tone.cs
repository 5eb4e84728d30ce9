namespace Zuvo.Engine;

/// <summary>The timbre of a <see cref="Tone"/>.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>Noise filtered to a band around the tone's frequency.</summary>
    Noise,
    Pluck,
    Bell,
    Mallet,
}

/// <summary>One sound of the synthesiser. Start from a preset and adjust it: <c>Tone.Bell(880, 0.4f).At(0.1f)</c>.</summary>
public readonly record struct Tone(Wave Wave, float Hz, float Seconds)
{
    /// <summary>The frequency reached at the end; zero holds <see cref="Hz"/>.</summary>
    public float EndHz { get; init; }

    /// <summary>Seconds from the start of the clip.</summary>
    public float Start { get; init; }

    public float Volume { get; init; } = 0.4f;

    /// <summary>Seconds of fading in.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>Seconds of fading out.</summary>
    public float Release { get; init; } = 0.03f;

    /// <summary>How fast it dies away over its length: 0 sustains, 4 rings, 8 is a knock.</summary>
    public float Decay { get; init; }

    /// <summary>The depth of the vibrato as a fraction of the frequency.</summary>
    public float Vibrato { get; init; }

    public float End => Start + Seconds;

    public static Tone Beep(float hz = 880, float seconds = 0.1f) => new(Wave.Triangle, hz, seconds) { Decay = 2 };

    public static Tone Pluck(float hz = 440, float seconds = 0.3f) => new(Wave.Pluck, hz, seconds) { Decay = 3.5f };

    public static Tone Bell(float hz = 880, float seconds = 0.6f) => new(Wave.Bell, hz, seconds) { Decay = 4.5f };

    public static Tone Marimba(float hz = 440, float seconds = 0.3f) => new(Wave.Mallet, hz, seconds) { Decay = 4.5f };

    public static Tone Bass(float hz = 110, float seconds = 0.4f) =>
        new(Wave.Triangle, hz, seconds) { Decay = 1.5f, Attack = 0.01f };

    public static Tone Brass(float hz = 440, float seconds = 0.3f) =>
        new(Wave.Saw, hz, seconds) { Volume = 0.25f, Attack = 0.025f, Release = 0.06f, Decay = 0.6f, Vibrato = 0.004f };

    public static Tone Flute(float hz = 660, float seconds = 0.4f) =>
        new(Wave.Sine, hz, seconds) { Volume = 0.3f, Attack = 0.04f, Release = 0.08f, Vibrato = 0.007f };

    public static Tone Pad(float hz = 220, float seconds = 2) =>
        new(Wave.Triangle, hz, seconds) { Volume = 0.1f, Attack = 0.25f, Release = 0.35f, Vibrato = 0.002f };

    /// <summary>A drum or a dull knock: a sine that falls as it dies.</summary>
    public static Tone Thump(float hz = 150, float seconds = 0.16f) =>
        new(Wave.Sine, hz, seconds) { EndHz = hz * 0.4f, Volume = 0.6f, Attack = 0.002f, Decay = 5 };

    /// <summary>A click, a clack or a shaker: a short burst of noise.</summary>
    public static Tone Tick(float hz = 3000, float seconds = 0.05f) =>
        new(Wave.Noise, hz, seconds) { Attack = 0.001f, Release = 0.01f, Decay = 6 };

    /// <summary>Noise that swells and fades: a swing, a slide, a crowd.</summary>
    public static Tone Whoosh(float hz = 900, float seconds = 0.3f) =>
        new(Wave.Noise, hz, seconds) { Attack = seconds * 0.35f, Release = seconds * 0.6f };

    public Tone At(float start) => this with { Start = start };

    public Tone SweepTo(float hz) => this with { EndHz = hz };

    public Tone Gain(float volume) => this with { Volume = volume };
}
