/*
 * Builds the settings pop-up and the voice character's pop-up, and stores the widgets in the
 * fields of the page it is given. That has to happen before the page's Init, which writes to them.
 * Both pop-ups contain a VoiceSettings, which takes its spacing and row shape from RowGap and Line
 * here.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The settings, and the voice character's own pop-up.</summary>
public static class SettingsLayout
{
    /// <summary>
    /// Shared with VoiceSettings, so that its two rows are spaced like the rows around them.
    /// </summary>
    internal const float RowGap = 12;

    /// <summary>
    /// The values given to the switches last only until ShowStored sets them from the preferences.
    /// The version caption opens the device page, and the user id counts taps for the debug
    /// setting. The device page's close handler may name DeviceQualityPage inside its own
    /// assignment, because the lambda reads the field only when it runs. That page and the notice
    /// of a failed link start hidden over the settings.
    /// </summary>
    public static Widget Build(CSettingsPage page) =>
        Popup("SETTINGS", page.OnBackClick,
            Column(RowGap,
                Line(Glyphs.Sound, "Sound", page.Sound_Slider = Switch(true, page.SoundToggle)),
                Line(Glyphs.Music, "Music", page.MusicSlider = Switch(true, page.MusicToggle)),
                Line(Glyphs.Vibrate, "Vibration", page.VibrationSlider = Switch(true, page.VibrationToggle)),
                Line(Glyphs.Bell, "Notifications", page.Notification_Slider = Switch(false, page.NotificationToggle)),
                page.Voice = new VoiceSettings(speaksChoice: false),
                Line(Glyphs.Eye, "Graphics", Graphics(page))),
            Grid(2, 20,
                Account(Palette.Blue, LoginType.FACEBOOK, page.FBStatusText = Heading("", Palette.Blue), page.HandleFBClick),
                Account(Palette.Orange, LoginType.GOOGLE, page.GPlayStatusText = Heading("", Palette.Orange),
                    page.HandleGoogleClick)),
            Grid(4, 14,
                Link(Glyphs.Lock, "Privacy", page.OnPrivacyClick),
                Link(Glyphs.Document, "Terms", page.OnTermsAndServiceClick),
                Link(Glyphs.Mail, "Support", page.OnSupportClick),
                Link(Glyphs.Star, "Credits", page.OnCreditsPage)),
            Column(4,
                Button.Bare(page.OnGameVersionClick, page.GameVersionText = Caption()).Named("version"),
                Button.Bare(page.OnDebugInvisButtonClick, page.userIdText = Caption().FontSize(28).Plain()).Named("user id")))
        .With(
            page.DeviceQualityPage = Popup(null, () => page.DeviceQualityPage.Active = false, DeveloperLayout.Device(new()))
                .Hidden(),
            page.LinkObj = Prompt("NOT LINKED", page.OnOkClickFailedToLink, Icons.Warning,
                Text("The account could not be linked. Please try again."),
                Button.Primary("OK", page.OnOkClickFailedToLink)).Themed(Palette.Red).Hidden());

    /// <summary>
    /// With speaksChoice true, a change of language is answered aloud here, while the settings page
    /// stays silent. DONE and the frame leave in the same way.
    /// </summary>
    public static Widget Voice(CQuomaSettings_UIPopUp_Page page) => Popup("MEET QUOMA", page.OnBackClick,
        Shining(Icon(MascotArt.Quoma(MascotArt.Mood.Waving), 380).Floating()),
        Paragraph("Quoma cheers you on while you play."),
        page.Voice = new VoiceSettings(speaksChoice: true),
        Button.Primary("DONE", page.OnBackClick)).Themed(Palette.Blue);

    /// <summary>A setting's row, lower than the kit's so that all fit without scrolling.</summary>
    internal static Widget Line(Picture glyph, string name, Widget control) =>
        Setting(glyph, name, control).Padding(28, 8, 20, 8).MinHeight(116);

    /// <summary>
    /// The name lies in the middle of a well 440 wide with a button of 88 at each end, which leaves
    /// 440 - 2 * 88 = 264 for it. A longer tier name would run under the buttons.
    /// </summary>
    private static Widget Graphics(CSettingsPage page) => Stack(
        page.GFXNameText = Figure().FontSize(42),
        page.DecreaseGFXLevelButton = Button.Glyph(Glyphs.Minus, page.OnDecreaseGFXQualityLevelClick, Palette.Blue, 88)
            .At(Anchor.Left),
        page.IncreaseGFXLevelButton = Button.Glyph(Glyphs.Plus, page.OnIncreaseGFXQualityLevelClick, Palette.Blue, 88)
            .At(Anchor.Right))
        .Background(Skins.Well()).Size(440, 88);

    /// <summary>
    /// The whole card is the button. The caller keeps the status label, because ShowAccounts
    /// changes it between Log In and Log Out; the card is named after the account, which does not
    /// change.
    /// </summary>
    private static Widget Account(Accent accent, LoginType account, Label status, Action onClick) =>
        Button.Card(accent, onClick,
            Row(16,
                Icon(AccountLayouts.IconOf(account), 100),
                Column(0, Text(AccountLayouts.NameOf(account), accent).FontSize(32).Left(), status.Left()).Grow()))
        .Named(AccountLayouts.NameOf(account));

    private static Widget Link(Picture glyph, string name, Action onClick) =>
        Button.Card(Palette.Violet, onClick, Icon(glyph, 56), Text(name).FontSize(32));
}
