/*
 * Builds the settings page from six rows, two with a switch and four that are buttons, and stores
 * the switches on the page so that its ChangeValue can set them. Row and Way shape the rows, and
 * Lit puts each one in a frame of the page's highlight.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The settings: two switches and four ways on, each in a frame that the arrows light.</summary>
public static class LudoSettingsLayout
{
    private const float RowGap = 4;
    private const float RowHeight = 150;

    public static Widget Build(CSettingMenuPage page)
    {
        var frame = Page(null, page.OnBackClick).Themed(Palette.Violet);
        page.Term(frame.TitleLabel, "SettingsText");
        var light = page.Highlight;
        // The rows must keep the order of the page's Entries, since the page uses Highlight.Lit as
        // an index into that array: Language is entry 2 in both, and moving it in one alone would
        // make a confirm run another row's handler. The switches start as on only until OnShow
        // sets them from the stored preferences. Their callbacks ignore the new value because the
        // handlers work it out from the sound manager.
        frame.Body.With(
            Column(RowGap,
                Lit(light, Row(page, Glyphs.Music, "Music", "MusicText",
                    page.Music = Switch(true, _ => page.OnMusicClick()))),
                Lit(light, Row(page, Glyphs.Sound, "Sound", "SoundText",
                    page.Effects = Switch(true, _ => page.OnSFXClick()))),
                Lit(light, Way(page, Glyphs.Globe, "Language", "LanguageText", page.OnLanguageClick)),
                Lit(light, Way(page, Glyphs.Document, "Rules", "RulesEntryText", page.OnRuleClick)),
                Lit(light, Way(page, Glyphs.Info, "Information", "InformationEntryText", page.OnInformationClick)),
                Lit(light, Way(page, Glyphs.Edit, "Edit profile", "EditProfileEntryText", page.OneEditProfilelick))),
            Spacer(),
            Icon(Icons.Ludo, 300).Floating());
        return frame;
    }

    private static Widget Lit(MenuHighlight light, Widget row) => light.Add(row.FillX()).FillX();

    private static Widget Row(CSettingMenuPage page, Picture glyph, string name, string key, Toggle control) =>
        ListRow(Icon(glyph, 64), page.Term(Text(name), key).Left().Grow(), control.Named(name)).MinHeight(RowHeight);

    private static Widget Way(CSettingMenuPage page, Picture glyph, string name, string key, Action onClick) =>
        Button.Line(onClick, Icon(glyph, 64), page.Term(Text(name), key).Left().Grow(), Icon(Glyphs.Forward, 48))
            .Named(name).MinHeight(RowHeight);
}
