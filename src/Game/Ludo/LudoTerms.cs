/*
 * Registers the match's English and Hindi texts under keys, which LudoScene does before it builds
 * anything else.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The texts of a match that have a Hindi form.</summary>
public static class LudoTerms
{
    public const string QuitWarning = "Quitting this game will result in a loss";

    /// <summary>
    /// Order is part of the key: the first pair becomes Guest1Name, so inserting a pair renumbers
    /// those after it.
    /// </summary>
    private static readonly ImmutableArray<(string English, string Hindi)> Guests =
    [
        ("Aarav", "आरव"), ("Meera", "मीरा"), ("Kabir", "कबीर"), ("Tara", "तारा"), ("Rohan", "रोहन"),
        ("Diya", "दिया"), ("Arjun", "अर्जुन"), ("Isha", "ईशा"), ("Dev", "देव"), ("Naina", "नैना"),
    ];

    public static void Register()
    {
        var terms = Phone.Localisation;
        terms.Add("YouText", "You", "आप");
        // The English sentence is its own key, so rewording the constant changes both.
        terms.Add(QuitWarning, QuitWarning, "यह खेल छोड़ने पर आप हार जाएँगे");
        terms.Add("PressUPForReRoll_Text", "Tap a pawn, or press Up to reroll", "गोटी चुनें, या ऊपर दबाकर फिर फेंकें");
        // Starts at 2, so no Player1Text is registered here.
        for (int seat = 2; seat <= Track.Corners; seat++)
            terms.Add($"Player{seat}Text", $"Player {seat}", $"खिलाड़ी {seat}");
        foreach (var (index, (english, hindi)) in Guests.Index())
            terms.Add($"Guest{index + 1}Name", english, hindi);
    }
}
