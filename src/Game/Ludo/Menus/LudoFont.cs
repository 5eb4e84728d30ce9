namespace LudoBrixoPelgo;

/// <summary>The cut of a Ludo text in English; Hindi has one cut of its own.</summary>
public enum LudoFont { SemiBold, Medium }

/// <summary>
/// The fonts of the Ludo pages. Letters come from the system's faces, which the text engine picks per character, so a
/// font here is the weight and line height that suit that face: Devanagari is not thickened like the slender Latin face,
/// and its marks above and below need taller lines.
/// </summary>
public static class LudoFonts
{
    private const float MediumWeight = 0.6f;
    private const float HindiWeight = 0.35f;
    private const float HindiLineHeight = 1.2f;

    public static TextStyle Styled(TextStyle style, LudoFont font, bool english) => english
        ? font == LudoFont.Medium ? style with { Weight = style.Weight * MediumWeight } : style
        : style with { Weight = style.Weight * HindiWeight, LineHeight = style.LineHeight * HindiLineHeight };
}
