/*
 * Turns tone descriptions into mono samples by adding them into one shared buffer. Render sends
 * noise to a filtered random source and other timbres to a sum of sine partials, both shaped by
 * the same sweep, decay and envelope. Limit runs last, over the whole sum, and the mixer applies
 * it again to its own output.
 */
namespace Zuvo.Engine;

/// <summary>Renders tones to samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const float VibratoHz = 5.5f;
    /// <summary>
    /// 19845 Hz, a little under the 22050 Hz that this sample rate can carry.
    /// </summary>
    private const float HighestHz = SampleRate * 0.45f;

    // Each timbre is a few sine partials, so none can alias or sound harsh. Fade makes a partial die before the note.
    private static readonly Dictionary<Wave, (float Ratio, float Level, float Fade)[]> Partials = new()
    {
        [Wave.Sine] = [(1, 1, 0)],
        [Wave.Triangle] = [(1, 0.85f, 0), (3, -0.1f, 0), (5, 0.035f, 0)],
        [Wave.Square] = [(1, 0.85f, 0), (3, 0.26f, 0), (5, 0.12f, 0), (7, 0.05f, 0)],
        [Wave.Saw] = [(1, 0.6f, 0), (2, 0.3f, 0), (3, 0.19f, 0), (4, 0.12f, 0.5f), (5, 0.07f, 1), (6, 0.04f, 1)],
        [Wave.Pluck] = [(1, 0.65f, 0), (2, 0.3f, 3), (3, 0.18f, 6), (4, 0.1f, 10), (5, 0.06f, 14)],
        [Wave.Bell] = [(1, 0.7f, 0), (2, 0.2f, 2), (2.76f, 0.12f, 5), (5.4f, 0.05f, 12)],
        [Wave.Mallet] = [(1, 0.85f, 0), (4, 0.2f, 12), (9.2f, 0.04f, 30)],
    };

    /// <summary>Mixes the tones into a buffer of the given length; what lies beyond its end wraps to its start.</summary>
    public static float[] Render(IEnumerable<Tone> tones, float seconds)
    {
        // At least one sample, because the wrapping below and in the mixer takes remainders by
        // this length.
        var samples = new float[Math.Max(1, (int)MathF.Round(seconds * SampleRate))];
        foreach (Tone tone in tones)
        {
            // Noise has no entry in Partials, so it must branch off before the lookup.
            if (tone.Wave == Wave.Noise)
                AddNoise(samples, tone);
            else
                Array.ForEach(Partials[tone.Wave], partial => AddPartial(samples, tone, partial));
        }

        Limit(samples);
        return samples;
    }

    /// <summary>Rounds peaks off, so that sounds that pile up stay within -1 to 1 without crackling.</summary>
    internal static void Limit(Span<float> samples)
    {
        // The curve leaves the knee at slope 1, so there is no corner: 0.7 stays as it is and 1.0
        // becomes 0.7 + 0.3 * tanh(1), about 0.93.
        const float knee = 0.7f;
        foreach (ref float sample in samples)
        {
            float excess = MathF.Abs(sample) - knee;
            if (excess > 0)
                sample = MathF.CopySign(knee + (1 - knee) * MathF.Tanh(excess / (1 - knee)), sample);
        }
    }

    private static void AddPartial(float[] samples, Tone tone, (float Ratio, float Level, float Fade) partial)
    {
        // Tests the higher end of a sweep and drops the partial for the whole tone: a 4000 Hz bell
        // loses its 5.4 partial, at 21600 Hz.
        if (MathF.Max(tone.Hz, tone.EndHz) * partial.Ratio > HighestHz)
            return;

        int first = (int)(tone.Start * SampleRate), count = (int)(tone.Seconds * SampleRate);
        double hz = tone.Hz * partial.Ratio, sweep = SweepPerSample(tone, count), phase = 0;
        // Multiplied in once per sample, decay brings the level to e^-(Decay + Fade) by the end:
        // about 0.14 of its start for a sum of 2.
        double level = tone.Volume * partial.Level, decay = Math.Exp(-(tone.Decay + partial.Fade) / (double)count);
        for (int i = 0; i < count; i++, hz *= sweep, level *= decay)
        {
            float wobble = tone.Vibrato == 0 ? 0 : tone.Vibrato * MathF.Sin(MathF.Tau * VibratoHz * i / SampleRate);
            phase += hz * (1 + wobble) / SampleRate;
            // Phase counts cycles, and only the fraction is kept so that the cast to float stays
            // precise in long tones.
            phase -= (int)phase;
            samples[(first + i) % samples.Length] += (float)level * Envelope(tone, i) * MathF.Sin(MathF.Tau * (float)phase);
        }
    }

    private static void AddNoise(float[] samples, Tone tone)
    {
        const float damping = 0.9f;
        int first = (int)(tone.Start * SampleRate), count = (int)(tone.Seconds * SampleRate);
        double hz = tone.Hz, sweep = SweepPerSample(tone, count);
        double level = tone.Volume, decay = Math.Exp(-tone.Decay / (double)count);
        // Seeded from the tone's place and length, so the same tone renders alike each time.
        var random = new Random(first + count);
        float low = 0, band = 0;
        for (int i = 0; i < count; i++, hz *= sweep, level *= decay)
        {
            // A state-variable band-pass, stable up to a step of 1. A narrow band holds less energy, hence the root.
            float step = Math.Clamp(MathF.Tau * (float)hz / SampleRate, 0.002f, 1);
            // low moves first, and band then uses the new low; the filter depends on this order.
            low += step * band;
            band += step * (random.NextSingle() * 2 - 1 - low - damping * band);
            samples[(first + i) % samples.Length] += (float)level * Envelope(tone, i) * band / MathF.Sqrt(step);
        }
    }

    /// <summary>
    /// The factor that, applied count times, turns Hz into EndHz, so pitch glides by equal ratios:
    /// halfway from 800 to 200 Hz it is at 400.
    /// </summary>
    private static double SweepPerSample(Tone tone, int count) =>
        tone.EndHz > 0 ? Math.Pow(tone.EndHz / tone.Hz, 1.0 / count) : 1;

    private static float Envelope(in Tone tone, int sample)
    {
        // Keeps the divisions below from dividing by zero when a fade is set to 0.
        const float shortestFade = 0.001f;
        float time = (float)sample / SampleRate;
        float rise = time / MathF.Max(tone.Attack, shortestFade);
        float fall = (tone.Seconds - time) / MathF.Max(tone.Release, shortestFade);
        // The lower ramp wins, so a note shorter than its two fades peaks below 1.
        return Math.Clamp(MathF.Min(rise, fall), 0, 1);
    }
}
