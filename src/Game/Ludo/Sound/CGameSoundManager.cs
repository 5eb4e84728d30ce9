using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>Keeps the Ludo scene's sound, music and language switches. The scene itself is silent by design.</summary>
public sealed class CGameSoundManager : CKTGameManager
{
    private const string EffectsKey = "SfxSoundOn";
    private const string MusicKey = "MusicOn";
    private const string EnglishKey = "EnglishLangon";
    private const string HindiKey = "HindiLangon";
    private const int m_noOfMusicTracks = 4;

    private int m_SelectedMusicTrack;

    /// <summary>The switches as they stand; each is read back from its preference when the scene wakes.</summary>
    public bool isSoundEnabled { get; private set; } = true;
    public bool isMusicEnabled { get; private set; } = true;

    /// <summary>Sets the effects' switch and its preference together.</summary>
    public bool m_PlaySound
    {
        get => isSoundEnabled;
        set => Prefs.SetBool(EffectsKey, isSoundEnabled = value);
    }

    /// <summary>Sets the music's switch and its preference together.</summary>
    public bool m_PlayMusic
    {
        get => isMusicEnabled;
        set => Prefs.SetBool(MusicKey, isMusicEnabled = value);
    }

    /// <summary>What the preferences say now, which a page shows.</summary>
    public static bool StoredMusic => Prefs.GetBool(MusicKey, true);
    public static bool StoredSound => Prefs.GetBool(EffectsKey, true);

    /// <summary>Setting it also sets Hindi to the opposite.</summary>
    public bool m_Englishlang
    {
        get => Prefs.GetBool(EnglishKey, true);
        set
        {
            Prefs.SetBool(EnglishKey, value);
            m_Hindilang = !value;
            Phone.Localisation.Language = value ? Language.English : Language.Hindi;
        }
    }

    /// <summary>The menus' texts are in English, and in its fonts.</summary>
    public bool isEnglishLanguageEnabled => m_Englishlang;

    /// <summary>The background music that the current screen asks for; the scene plays none itself.</summary>
    public SoundType SelectedMusic { get; set; } = SoundType.InGame_Music;

    public bool m_Hindilang
    {
        get => Prefs.GetBool(HindiKey, true);
        set => Prefs.SetBool(HindiKey, value);
    }

    public void PlaySound(SoundType type)
    {
    }

    /// <summary>The scene plays no music of its own; the selected track is what a player would hear.</summary>
    public void PlayBackgroundMusic() => Log.Info($"Play Background Music {SelectedMusic}");

    public void StopBackgroundMusic() => Log.Info(" Stop Background Music ");

    /// <summary>Moves on to the next music track; all of them are the match's music.</summary>
    public void ToggleMusic()
    {
        if (!Prefs.GetBool(CZuvoGamesSoundManager.SoundKey, true))
            return;

        m_SelectedMusicTrack = (m_SelectedMusicTrack + 1) % m_noOfMusicTracks;
        Prefs.SetString("SelectedMusic", nameof(SoundType.InGame_Music));
        Prefs.SetInt("SelectedMusicIndex", m_SelectedMusicTrack);
    }

    public void RestoreLanguage() => m_Englishlang = m_Englishlang;

    protected override void OnWake()
    {
        (isMusicEnabled, isSoundEnabled) = (StoredMusic, StoredSound);
        RestoreLanguage();
    }
}
