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

    public bool m_PlaySound
    {
        get => Prefs.GetBool(EffectsKey, true);
        set => Prefs.SetBool(EffectsKey, value);
    }

    public bool m_PlayMusic
    {
        get => Prefs.GetBool(MusicKey, true);
        set => Prefs.SetBool(MusicKey, value);
    }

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

    protected override void OnWake() => RestoreLanguage();
}
