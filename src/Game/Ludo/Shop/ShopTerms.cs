/*
 * Holds this area's texts in one table and copies them into the app's localisation, from which
 * pages and layouts read them by key. Register has to run before those lookups. BoardName also
 * goes through the localisation rather than the table, and takes getting the key itself back as
 * the sign that no text exists.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of this area's pages, by the keys that the pages look up.</summary>
public static class ShopTerms
{
    /// <summary>
    /// Some texts are joined to others by the pages, so their spaces matter. The hourly countdown
    /// puts the unit straight after the number: 2 hours, 5 minutes and 9 seconds read "2h  5m 9s"
    /// in English, while the Hindi units begin with a space to give "2 घंटे". DayText needs none,
    /// as its callers add one. A board's key is "Board", its name without spaces, then "Text":
    /// "Stone Bridge" is found under "BoardStoneBridgeText". A new board needs a key of that form,
    /// or it shows its given name in both languages.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        ("StoreTitleText", "STORE", "स्टोर"),
        ("CoinsTabText", "COINS", "सिक्के"),
        ("RerollsTabText", "REROLLS", "रीरोल"),
        ("FreeCoinsTitleText", "FREE COINS", "मुफ़्त सिक्के"),
        ("FreeCoinsInfoText", "Watch a short ad to the end", "एक छोटा विज्ञापन पूरा देखें"),
        ("RerollsTitleText", "REROLLS", "रीरोल"),
        ("FreeRerollInfoText", "A free reroll for one ad", "एक विज्ञापन पर एक मुफ़्त रीरोल"),
        ("BuyRerollInfoText", "Throw the dice again when it counts", "ज़रूरत के वक़्त पासा फिर से फेंकें"),
        ("WatchAdText", "WATCH AD", "विज्ञापन देखें"),
        ("NotEnoughCoinsTitleText", "NOT ENOUGH COINS", "सिक्के कम हैं"),
        ("NotEnoughCoinsText", "You need more coins for this. Get some in the store.",
            "इसके लिए और सिक्के चाहिए। स्टोर से ले लें।"),
        ("NotEnoughCoinsAdText", "You need more coins for this. Watch an ad for free coins, or get some in the store.",
            "इसके लिए और सिक्के चाहिए। मुफ़्त सिक्कों के लिए विज्ञापन देखें, या स्टोर से ले लें।"),
        ("NotEnoughCoinsStoreAdText", "You need more coins for this. Watch an ad for free coins.",
            "इसके लिए और सिक्के चाहिए। मुफ़्त सिक्कों के लिए विज्ञापन देखें।"),
        ("NotEnoughCoinsStoreText", "You need more coins for this. The coins tab has free coins for an ad.",
            "इसके लिए और सिक्के चाहिए। सिक्कों वाले टैब में विज्ञापन देखकर मुफ़्त सिक्के मिलते हैं।"),
        ("BuyCoinsText", "BUY COINS", "सिक्के लें"),
        ("BoardsTabText", "BOARDS", "बोर्ड"),
        ("BoardsTitleText", "BOARDS", "बोर्ड"),
        ("BoardGardenText", "Garden", "बग़ीचा"),
        ("BoardCandyText", "Candy", "कैंडी"),
        ("BoardPalaceText", "Palace", "महल"),
        ("BoardStoneBridgeText", "Stone Bridge", "पत्थर का पुल"),
        ("ChooseBoardInfoText", "The board of your next match", "आपके अगले मैच का बोर्ड"),
        ("ClassicBoardText", "Classic", "क्लासिक"),
        ("MyBoardsText", "MY BOARDS", "मेरे बोर्ड"),
        ("UseText", "USE", "चुनें"),
        ("RestoreTitleText", "RESTORE PROFILE", "प्रोफ़ाइल वापस लाएँ"),
        ("RestoreInfoText", "A saved copy of your profile is ahead of this device. Which one do you keep?",
            "आपकी प्रोफ़ाइल की सेव की हुई कॉपी इस फ़ोन से आगे है। आप कौन-सी रखेंगे?"),
        ("ThisDeviceText", "THIS DEVICE", "यह फ़ोन"),
        ("SavedCopyText", "SAVED COPY", "सेव की हुई कॉपी"),
        ("LevelText", "Level", "लेवल"),
        ("XpText", "XP", "XP"),
        ("DailyBonusTitleText", "DAILY BONUS", "रोज़ का बोनस"),
        ("HourlyBonusTitleText", "HOURLY BONUS", "घंटे का बोनस"),
        ("DayText", "DAY", "दिन"),
        ("CollectText", "COLLECT", "लें"),
        ("WatchAdDoubleText", "WATCH AD ×2", "विज्ञापन देखें ×2"),
        ("NoAdText", "No ad to watch right now", "अभी देखने को कोई विज्ञापन नहीं है"),
        ("NextBonusText", "Next bonus in", "अगला बोनस"),
        ("LoginBonusTitleText", "LOG IN BONUS", "लॉग इन बोनस"),
        ("LoginInviteText", "Log in with your social account and take your name to every device, with a bonus of coins.",
            "अपने सोशल अकाउंट से लॉग इन करें, अपना नाम हर फ़ोन पर साथ रखें, और सिक्कों का बोनस पाएँ।"),
        ("NoThanksText", "NO THANKS", "अभी नहीं"),
        ("LoginDoneTitleText", "WELCOME!", "स्वागत है!"),
        ("SignedInAsText", "You are logged in as", "आप इस नाम से लॉग इन हैं"),
        ("LoginRewardText", "Your log in bonus", "आपका लॉग इन बोनस"),
        ("LogoutTitleText", "LOG OUT", "लॉग आउट"),
        ("LogoutInfoText", "Log out of your social account? You will play under a guest name.",
            "अपने सोशल अकाउंट से लॉग आउट करें? आप मेहमान के नाम से खेलेंगे।"),
        ("colonText", ":", ":"),
        ("hrsText", "h", " घंटे"),
        ("minsText", "m", " मिनट"),
        ("secsText", "s", " सेकंड"),
    ];

    /// <summary>A board's name in the app's language; a board that the texts do not know keeps the name it came with.</summary>
    public static string BoardName(string name) =>
        $"Board{name.Replace(" ", "", StringComparison.Ordinal)}Text" is var key && Phone.Localisation.Get(key) is var said && said != key
            ? said
            : name;

    /// <summary>
    /// ShopScreens.Add calls this ahead of its pages. A row added to the table needs no further
    /// step here, but its key must match the string in the page or layout exactly, since nothing
    /// checks the two against each other at compile time.
    /// </summary>
    public static void Register()
    {
        // The row is taken apart by position, and all three parts are strings, so a row with its
        // English and Hindi swapped would compile and show each text in the other language.
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
