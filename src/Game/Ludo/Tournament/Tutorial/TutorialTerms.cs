/*
 * Feeds the phone's localisation from a fixed table of rows, each holding a key and its text in
 * two languages. Register walks the table from top to bottom and hands over every row; nothing
 * here looks a text up or picks a language. The table can't change once it is built, so a new text
 * needs only a new row and no other code here. Register has to run before a page asks for one of
 * these keys.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of the tournament's tutorial and its information pages.</summary>
public static class TutorialTerms
{
    /// <summary>
    /// The numbers in the TourStep keys are not those under which TutorialSteps stores progress.
    /// The first win is TourStep6 here but Step7a there, the first loss is TourStep7 but Step7b,
    /// and the lobby's texts 1 to 5 share Step1to6; from 8 to 12 the two agree. Some rows state
    /// rules in plain words, such as the four-digit code, the Monday midnight start, and most wins
    /// before fewest matches. These are plain literals, so a change to such a rule means editing
    /// both languages here. No row names a gem price: the texts point to the Play button instead.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        ("TourHowToPlayTitleText", "HOW TO PLAY", "कैसे खेलें"),
        ("TourSkipText", "SKIP", "छोड़ें"),
        ("TourLaterText", "NOT NOW", "अभी नहीं"),
        ("TourRedeemText", "REDEEM", "भुनाएँ"),
        ("TourTryAgainText", "TRY AGAIN", "फिर कोशिश करें"),
        ("TourStep1Title", "Welcome to the weekly cup!", "साप्ताहिक कप में स्वागत है!"),
        ("TourStep1Text", "Win tournament matches all week long and climb the leaderboard.",
            "पूरे हफ़्ते टूर्नामेंट मैच जीतें और लीडरबोर्ड पर ऊपर चढ़ें।"),
        ("TourStep2Title", "Real cash back", "असली कैशबैक"),
        ("TourStep2Text", "When the week ends, the top ranks share these cash prizes.",
            "हफ़्ता ख़त्म होने पर सबसे ऊपर के रैंक ये नकद इनाम बाँटते हैं।"),
        ("TourStep3Title", "A few gems a match", "हर मैच कुछ रत्न"),
        ("TourStep3Text", "Each match costs the gems shown on Play. Win it to count it.",
            "हर मैच में उतने रत्न लगते हैं जितने प्ले पर दिखें। जीतने पर ही गिनती होती है।"),
        ("TourStep4Title", "Every win counts", "हर जीत गिनी जाती है"),
        ("TourStep4Text", "The most wins rank first. Your own place is always at the bottom of the board.",
            "सबसे ज़्यादा जीत वाले सबसे ऊपर। आपकी अपनी जगह हमेशा बोर्ड के नीचे दिखती है।"),
        ("TourStep5Title", "Ready?", "तैयार?"),
        ("TourStep5Text", "Tap Play to meet your first opponent.", "अपने पहले प्रतिद्वंद्वी से मिलने के लिए प्ले दबाएँ।"),
        ("TourStep6Title", "Your first win!", "आपकी पहली जीत!"),
        ("TourStep6Text", "Redeem your first win's cash back.", "अपनी पहली जीत का कैशबैक भुनाएँ।"),
        ("TourStep7Title", "So close!", "बस थोड़ा सा!"),
        ("TourStep7Text", "Your first win brings cash back. Play again and take it.",
            "आपकी पहली जीत कैशबैक लाती है। फिर से खेलें और पाएँ।"),
        ("TourStep8Title", "Your mobile number", "आपका मोबाइल नंबर"),
        ("TourStep8Text", "Cash back is paid to a number that you verify once.",
            "कैशबैक उसी नंबर पर मिलता है जिसे आप एक बार सत्यापित करें।"),
        ("TourStep9Title", "Check your messages", "अपने संदेश देखें"),
        ("TourStep9Text", "Type the four-digit code that we have just texted to you.",
            "हमने अभी जो चार अंकों का कोड भेजा है, उसे लिखें।"),
        ("TourStep10Title", "Cash back on its way", "कैशबैक रास्ते में है"),
        ("TourStep10Text", "Your request is recorded. The cash goes to your verified number.",
            "आपका अनुरोध दर्ज हो गया। पैसे आपके सत्यापित नंबर पर जाएँगे।"),
        ("TourStep11Title", "Out of gems?", "रत्न ख़त्म?"),
        ("TourStep11Text", "Watch a short ad to earn a gem and play on.",
            "एक छोटा विज्ञापन देखें, रत्न पाएँ और खेलते रहें।"),
        ("TourStep12Title", "You ranked last week!", "पिछले हफ़्ते आपकी रैंक आई!"),
        ("TourStep12Text", "Redeem the cash that your rank has won.", "अपनी रैंक से जीते पैसे भुनाएँ।"),
        ("BonusCashback_Text", "bonus cash back.", "बोनस कैशबैक।"),
        ("ClickRedeemtogetcashbackinaccount_Text", "Tap Redeem to have it paid to your account.",
            "इसे अपने खाते में पाने के लिए भुनाएँ दबाएँ।"),
        ("TourTip1Text", "Each tournament match costs the gems shown on Play.", "हर टूर्नामेंट मैच में प्ले पर दिखे रत्न लगते हैं।"),
        ("TourTip2Text", "You meet one opponent a match, in the week's own rules.",
            "हर मैच में एक प्रतिद्वंद्वी, हफ़्ते के अपने नियमों में।"),
        ("TourTip3Text", "Wins rank you: the most wins first, then the fewest matches.",
            "जीत से रैंक बनती है: सबसे ज़्यादा जीत पहले, फिर सबसे कम मैच।"),
        ("TourTip4Text", "When the week ends, the prize bands are paid as cash back.",
            "हफ़्ता ख़त्म होने पर इनाम कैशबैक के रूप में मिलते हैं।"),
        ("TourTip5Text", "A new week starts every Monday at midnight, Indian time.",
            "हर सोमवार आधी रात (भारतीय समय) से नया हफ़्ता शुरू होता है।"),
        ("TourPopUpText", "Play all week, climb the leaderboard and win cash back.",
            "पूरे हफ़्ते खेलें, लीडरबोर्ड पर चढ़ें और कैशबैक जीतें।"),
        ("TourInfoTitleText", "TOURNAMENT INFO", "टूर्नामेंट जानकारी"),
        ("TourInfoHowText", "How to play", "कैसे खेलें"),
        ("TourInfoTermsTitle", "Terms and conditions", "नियम और शर्तें"),
        ("TourInfoPrivacyTitle", "Privacy", "गोपनीयता"),
        ("TourInfoConductTitle", "Code of conduct", "आचार संहिता"),
        ("TourInfoQuestionsTitle", "Questions", "सवाल"),
        ("TourInfoTermsText", "Cash back is paid only to a verified Indian mobile number, once for each prize.",
            "कैशबैक केवल सत्यापित भारतीय मोबाइल नंबर पर, हर इनाम के लिए एक बार मिलता है।"),
        ("TourInfoPrivacyText", "Your number is kept only to pay your cash back, and never shown to other players.",
            "आपका नंबर केवल कैशबैक देने के लिए रखा जाता है और किसी खिलाड़ी को नहीं दिखता।"),
        ("TourInfoConductText", "Play fair: one account each, no shared devices, no arranged matches.",
            "ईमानदारी से खेलें: हर व्यक्ति का एक खाता, कोई साझा डिवाइस नहीं, कोई तय मैच नहीं।"),
        ("TourInfoQuestionsText", "Wins count when a match ends. Ranks settle a moment after the week's end.",
            "जीत मैच ख़त्म होने पर गिनी जाती है। रैंक हफ़्ता ख़त्म होने के कुछ देर बाद तय होती है।"),
    ];

    /// <summary>
    /// Adds both languages of a key in one call, so neither can be registered without the other. It
    /// keeps no record of having run, so a second call hands over every row again.
    /// </summary>
    public static void Register()
    {
        // Rows go in table order and no check for a repeated key is made here, so a new row needs
        // a key that no other row uses.
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
