/*
 * Builds the information page: a teal frame with a shield icon, a paragraph, and four buttons that
 * each run their own handler on the page. Build hands each text to page.Term with the key of its
 * entry, and Document gives the four buttons one shape, so a change there reaches them all.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>Four documents, each a card that opens it.</summary>
public static class InformationLayout
{
    public static Widget Build(CInformationMenuPage page)
    {
        var frame = Page(null, page.OnBackClick).Themed(Palette.Teal);
        page.Term(frame.TitleLabel, "InformationText");
        frame.Body.With(
            Icon(Icons.Shield, 260).Floating().Margin(0, 30),
            page.Term(Paragraph(""), "InformationBodyText", LudoFont.Medium).Margin(0, 0, 0, 20),
            Column(18,
                Document(page, Glyphs.Document, "Terms", "GlobalTermsText", page.OnGlobalTermsClick),
                Document(page, Glyphs.Flag, "India terms", "IndiaTermsText", page.OnIndiaSuppTermsClick),
                Document(page, Glyphs.Lock, "Privacy addendum", "PrivacyAddendumText", page.OnAddenDumPolicyClick),
                Document(page, Glyphs.Globe, "Privacy", "GlobalPrivacyText", page.OnGlobalPrivacyClick)),
            Spacer());
        return frame;
    }

    /// <summary>
    /// The name goes only to Named; the label itself starts empty and takes its text through the
    /// key.
    /// </summary>
    private static Widget Document(CInformationMenuPage page, Picture glyph, string name, string key, Action onClick) =>
        Button.Line(onClick, Icon(glyph, 64), page.Term(Text(""), key).Left().Grow(), Icon(Glyphs.Forward, 48))
            .Named(name).MinHeight(132);
}
