using static Carrom.Match;

namespace Carrom;

/// <summary>The scene's music, the sounds of the board and the mascot's voice, each behind its switch.</summary>
public sealed class CCarromSoundManager : Component
{
    public const string MusicKey = "Music_ON";
    public const string SoundKey = "Sound_ON";

    private const float MusicVolume = 0.16f;

    /// <summary>The speed at which a knock or a slide is at its loudest.</summary>
    private const float LoudSpeed = 20;

    private readonly Dictionary<SoundElement, SoundSource> SoundsList = [];
    private (SoundElement Kind, float Strength) loudestKnock;

    public CCarromSoundManager() => instance = this;

    public enum SoundElement
    {
        None, CoinToWallContact, CoinToPocket, PlayerTurn, Clock, CoinToCoinContact, Sliding, StrikerToCoin, MatchMaking,
        BG_Music, Applause, QuomaVO,
    }

    public enum QuomaSoundElementCarrom
    {
        CoverAfterQueen = 10, DoubleDue, GoodShot1, GoodShot2, NoCoverAfterQueen, CarromLose, StrikerDue, Carrom_Win,
    }

    private static readonly WorldLocal<CCarromSoundManager> current = new();

    public static CCarromSoundManager instance { get => current.Value; private set => current.Value = value; }

    public static bool GetShouldPlaySound(SoundElement type) =>
        Prefs.GetInt(type == SoundElement.BG_Music ? MusicKey : SoundKey, 1) == 1;

    /// <summary>Plays a sound over any of its kind that still rings.</summary>
    public void PlaySound(SoundElement type, float volume = 1)
    {
        if (GetShouldPlaySound(type))
            SoundsList[type].PlayOneShot(CarromSoundClips.Effects[type], volume);
    }

    /// <summary>Starts or stops the music to match its switch.</summary>
    public void ApplyMusicSwitch()
    {
        var music = SoundsList[SoundElement.BG_Music];
        (music.Clip, music.Loop, music.Volume) = (CarromSoundClips.Music, true, MusicVolume);
        if (GetShouldPlaySound(SoundElement.BG_Music))
            music.Play();
        else
            music.Stop();
    }

    /// <summary>The Hindi voice has a line for each occasion; the English one only general remarks.</summary>
    public void Say(QuomaSoundElementCarrom line)
    {
        if (!GetShouldPlaySound(SoundElement.QuomaVO) || Prefs.GetInt("Quoma_ON", 1) != 1)
            return;
        var voice = SoundsList[SoundElement.QuomaVO];
        voice.Clip = Prefs.GetInt("QuomaVOHindi_ON", 1) == 1 ? CarromSoundClips.Lines[line] : CarromSoundClips.Remarks[Rng.Range(0, CarromSoundClips.Remarks.Length)];
        voice.Play();
    }

    protected override void OnWake()
    {
        foreach (var type in Enum.GetValues<SoundElement>())
            SoundsList[type] = Node.Attach<SoundSource>();
        Physics.Pocketed += (_, _) => PlaySound(SoundElement.CoinToPocket);
        Physics.HitWall += (_, speed) => Knock(SoundElement.CoinToWallContact, speed);
        Physics.HitDisc += (disc, force) =>
            Knock(disc.IsStriker ? SoundElement.StrikerToCoin : SoundElement.CoinToCoinContact, force);
    }

    protected override void OnFirstFrame()
    {
        ApplyMusicSwitch();
        var sliding = SoundsList[SoundElement.Sliding];
        (sliding.Clip, sliding.Loop, sliding.Volume) = (CarromSoundClips.Effects[SoundElement.Sliding], true, 0);
        sliding.Play();
    }

    /// <summary>A break makes a dozen knocks in one frame; the loudest stands for them all.</summary>
    protected override void OnLateFrame()
    {
        if (loudestKnock.Strength > 0)
            PlaySound(loudestKnock.Kind, Maths.Clamp01(loudestKnock.Strength / LoudSpeed));
        loudestKnock = default;

        var fastest = 0f;
        if (Physics.FakeSimulationIsOn && GetShouldPlaySound(SoundElement.Sliding))
        {
            foreach (var disc in Physics.PhyObj)
                fastest = Math.Max(fastest, disc.VelocityMagnitude);
        }
        SoundsList[SoundElement.Sliding].Volume = Maths.Clamp01(fastest / LoudSpeed);
    }

    private void Knock(SoundElement kind, float strength)
    {
        if (strength > loudestKnock.Strength)
            loudestKnock = (kind, strength);
    }
}
