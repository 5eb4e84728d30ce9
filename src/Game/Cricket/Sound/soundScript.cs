/*
 * Plays the clips of CricketClips through one source each, plus a voice source whose clip changes
 * with each line. Two saved switches act on volume alone: one on the bat and ball sounds, the
 * other on the Music group, which also holds the cheers, stomps and cinematic sounds. OnWake
 * attaches the sources and applies both switches; after that, a voice line or the cinematic
 * silences the group for a while, and resumeAllSounds restores it.
 */
using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

/// <summary>The mascot's comments on the play.</summary>
public enum QuomaSoundElementCricket
{
    /// <summary>
    /// Asks for no particular line: playQuomaVO then picks a clip at random.
    /// </summary>
    None = 0,
    /// <summary>
    /// The values from here to Win, 10 to 18, are indexes into CricketClips.audioClips, so
    /// renumbering them changes which cue is heard.
    /// </summary>
    FourBallsRemaining = 10,
    Four,
    LastBall,
    Lose,
    MissedShot,
    OpponentScoreHigher,
    OutforZero,
    Six,
    Win,
}

/// <summary>The scene's sound board. A group that is switched off plays on unheard.</summary>
public sealed class soundScript : Component
{
    private const string MascotKey = "Quoma_ON", HindiKey = "QuomaVOHindi_ON";
    private const float CheerDelay = 1.5f, HornDelay = 1.7f, TriumphDelay = 3;

    /// <summary>Seconds for which the music makes way for a voice line.</summary>
    private const float VoiceSeconds = 0.7f;

    private readonly SoundSource menumusic = new() { Clip = CricketClips.Menu, Loop = true };
    private readonly SoundSource ingamemusic = new() { Clip = CricketClips.Play, Loop = true };
    private readonly SoundSource cheermusic = new() { Clip = CricketClips.Cheer };
    private readonly SoundSource stompingmusic = new() { Clip = CricketClips.Stomp };
    private readonly SoundSource cinematicstart = new() { Clip = CricketClips.Rise };
    private readonly SoundSource tutarimusic = new() { Clip = CricketClips.Horn };
    private readonly SoundSource cinematic = new() { Clip = CricketClips.Triumph };
    private readonly SoundSource batsound = new() { Clip = CricketClips.Bat };
    private readonly SoundSource ballsound = new() { Clip = CricketClips.Bounce };
    private readonly SoundSource voice = new();

    public static bool SoundOn => Prefs.GetBool(CZuvoGamesSoundManager.SoundKey, true);
    public static bool MusicOn => Prefs.GetBool(CZuvoGamesSoundManager.MusicKey, true);

    private SoundSource[] Music => [menumusic, ingamemusic, cheermusic, stompingmusic, cinematicstart, tutarimusic, cinematic];

    public void playMenuMusic() => menumusic.Play();

    public void stopMenuMusic() => menumusic.Stop();

    public void playIngameMusic() => ingamemusic.Play();

    public void stopIngameMusic() => ingamemusic.Stop();

    public void playStompMusic() => stompingmusic.Play();

    public void playCheerMusic() => cheermusic.Play(CheerDelay);

    public void playBatSound() => batsound.Play();

    public void playBallSound() => ballsound.Play();

    /// <summary>
    /// The order matters: pauseAllSounds silences these three sources as well, so their volume is
    /// set again afterwards. The rest of the group stays silent until resumeAllSounds runs.
    /// </summary>
    public void playCinematicSound()
    {
        pauseAllSounds();
        cinematicstart.Volume = tutarimusic.Volume = cinematic.Volume = MusicOn ? 1 : 0;
        cinematicstart.Play(HornDelay);
        tutarimusic.Play(HornDelay);
        cinematic.Play(TriumphDelay);
    }

    public void playQuomaVO(QuomaSoundElementCricket line)
    {
        // The sound switch does not set the voice's volume, so it is checked here, before the
        // music is touched.
        if (!SoundOn || !Prefs.GetBool(MascotKey, true))
            return;

        var hindi = Prefs.GetBool(HindiKey, true);
        var clips = hindi ? CricketClips.audioClips : CricketClips.englishClips;
        voice.Clip = hindi && line != QuomaSoundElementCricket.None ? clips[(int)line] : clips[Rng.Range(0, clips.Length)];
        pauseAllSounds();
        voice.Play();
        // resumeAllSounds reads the music switch when the delay ends, so music switched off during
        // the line stays off.
        Tween.Delay(VoiceSeconds, resumeAllSounds, Node);
    }

    /// <summary>
    /// Saves first, because ApplySoundSwitch reads the setting back through SoundOn.
    /// </summary>
    public void SoundToggle(bool on)
    {
        Prefs.SetBool(CZuvoGamesSoundManager.SoundKey, on);
        ApplySoundSwitch();
    }

    public void MusicToggle(bool on)
    {
        Prefs.SetBool(CZuvoGamesSoundManager.MusicKey, on);
        resumeAllSounds();
    }

    public void resumeAllSounds() => SetMusicVolume(MusicOn ? 1 : 0);

    public void pauseAllSounds() => SetMusicVolume(0);

    protected override void OnWake()
    {
        foreach (var source in (SoundSource[])[.. Music, batsound, ballsound, voice])
            Node.Attach(source);
        ApplySoundSwitch();
        resumeAllSounds();
    }

    private void ApplySoundSwitch() => batsound.Volume = ballsound.Volume = SoundOn ? 1 : 0;

    /// <summary>
    /// Leaves playback alone, so a looping track has moved on by the time it is heard again.
    /// </summary>
    private void SetMusicVolume(float volume)
    {
        foreach (var source in Music)
            source.Volume = volume;
    }
}
