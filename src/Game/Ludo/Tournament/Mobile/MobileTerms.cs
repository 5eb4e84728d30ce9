/*
 * Holds a fixed table of texts and hands each row to the phone's localisation when Register is
 * called. The verification page and its layout then refer to the rows by key alone, as plain
 * strings that the compiler does not check, so a key renamed here must be renamed there too.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of the mobile number's verification, by the keys that its page looks up.</summary>
public static class MobileTerms
{
    /// <summary>
    /// The digit counts in these texts repeat NumberLength (10) and CodeLength (4) by hand, in both
    /// languages, and must change with them. The texts for an expired code and for too many tries
    /// can promise a new code on OK because OnCodeRefused brings back the number panel with the
    /// number still typed in, so the next OK sends again.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        ("MobileTitleText", "VERIFY MOBILE", "मोबाइल सत्यापित करें"),
        ("EnterMobileNumber_Text", "Enter your 10-digit mobile number to get your cash-back.",
            "अपना कैशबैक पाने के लिए अपना 10 अंकों का मोबाइल नंबर डालें।"),
        ("EnterNewMobNo_Text", "Enter a new 10-digit mobile number, or the same one again.",
            "नया 10 अंकों का मोबाइल नंबर डालें, या वही नंबर फिर से।"),
        ("MobileOnFileText", "Number on file", "दर्ज नंबर"),
        ("MobilePlaceholderText", "Mobile number", "मोबाइल नंबर"),
        ("OtpSentToText", "We sent a 4-digit code by text message to", "हमने 4 अंकों का कोड एसएमएस से भेजा है"),
        ("OtpPlaceholderText", "Code", "कोड"),
        ("InvalidMobileNumberText", "A mobile number has 10 digits.", "मोबाइल नंबर में 10 अंक होते हैं।"),
        ("OtpIncompleteText", "Type all 4 digits of the code.", "कोड के चारों अंक लिखें।"),
        ("verifiedText", "Verified!", "सत्यापित!"),
        ("unabletoVerifyText", "Unable to verify. Please try again.", "सत्यापन नहीं हो सका। कृपया फिर से कोशिश करें।"),
        ("OtpExpiredText", "This code has expired. Press OK for a new one.", "इस कोड की समय-सीमा खत्म हो गई। नए कोड के लिए OK दबाएँ।"),
        ("OtpTooManyTriesText", "Too many wrong tries. Press OK for a new code.", "बहुत बार गलत कोड। नए कोड के लिए OK दबाएँ।"),
        ("OtpLimitText", "Too many codes were sent. Please try again later.",
            "बहुत सारे कोड भेजे जा चुके हैं। कृपया बाद में कोशिश करें।"),
        ("MobileStep8Text", "Your cash-back is paid to this number.", "आपका कैशबैक इसी नंबर पर दिया जाएगा।"),
        ("MobileStep9Text", "Type the code from the text message.", "एसएमएस में आया कोड लिखें।"),
        ("MobileOkText", "OK", "ठीक है"),
        ("MobileBackText", "BACK", "वापस"),
    ];

    public static void Register()
    {
        // The tuple is taken apart by position and all three parts are strings, so a row with its
        // languages swapped would still compile.
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
