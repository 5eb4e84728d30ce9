/*
 * Gives the phone's localisation the wording of the set-up area: one table of key, English and
 * Hindi, which Register walks from top to bottom. SetupScreens.Add calls Register before it adds
 * the pages, so the texts are there before any layout asks for a key.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of this area's pages, by the keys that the pages look up.</summary>
public static class SetupTerms
{
    /// <summary>
    /// The keys are plain strings repeated where they are used, as "KeysHintText" is in
    /// SetupParts.KeysHint. The compiler does not tie the two, so a key renamed here must be
    /// renamed there as well.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        ("ClassicMenuTitleText", "CLASSIC LUDO", "क्लासिक लूडो"),
        ("DoubleDiceText", "DOUBLE DICE", "डबल पासा"),
        ("WeekTourText", "WEEKLY TOURNAMENT", "साप्ताहिक टूर्नामेंट"),
        ("WeekTourInfoText", "Win cash back every week", "हर हफ़्ते कैशबैक जीतें"),
        ("YourColourText", "YOUR COLOUR", "आपका रंग"),
        ("PlayersText", "PLAYERS", "खिलाड़ी"),
        ("SeatColoursText", "SEAT COLOURS", "सीटों के रंग"),
        ("TwoPlayersText", "2 PLAYERS", "2 खिलाड़ी"),
        ("ThreePlayersText", "3 PLAYERS", "3 खिलाड़ी"),
        ("FourPlayersText", "4 PLAYERS", "4 खिलाड़ी"),
        ("KeysHintText", "Arrows move, Space chooses", "तीर से चलें, स्पेस से चुनें"),
        ("FourSeatsHintText", "Left and Right turn the colours round", "बाएँ और दाएँ से रंग घुमाएँ"),
        ("HourlyBonusSoonText", "Your next bonus is on its way.", "आपका अगला बोनस आ रहा है।"),
    ];

    public static void Register()
    {
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
