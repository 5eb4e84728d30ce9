/*
 * Renders tones into clips and examines the samples, then drives a single source through a world's
 * frames or through the mixer. The constructor attaches that source, with a 440 Hz sine, to a
 * fresh world, and Dispose ends the world after the test. Time, Audio and the mixer are static, so
 * a test sets what it needs of them after the world exists and before it plays.
 */
namespace Zuvo.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly BareWorld world = new();
    private readonly SoundSource source;

    public SoundTests() =>
        source = world.Root.Attach(new SoundSource { Clip = new SoundClip("tone", new Tone(Wave.Sine, 440, 1)) });

    public static TheoryData<Wave> Waves => [.. Enum.GetValues<Wave>()];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Waves))]
    public void EveryTimbreIsHeardWithoutClickingOrClipping(Wave wave)
    {
        var tone = new Tone(wave, 300, 0.3f).SweepTo(9000);
        var alone = new SoundClip("alone", tone).Samples;
        Assert.InRange(alone.Max(MathF.Abs), 0.15f, 1);
        Assert.InRange(MathF.Abs(alone[0]) + MathF.Abs(alone[^1]), 0, 0.01f);
        // Alone the tone peaks at 0.15 or more, so twelve at once would add up to at least 1.8;
        // the clip must bring that under 1 and still be loud.
        Assert.InRange(new SoundClip("crowd", [.. Enumerable.Repeat(tone, 12)]).Samples.Max(MathF.Abs), 0.9f, 1);
    }

    [Fact]
    public void AScoreGivesPitchesAndTimes()
    {
        // At half a second a beat, A4 sounds at 0, the rest takes the second beat, and the chord
        // starts at 1 and lasts two beats. The second round therefore begins at 2 and the tune is
        // 4 long; the bar line takes no time.
        var tones = Notes.Play(Tone.Flute(), 0.5f, "A4 - | C#5+Bb3:2", times: 2);
        Assert.Equal([440, 554, 233, 440, 554, 233], tones.Select(tone => (int)tone.Hz));
        Assert.Equal([0, 1, 1, 2, 3, 3], tones.Select(tone => tone.Start));
        Assert.Equal(4, new SoundClip("tune", tones).Length);
        Assert.Throws<FormatException>(() => Notes.Hz("H4"));
    }

    [Fact]
    public void WhatRingsPastTheEndOfMusicSoundsAtItsStart()
    {
        var samples = SoundClip.Music("loop", 1, [Tone.Bell(440, 1).At(0.9f)]).Samples;
        Assert.Equal(Synthesiser.SampleRate, samples.Length);
        Assert.True(samples[..1000].Max() > 0.05f);
    }

    [Fact]
    public void ASourcePlaysByTheUnscaledClockWithoutSynthesising()
    {
        (Time.Scale, source.Pitch) = (0, 2);
        // At 1.3 the source has played 0.3 seconds at double pitch, or 0.6 of its clip. The five
        // paused seconds must not count; 0.3 more then passes the end.
        source.Play(delay: 1);
        world.Run(1.3);
        source.Pause();
        world.Run(5);
        source.Resume();
        world.Step();
        Assert.True(source.IsPlaying);
        world.Run(0.3);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        world.Run(5);
        Assert.True(source.IsPlaying);
        source.Enabled = false;
        Assert.False(source.IsPlaying || source.Clip!.IsSynthesised);
    }

    [Fact]
    public void TheMixerFollowsDelayPitchVolumeAndStop()
    {
        _ = source.Clip!.Samples;
        Audio.Mixer.IsConnected = true;
        (source.Loop, source.Pitch, source.Volume, Audio.Volume) = (true, 2, 0.5f, 0.5f);
        source.Play(delay: 1);
        Assert.Equal(0, NextSecond().Max());

        var heard = NextSecond();
        Assert.Equal(0.1f, heard.Max(), 0.005f);
        // Upward crossings of zero count the cycles: 440 Hz at pitch 2 gives 880 a second.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 878, 882);

        Audio.Paused = true;
        Assert.Equal(0, NextSecond().Max());
        Audio.Paused = false;
        source.Stop();
        // The second in which the stop takes effect is thrown away, as it may still hold a fading
        // end.
        NextSecond();
        Assert.Equal(0, NextSecond().Max());
    }

    private static float[] NextSecond()
    {
        var samples = new float[Synthesiser.SampleRate];
        Audio.Mixer.Fill(samples);
        return samples;
    }
}
