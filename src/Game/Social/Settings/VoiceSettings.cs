/*
 * Joins two rows to the preferences: a switch for the voice and tabs for its language. The
 * handlers write, and ShowStored carries the stored values back to the widgets. The constructor
 * reads nothing, so the owning page must call ShowStored, as both do in Init.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The voice character's switch, and its language, which can be chosen only while it is on.</summary>
public sealed class VoiceSettings : Column
{
    private const string OnKey = "Quoma_ON", HindiKey = "QuomaVOHindi_ON", EnglishKey = "QuomaVOEnglish_ON";
    /// <summary>
    /// Tab indexes, which must follow the order of the labels in the constructor.
    /// </summary>
    private const int English = 0, Hindi = 1;
    private const float OffAlpha = 0.45f;

    private readonly Toggle QuomaSlider;
    private readonly TabStrip QuomaVOSlider;
    private readonly bool speaksChoice;

    /// <param name="speaksChoice">The character answers a change of language in that language.</param>
    public VoiceSettings(bool speaksChoice)
    {
        this.speaksChoice = speaksChoice;
        this.Gap(SettingsLayout.RowGap).With(
            SettingsLayout.Line(Glyphs.Chat, "Quoma's voice", QuomaSlider = Switch(true, QuomaToggle)),
            SettingsLayout.Line(Glyphs.Globe, "Speaks", QuomaVOSlider = Tabs(QuomaVOToggle, "ENGLISH", "HINDI").Size(440, 92)));
    }

    /// <summary>
    /// Writes the two keys as opposites. ShowStored reads only the Hindi one and takes Hindi when
    /// it is missing.
    /// </summary>
    public static void StoreLanguage(bool hindi)
    {
        Prefs.SetBool(HindiKey, hindi);
        Prefs.SetBool(EnglishKey, !hindi);
    }

    public void ShowStored()
    {
        QuomaSlider.IsOn = QuomaVOSlider.Interactable = Prefs.GetBool(OnKey, true);
        QuomaVOSlider.Alpha = QuomaSlider.IsOn ? 1 : OffAlpha;
        QuomaVOSlider.Selected = Prefs.GetBool(HindiKey, true) ? Hindi : English;
    }

    private void QuomaToggle(bool on)
    {
        Prefs.SetBool(OnKey, on);
        // Dims and locks the language tabs, or frees them, to match the new value.
        ShowStored();
        HubSounds.SmallButton();
    }

    private void QuomaVOToggle(int language)
    {
        StoreLanguage(language == Hindi);
        if (speaksChoice)
            CVoiceOverManager.Instance.PlayAudio(language == Hindi ? VOICE_OVER.TOGGLE_HINDI : VOICE_OVER.TOGGLE_ENGLISH);
        HubSounds.SmallButton();
    }
}
