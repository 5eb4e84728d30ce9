/*
 * Supplies the flat board's English and Hindi texts to the phone's localisation, where Main.Term
 * looks them up; FlatBoardScene registers them before building the layout, which already reads the
 * roll button's text.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of the flat board.</summary>
public static class FlatBoardTerms
{
    /// <summary>
    /// The turn keys must match Main's TurnTexts exactly, because those strings serve as the lookup
    /// keys.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        ("Red's Turn", "Red's Turn", "लाल की बारी"),
        ("Green's Turn", "Green's Turn", "हरे की बारी"),
        ("Yellow's Turn", "Yellow's Turn", "पीले की बारी"),
        ("Blue's Turn", "Blue's Turn", "नीले की बारी"),
        (FlatBoardLayout.RollText, "ROLL", "पासा फेंकें"),
        (FlatBoardLayout.QuitTitleText, "EXIT", "बाहर निकलें"),
        (FlatBoardLayout.QuitText, "Do you want to leave Ludo?", "क्या आप लूडो छोड़ना चाहते हैं?"),
        (FlatBoardLayout.YesText, "YES", "हाँ"),
        (FlatBoardLayout.NoText, "NO", "नहीं"),
    ];

    public static void Register()
    {
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
