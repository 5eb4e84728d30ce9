/*
 * Holds the wording as rows of key, English and Hindi, and passes each row to Phone.Localisation
 * when Register is called. Layouts and pages then name a text only by its key: QuitLayout, for
 * example, asks for "YesText" and "NoText" through the page's Term. The keys are plain strings on
 * both sides, so the compiler does not notice when the two drift apart.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of this area's pages, by the keys that the pages look up.</summary>
public static class MenuTerms
{
    /// <summary>
    /// All three parts are strings, so swapping the English and the Hindi still compiles; keep the
    /// order key, English, Hindi. No key occurs twice here. To rename one, change the literal in
    /// the layout that uses it too, as with "NextText" in EditProfileLayout. A text split with +
    /// needs its own space at the join.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        ("DisclaimerTitleText", "PLAY FAIR", "निष्पक्ष खेलें"),
        ("DisclaimerText", "Ludo here is a game of skill and luck, played for fun. Coins, gems and rerolls are game "
            + "items: they cannot be bought back or paid out as money.",
            "यहाँ लूडो कौशल और किस्मत का खेल है, जो मज़े के लिए खेला जाता है। सिक्के, रत्न और रीरोल खेल की चीज़ें हैं: "
            + "इन्हें पैसे के रूप में लौटाया या निकाला नहीं जा सकता।"),
        ("IAgreeText", "I AGREE", "मैं सहमत हूँ"),
        ("PlayText", "PLAY", "खेलें"),
        ("ChooseLanguageText", "CHOOSE YOUR LANGUAGE", "अपनी भाषा चुनें"),
        ("ChooseLanguageInfoText", "You can change it later in the settings.", "आप इसे बाद में सेटिंग्स में बदल सकते हैं।"),
        ("OkText", "OK", "ठीक है"),
        ("EditProfileText", "YOUR PROFILE", "आपकी प्रोफ़ाइल"),
        ("YourNameText", "YOUR NAME", "आपका नाम"),
        ("EnterNameText", "Type your name", "अपना नाम लिखें"),
        ("ChooseAvatarText", "CHOOSE AN AVATAR", "अवतार चुनें"),
        ("NextText", "NEXT", "आगे"),
        ("SaveText", "SAVE", "सेव करें"),
        ("LudoText", "LUDO", "लूडो"),
        ("ClassicText", "CLASSIC", "क्लासिक"),
        ("ClassicInfoText", "Bring all four pawns home", "चारों गोटियाँ घर पहुँचाएँ"),
        ("SpeedText", "SPEED", "स्पीड"),
        ("SpeedInfoText", "The first pawn home wins", "पहली गोटी घर पहुँची, जीत पक्की"),
        ("SpeedLudoText", "SPEED", "स्पीड"),
        ("SpeedLudoTitleText", "SPEED LUDO", "स्पीड लूडो"),
        ("ComputerText", "VS COMPUTER", "कंप्यूटर से"),
        ("ComputerInfoText", "Play against clever bots", "चतुर बॉट्स के ख़िलाफ़ खेलें"),
        ("PassAndPlayText", "PASS & PLAY", "पास एंड प्ले"),
        ("PassAndPlayInfoText", "Friends on one device", "एक ही फ़ोन पर दोस्तों के साथ"),
        ("OnlineText", "ONLINE", "ऑनलाइन"),
        ("OnlineInfoText", "Players from everywhere", "हर जगह के खिलाड़ियों से"),
        ("FriendsText", "FRIENDS", "दोस्तों के साथ"),
        ("FriendsInfoText", "A room of your own, by its code", "अपना कमरा, उसके कोड से"),
        ("HourlyBonusText", "BONUS", "बोनस"),
        ("RulesText", "RULES", "नियम"),
        ("SettingsText", "SETTINGS", "सेटिंग्स"),
        ("StoreText", "STORE", "स्टोर"),
        ("QuitTitleText", "EXIT", "बाहर निकलें"),
        ("QuitText", "Do you want to leave Ludo?", "क्या आप लूडो छोड़ना चाहते हैं?"),
        ("YesText", "YES", "हाँ"),
        ("DoubleRewardText", "DOUBLED!", "दोगुना!"),
        ("NoText", "NO", "नहीं"),
    ];

    /// <summary>
    /// Keeps no note of having run, so a second call would add all the rows again.
    /// </summary>
    public static void Register()
    {
        // The row for "SaveText" becomes Add("SaveText", "SAVE", "सेव करें"); the names are bound
        // by position.
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
