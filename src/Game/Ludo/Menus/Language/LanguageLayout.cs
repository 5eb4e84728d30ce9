/*
 * Builds the language page's widgets and wires their presses to the page's handlers. Build also
 * fills the page's mark fields through Language's out parameters, so it has to run before the
 * page's ChangeValue switches those marks on and off.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>Two languages, each on a card in its own script, and OK.</summary>
public static class LanguageLayout
{
    /// <summary>
    /// Highlights are added in the order English, Hindi, OK, because the page lights and acts on
    /// them by row number 0, 1, 2.
    /// </summary>
    public static Widget Build(CLanguageSelectionPage page) => Page(null, null,
        Space(40),
        Shining(Icon(Icons.Globe, 300), reach: 720).Height(420),
        page.Term(Title("CHOOSE YOUR LANGUAGE"), "ChooseLanguageText").Wrapped(),
        page.Term(Caption(), "ChooseLanguageInfoText").Wrapped(),
        Space(20),
        page.Highlights.Add(Language(page.OnEnglishClick, "Aa", "English", Palette.Blue,
            out page.english_greenObj, out page.m_englishTick).Named("English")),
        page.Highlights.Add(Language(page.OnHindiClick, "अ", "हिन्दी", Palette.Orange,
            out page.hindi_greenObj4P, out page.m_hindiTick).Named("Hindi")),
        Spacer(),
        page.Highlights.Add(page.Term(Button.Primary("OK", page.OnOkClick, Glyphs.Check), "OkText").Large()),
        Space(80)).Themed(Palette.Ocean);

    /// <summary>
    /// The name is a plain title rather than a page term, so each language stays in its own script
    /// whichever one is chosen.
    /// </summary>
    private static Button Language(Action onClick, string letter, string name, Accent accent, out Widget chosen,
        out Widget tick)
    {
        chosen = new Widget().Background(Skins.Plate(Color.Clear, Palette.Green.Light, 44, rim: 8)).Cover().Untouchable();
        tick = Stack(Icon(Glyphs.Check, 56)).Background(Skins.Raised(Palette.Green)).Size(96).At(Anchor.Right, -40, 0);
        return Button.Card(accent, onClick,
            Row(36,
                Stack(Title(letter, accent).FontSize(96)).Background(Skins.Raised(accent)).Size(170),
                Title(name, accent).FontSize(72).Left().Grow()),
            chosen, tick).Height(230).FillX();
    }
}
