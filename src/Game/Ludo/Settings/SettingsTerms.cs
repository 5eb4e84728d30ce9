/*
 * Holds the texts of the settings area in English and Hindi and hands them to the phone's
 * localisation. SettingsScreens.Add calls Register before it adds the pages, and from then on the
 * layouts refer to a text only by its key. Nothing but the spelling of that key ties a label to
 * its entry, so a key renamed here has to be renamed in the layouts and pages that use it, and the
 * compiler will not point out one that was missed.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of this area's pages, by the keys that the pages look up.</summary>
public static class SettingsTerms
{
    /// <summary>
    /// Each entry is key, English, Hindi, in that order. All three are strings, so two swapped by
    /// mistake still compile and show the wrong language. Texts that look alike keep separate keys
    /// where their use differs: InformationText is the page's title in capitals and
    /// InformationEntryText the row in the settings, though their Hindi is the same. The rule texts
    /// describe how a match plays, such as the certain six of SpeedRule2Text, so they have to
    /// change when the game's rules do. The Hindi is written as plain characters, so the file must
    /// be saved in an encoding that keeps them, such as UTF-8.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        ("MusicText", "Music", "संगीत"),
        ("SoundText", "Sound effects", "ध्वनि प्रभाव"),
        ("LanguageText", "Language", "भाषा"),
        ("InformationText", "INFORMATION", "जानकारी"),
        ("RulesEntryText", "Rules", "नियम"),
        ("InformationEntryText", "Information", "जानकारी"),
        ("EditProfileEntryText", "Edit profile", "प्रोफ़ाइल बदलें"),

        ("ClassicLudoText", "Classic Ludo", "क्लासिक लूडो"),
        ("SpeedLudoRulesText", "Speed Ludo", "स्पीड लूडो"),
        ("ClassicRule1Text", "Roll a six to bring a pawn out of your yard. A six also earns you another roll.",
            "गोटी को घर से बाहर निकालने के लिए छह लाएँ। छह आने पर एक और चाल भी मिलती है।"),
        ("ClassicRule2Text", "Move a pawn as many squares as the die shows, clockwise around the board.",
            "पासे पर जितने अंक आएँ, गोटी को उतने खाने घड़ी की दिशा में आगे बढ़ाएँ।"),
        ("ClassicRule3Text", "Land on an opponent's pawn to send it back to its yard, and roll again.",
            "विरोधी की गोटी पर पहुँचकर उसे वापस उसके घर भेजें, और फिर से पासा फेंकें।"),
        ("ClassicRule4Text", "Pawns on a star square are safe: nobody can capture them there.",
            "सितारे वाले खाने पर गोटियाँ सुरक्षित हैं: वहाँ उन्हें कोई नहीं काट सकता।"),
        ("ClassicRule5Text", "Once a pawn enters your coloured home column, no opponent can touch it.",
            "जब गोटी आपके रंग के घर वाले रास्ते में आ जाए, तो कोई विरोधी उसे छू नहीं सकता।"),
        ("ClassicRule6Text", "A pawn needs the exact number to reach home. Bringing one home earns another roll.",
            "घर पहुँचने के लिए गोटी को ठीक उतने ही अंक चाहिए। गोटी घर पहुँचाने पर एक और चाल मिलती है।"),
        ("ClassicRule7Text", "Bring all four pawns home first to win.",
            "जीतने के लिए सबसे पहले अपनी चारों गोटियाँ घर पहुँचाएँ।"),
        ("SpeedRule1Text", "Speed Ludo is quick: the first player to bring one pawn home wins.",
            "स्पीड लूडो जल्दी खत्म होता है: जो खिलाड़ी सबसे पहले एक गोटी घर पहुँचाए, वही जीतता है।"),
        ("SpeedRule2Text", "With no pawn on the track you are sure to roll a six.",
            "जब आपकी कोई गोटी रास्ते पर न हो, तो छह आना पक्का है।"),
        ("SpeedRule3Text", "Captures, safe squares and extra rolls work as in classic Ludo.",
            "काटना, सुरक्षित खाने और अतिरिक्त चालें क्लासिक लूडो की तरह ही हैं।"),
        ("SpeedRule4Text", "Every speed win counts on your profile beside your classic wins.",
            "स्पीड की हर जीत आपकी प्रोफ़ाइल पर क्लासिक जीतों के साथ गिनी जाती है।"),

        ("ProfileText", "PROFILE", "प्रोफ़ाइल"),
        ("WinsText", "Wins", "जीत"),
        ("TotalWinsText", "Total wins", "कुल जीत"),
        ("TotalLosesText", "Total losses", "कुल हार"),
        ("colonText", ":", ":"),
        ("LoginText", "LOG IN", "लॉग इन"),
        ("LogoutText", "LOG OUT", "लॉग आउट"),
        ("RedeemText", "REDEEM", "भुनाएँ"),
        ("TournamentsText", "Tournaments", "टूर्नामेंट"),
        ("TournamentWinsText", "Tournament wins", "टूर्नामेंट जीत"),
        ("WinStreakText", "Win streak", "लगातार जीत"),
        ("ChangeNumberText", "CHANGE NUMBER", "नंबर बदलें"),

        ("InformationBodyText", "The terms you play by and how your data is kept. Each opens in your browser.",
            "खेलने की शर्तें और आपका डेटा कैसे रखा जाता है। हर एक आपके ब्राउज़र में खुलता है।"),
        ("GlobalTermsText", "Terms of use", "उपयोग की शर्तें"),
        ("IndiaTermsText", "Supplemental terms for India", "भारत के लिए अतिरिक्त शर्तें"),
        ("PrivacyAddendumText", "Privacy policy addendum", "गोपनीयता नीति का परिशिष्ट"),
        ("GlobalPrivacyText", "Privacy policy", "गोपनीयता नीति"),

        ("LoadingText", "Connecting…", "जुड़ रहा है…"),
        ("PleaseWaitText", "PLEASE WAIT", "कृपया रुकें"),
        ("DownloadingText", "New pawns and dice are still downloading. The boards open once they are here.",
            "नई गोटियाँ और पासे अभी डाउनलोड हो रहे हैं। उनके आते ही बोर्ड खुलेंगे।"),
        ("NewVersionText", "NEW VERSION", "नया संस्करण"),
        ("ForceUpdateText", "A newer Ludo is out. Update to keep playing.",
            "लूडो का नया संस्करण आ गया है। खेलते रहने के लिए अपडेट करें।"),
        ("UpdateText", "UPDATE", "अपडेट करें"),
        ("NoConnectionText", "NO CONNECTION", "कनेक्शन नहीं है"),
        ("NoInternetText", "Check your internet connection and try again. You can still play on this phone.",
            "अपना इंटरनेट कनेक्शन जाँचें और फिर से कोशिश करें। इस फ़ोन पर आप अब भी खेल सकते हैं।"),
        ("MoreBoardsText", "BOARDS", "बोर्ड"),
        ("MoreBoardsBodyText", "Every board plays the same game. Pick the one you like in the store.",
            "हर बोर्ड पर खेल एक जैसा है। स्टोर में अपनी पसंद का बोर्ड चुनें।"),
    ];

    /// <summary>
    /// Passes both languages of every entry at once, so the choice between them is not made here.
    /// It keeps no record of having run: a second call would pass the whole table again.
    /// </summary>
    public static void Register()
    {
        // Entries go in from top to bottom. No key stands twice in the table, so the order has no
        // effect among them; a new entry should keep it that way.
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
