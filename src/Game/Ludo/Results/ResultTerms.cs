/*
 * Feeds the shared localisation store with the wording of the result and level-up pages. Register
 * walks one fixed table and hands each row to Phone.Localisation, and nothing else here reads the
 * table. ResultScreens.Add calls it before adding its pages, whose layouts then ask for a text by
 * key through page.Term. ModeCounters hands out some of the same keys as titles.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of this area's pages, by the keys that the pages look up.</summary>
public static class ResultTerms
{
    /// <summary>
    /// A key must match its use elsewhere letter for letter, including the space in "Vs
    /// MultiplayerText", which ModeCounters spells the same way. Where a text holds {0}, both
    /// languages need it, since the name may stand at a different point in each sentence.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        ("YouWonText", "YOU WON!", "आप जीत गए!"),
        ("YouLoseText", "YOU LOST", "आप हार गए"),
        ("PlayerWonText", "{0} WON!", "{0} जीते!"),
        ("YouWonLineText", "YOU WON.", "आप जीते।"),
        ("YouLoseLineText", "YOU LOSE.", "आप हारे।"),
        ("YouQuitLineText", "YOU QUIT.", "आपने खेल छोड़ा।"),
        ("VsComputerText", "Vs Computer", "कंप्यूटर के साथ"),
        ("VsLocalMultiplayerText", "Vs Local Multiplayer", "एक फ़ोन पर दोस्तों के साथ"),
        ("Vs MultiplayerText", "Vs Online", "ऑनलाइन"),
        ("VsPlayWithFriendText", "Vs Friends", "दोस्तों के साथ"),
        ("TBDText", "TBD", "तय नहीं"),
        ("RsSymbolText", "Rs", "रु"),
        ("CongratulationsText", "Congratulations!", "बधाई हो!"),
        ("Youhavewon_Text", "You have won", "आपने जीते"),
        ("Cashbackonyourfirstwin", "cash-back on your first win.", "अपनी पहली जीत पर कैशबैक।"),
        ("TitleText", "Ludo", "लूडो"),
        ("WonText", "I won", "मैंने जीते"),
        ("CoinInLudoText", "coins in Ludo!", "सिक्के लूडो में!"),
        ("TournamentTitle_forsharelink", "a weekly tournament", "एक साप्ताहिक टूर्नामेंट"),
        ("Match_Text", "match in Ludo!", "मैच लूडो में!"),
        ("XPInLudoText", "XP in Ludo!", "XP लूडो में!"),
        ("PassAndPlayWonShareText", "{0} won a pass & play match in Ludo!", "{0} ने लूडो में पास एंड प्ले मैच जीता!"),
        ("LevelUpShareText", "I just reached a new level in", "मैं अभी नए स्तर पर पहुँचा"),
        ("LevelUpText", "LEVEL UP!", "नया स्तर!"),
        ("LevelUpBodyText", "Your matches have taken you to a new level. Keep playing to climb higher.",
            "आपके मैचों ने आपको नए स्तर पर पहुँचा दिया है। और ऊपर जाने के लिए खेलते रहें।"),
        ("WonColumnText", "WON", "जीते"),
        ("LostText", "LOST", "हारे"),
        ("MatchXPText", "XP this match", "इस मैच के XP"),
        ("PlacesText", "PLACES", "स्थान"),
        ("PrizesText", "PRIZES", "इनाम"),
        ("PlaysText", "Played", "खेले"),
        ("OpponentText", "Opponent", "विरोधी"),
        ("TryAgainText", "TRY AGAIN", "फिर से कोशिश करें"),
        ("WatchAdDoubleRewardText", "x2", "x2"),
        ("NoVideoText", "No video", "वीडियो नहीं"),
        ("MenuText", "MENU", "मेन्यू"),
    ];

    public static void Register()
    {
        // All three parts are strings, so the compiler would not notice English and Hindi swapped
        // in a row; only their order tells them apart.
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
