/*
 * Feeds the tournament's wording to the phone's localisation, so that screens and text builders
 * ask for a key and get the words in the player's language. The table is fixed when the class is
 * first used, and Register passes on its rows one by one. Nothing else reads the table, so
 * Register has to run before a page or TournamentTexts asks for one of these keys. A key is a
 * contract with its callers: renaming one here means renaming it wherever it is looked up.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of the tournament's banner, lobby and terms, by the keys that the pages look up.</summary>
public static class LobbyTerms
{
    /// <summary>
    /// All three parts of a row are strings, so the compiler accepts English and Hindi in the wrong
    /// order; keep to key, English, Hindi. Keys are matched as written, spaces included. Spacing
    /// belongs to the term where the caller adds none: TournamentTexts.Figures puts the number
    /// straight before the unit, so 1 with "ddText" gives "1 day" and 1 with "min_Text" gives "1m".
    /// CashbackOffer adds its own spaces, so its two terms have none at their ends. A placeholder
    /// such as {0} must stand in both languages, and the numbered terms should say the same in
    /// both.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        ("EndsinText", "Ends in", "समाप्ति में"),
        ("StartsInText", "Starts in", "शुरू होने में"),
        ("days_Text", " days", " दिन"),
        ("ddText", " day", " दिन"),
        ("hr_Text", "h", " घंटा"),
        ("min_Text", "m", " मिनट"),
        ("GetUpto_Text", "Get up to", "पाएँ"),
        ("Cashback_Text", "cash back", "तक कैशबैक"),
        ("TournamentEndedText", "This week's tournament has ended", "इस हफ़्ते का टूर्नामेंट ख़त्म हुआ"),
        ("CalculatingResultText", "Working out the ranks...", "रैंक तय हो रही हैं..."),
        ("TournamentOfflineText", "Fetching this week's tournament...", "इस हफ़्ते का टूर्नामेंट आ रहा है..."),
        ("CashbackBadgeText", "CASH BACK", "कैशबैक"),
        ("2P", "2 PLAYERS", "2 खिलाड़ी"),
        ("4P", "4 PLAYERS", "4 खिलाड़ी"),
        ("NAText", "-", "-"),
        ("TourPrizesText", "PRIZES", "इनाम"),
        ("TourLeaderboardText", "LEADERBOARD", "लीडरबोर्ड"),
        ("TourNoWinsText", "No wins yet this week. Be the first!", "इस हफ़्ते अभी कोई जीत नहीं। पहले आप बनें!"),
        ("TourYourStandingText", "You", "आप"),
        ("TourPlayText", "PLAY", "खेलें"),
        ("NeedGemsToPlayText", "Gems needed for a match: {0}. Watch an ad to earn one.",
            "एक मैच के लिए ज़रूरी रत्न: {0}। विज्ञापन देखकर एक रत्न पाएँ।"),
        ("TourNoConnectionText", "No connection: check your internet, then tap Play again.",
            "कनेक्शन नहीं है: इंटरनेट जाँचें, फिर से प्ले दबाएँ।"),
        ("Watch Ad to Earn Gems_Text", "Watch an ad for a gem", "विज्ञापन देखें, रत्न पाएँ"),
        ("NoAdAvailableText", "No ad to watch right now", "अभी कोई विज्ञापन नहीं है"),
        ("TourWatchAdText", "WATCH AD", "विज्ञापन देखें"),
        ("TourTermsTitleText", "TERMS", "शर्तें"),
        ("TourAgreeText", "I AGREE", "मैं सहमत हूँ"),
        ("TourTermsConsentText", "I have read the terms, and I am 18 or older.", "मैंने शर्तें पढ़ ली हैं और मेरी उम्र 18 या अधिक है।"),
        ("TourTermsBodyText",
            "1. The weekly tournament runs from Monday 00:00 to the next Monday 00:00, Indian time.\n\n"
            + "2. Each match costs the gems shown on Play, taken when the match starts. Only wins count.\n\n"
            + "3. Players rank by wins, then by fewer matches, then by who reached the score first.\n\n"
            + "4. The prize bands shown in the lobby are paid as cash back once the week is settled.\n\n"
            + "5. Cash back is paid only to a verified Indian mobile number, once for each prize, and may take some days.\n\n"
            + "6. One account a person. Shared devices, arranged matches or other unfair play forfeit every prize.\n\n"
            + "7. The tournament may change or end at any time; prizes already won are still paid.",
            "1. साप्ताहिक टूर्नामेंट भारतीय समय के अनुसार सोमवार 00:00 से अगले सोमवार 00:00 तक चलता है।\n\n"
            + "2. हर मैच में प्ले पर दिखे रत्न लगते हैं, जो मैच शुरू होने पर कटते हैं। केवल जीत गिनी जाती है।\n\n"
            + "3. रैंक जीत से, फिर कम मैचों से, फिर पहले स्कोर तक पहुँचने से तय होती है।\n\n"
            + "4. लॉबी में दिखे इनाम हफ़्ता तय होने के बाद कैशबैक के रूप में मिलते हैं।\n\n"
            + "5. कैशबैक केवल सत्यापित भारतीय मोबाइल नंबर पर, हर इनाम के लिए एक बार मिलता है, और कुछ दिन लग सकते हैं।\n\n"
            + "6. हर व्यक्ति का एक खाता। साझा डिवाइस, तय मैच या कोई भी बेईमानी सारे इनाम खो देती है।\n\n"
            + "7. टूर्नामेंट कभी भी बदल या ख़त्म हो सकता है; जीते हुए इनाम फिर भी मिलते हैं।"),
    ];

    /// <summary>
    /// Call this before the lobby is built or shown, since WeekTourLayout asks for terms while it
    /// builds and the page asks for more on each update.
    /// </summary>
    public static void Register()
    {
        // Texts go in raw, so {0} in "NeedGemsToPlayText" is still there for whoever looks the
        // term up to fill in.
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
