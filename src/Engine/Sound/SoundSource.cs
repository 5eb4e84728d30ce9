namespace Zuvo.Engine;

/// <summary>Plays clips, by unscaled time. It falls silent when it is disabled or its node goes out of play.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> oneShots = [];
    private Playback? current;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Keeps playing, unheard.</summary>
    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>True until the clip and every one-shot have ended, with or without a speaker.</summary>
    public bool IsPlaying => !IsPaused && (current is not null || oneShots.Count > 0);

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of what this source was playing.</summary>
    public void Play(float delay = 0)
    {
        current?.Stopped = true;
        IsPaused = false;
        current = Start(Clip, 1, delay, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (Start(clip, volume, 0, isOneShot: true) is { } playback)
            oneShots.Add(playback);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        current?.Stopped = true;
        current = null;
        oneShots.ForEach(static playback => playback.Stopped = true);
        oneShots.Clear();
        IsPaused = false;
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Audio.Paused)
            return;

        if (current is not null && HasEnded(current))
            current = null;
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (HasEnded(oneShots[i]))
                oneShots.RemoveAt(i);
        }
    }

    private Playback? Start(SoundClip? clip, float gain, float delay, bool isOneShot)
    {
        if (clip is null || !IsRunning)
            return null;

        var playback = new Playback(this, clip, gain, delay, isOneShot);
        Audio.Mixer.Start(playback);
        return playback;
    }

    private bool HasEnded(Playback playback)
    {
        playback.Time += Time.UnscaledDelta * (playback.Time < 0 ? 1 : Pitch);
        if (playback.Loops)
            playback.Time = playback.Time < 0 ? playback.Time : playback.Time % playback.Clip.Length;
        else if (playback.Time >= playback.Clip.Length)
            playback.Ended = true;
        return playback.Ended;
    }
}
