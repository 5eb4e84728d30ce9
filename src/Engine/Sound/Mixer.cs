namespace Zuvo.Engine;

/// <summary>Adds up a world's sounds for a speaker. Until one is connected, nothing is synthesised or kept.</summary>
public sealed class Mixer
{
    private const int MostPlaybacks = 48;

    private readonly List<Playback> playbacks = [];
    private readonly Lock gate = new();

    public bool IsConnected { get; set; }

    public float Volume { get; set; } = 1;

    public bool Paused { get; set; }

    /// <summary>Writes the next mono samples. It may be called from the speaker's thread.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = playbacks.Count - 1; i >= 0; i--)
            {
                Playback playback = playbacks[i];
                bool held = Paused || playback.Source.IsPaused || !playback.Clip.IsSynthesised;
                bool ended = !held && !Mix(playback, output);
                if (ended || (playback.Stopped && (held || playback.MixedGain == 0)))
                    playbacks.RemoveAt(i);
            }
        }

        Synthesiser.Limit(output);
    }

    internal void Start(Playback playback)
    {
        if (!IsConnected)
            return;

        // Music takes longer than a frame to synthesise, so it joins the mix when a worker has finished it.
        if (!playback.Clip.IsSynthesised)
            _ = Task.Run(() => playback.Clip.Samples);

        lock (gate)
        {
            if (playbacks.Count < MostPlaybacks || playback.Loops)
                playbacks.Add(playback);
        }
    }

    private bool Mix(Playback playback, Span<float> output)
    {
        float[] samples = playback.Clip.Samples;
        float target = playback.Gain * Volume, gain = playback.MixedGain ?? target;
        float glide = (target - gain) / output.Length, pitch = MathF.Max(playback.Source.Pitch, 0);
        double cursor = playback.Cursor;
        for (int i = 0; i < output.Length; i++, gain += glide)
        {
            if (cursor < 0)
            {
                cursor++;
                continue;
            }

            if (cursor >= samples.Length)
            {
                if (!playback.Loops)
                    return false;
                cursor %= samples.Length;
            }

            int index = (int)cursor;
            output[i] += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            cursor += pitch;
        }

        (playback.Cursor, playback.MixedGain) = (cursor, target);
        return true;
    }
}
