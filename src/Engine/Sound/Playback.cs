namespace Zuvo.Engine;

/// <summary>One sounding of a clip. The game follows it by the world's clock and the mixer by its own samples.</summary>
internal sealed class Playback(SoundSource source, SoundClip clip, float gain, float delay, bool isOneShot)
{
    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool Loops => !isOneShot && !Ended && source.Loop;

    public float Gain => source.Mute || Stopped ? 0 : gain * source.Volume;

    public bool Stopped { get; set; }

    /// <summary>Over by the world's clock. The mixer, a little behind, still plays its tail.</summary>
    public bool Ended { get; set; }

    /// <summary>Seconds into the clip by the world's clock; negative while it waits to start.</summary>
    public float Time { get; set; } = -delay;

    /// <summary>The mixer's place in the samples; negative while it waits to start.</summary>
    public double Cursor { get; set; } = -delay * Synthesiser.SampleRate;

    /// <summary>The gain last mixed at, from which a change glides so that it does not click.</summary>
    public float? MixedGain { get; set; }
}
