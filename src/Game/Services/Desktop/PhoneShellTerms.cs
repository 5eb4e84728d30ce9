/*
 * Hands the phone shell's texts to the platform's localisation and reads them back in the app's
 * language. Register adds each row of one table, a key with its English and Hindi text, and must
 * run before the lookups can find them. Say fetches a key's text and fills its placeholders,
 * formatting numbers by the invariant culture whatever the device's region. Provider builds its
 * key from a prefix and the provider's name, and takes a lookup that merely returns the key as a
 * miss, answering with the name as it came.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>
/// The words of what the phone shows over the app, in the app's language: the Ludo app may speak Hindi, while the hub
/// always speaks English. Texts with a name or a number in them hold it as {0}.
/// </summary>
public static class PhoneShellTerms
{
    /// <summary>
    /// Callers name a term by these constants, which the table below uses as its keys, so a
    /// misspelt name fails to compile instead of missing at run time.
    /// </summary>
    public const string AccountTitle = "ShellAccountTitle", AccountInfo = "ShellAccountInfo", YourName = "ShellYourName";
    public const string OneName = "ShellOneName", Cancel = "ShellCancel", SignIn = "ShellSignIn";
    public const string Collect = "ShellCollect", Continue = "ShellContinue", WatchToTheEnd = "ShellWatchToTheEnd";
    public const string BackInAMoment = "ShellBackInAMoment", AdTag = "ShellAdTag", BannerCaption = "ShellBannerCaption";
    public const string BannerSlogan = "ShellBannerSlogan", Share = "ShellShare", Copy = "ShellCopy", Copied = "ShellCopied";
    public const string SavedAs = "ShellSavedAs";

    /// <summary>
    /// Say passes each text through string.Format, so both languages of a row need the same
    /// placeholders, and a literal brace would have to be doubled. A {0} for which the caller gives
    /// no value throws a FormatException. The two provider rows have no constant because Provider
    /// composes their keys: "Google" becomes "ShellProviderGoogle".
    /// </summary>
    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        (AccountTitle, "LOCAL ACCOUNT", "लोकल अकाउंट"),
        (AccountInfo, "A local account stands in for {0}. It needs a name, never a password.",
            "{0} की जगह एक लोकल अकाउंट है। इसे बस एक नाम चाहिए, पासवर्ड कभी नहीं।"),
        (YourName, "Your name", "आपका नाम"),
        (OneName, "One name is one account, on any device.", "एक नाम, एक अकाउंट, किसी भी फ़ोन पर।"),
        (Cancel, "CANCEL", "रद्द करें"),
        (SignIn, "SIGN IN", "साइन इन"),
        (Collect, "COLLECT", "लें"),
        (Continue, "CONTINUE", "आगे बढ़ें"),
        (WatchToTheEnd, "Watch to the end for your reward", "इनाम के लिए आख़िर तक देखें"),
        (BackInAMoment, "Back to the game in a moment", "एक पल में खेल पर वापस"),
        (AdTag, "AD · LOCAL PLACEHOLDER", "विज्ञापन · लोकल नमूना"),
        (BannerCaption, "local placeholder", "लोकल नमूना"),
        (BannerSlogan, "Zuvo Maza, Zuvo Khel, ZUVO GAMES!", "ज़ुवो मज़ा, ज़ुवो खेल, ZUVO GAMES!"),
        (Share, "SHARE", "शेयर करें"),
        (Copy, "COPY", "कॉपी करें"),
        (Copied, "Copied. Paste it to your friends!", "कॉपी हो गया। दोस्तों को भेज दें!"),
        (SavedAs, "Saved with the game's pictures as {0}", "खेल की तस्वीरों में {0} नाम से सेव हुआ"),
        ("ShellProviderFacebook", "Facebook", "फ़ेसबुक"),
        ("ShellProviderGoogle", "Google", "गूगल"),
        ("ShellGameLudo", "LUDO", "लूडो"),
        ("ShellGameCarrom", "CARROM", "कैरम"),
        ("ShellGameCricket", "CRICKET", "क्रिकेट"),
        ("ShellSloganLudo", "Roll a six and race your friends home!", "छक्का फेंकें और दोस्तों से पहले घर पहुँचें!"),
        ("ShellSloganCarrom", "Pocket the queen and cover it in style!", "रानी को पॉकेट करें और शान से कवर करें!"),
        ("ShellSloganCricket", "Twelve balls. How many sixes can you hit?", "बारह गेंदें। आप कितने छक्के मारेंगे?"),
    ];

    /// <summary>
    /// Say and Provider read only from Phone.Localisation, not from the table, so a new row reaches
    /// them through this call alone.
    /// </summary>
    public static void Register()
    {
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }

    /// <summary>An account's provider as the app's language writes it.</summary>
    public static string Provider(string provider) =>
        Phone.Localisation.Get("ShellProvider" + provider) is var name && name != "ShellProvider" + provider ? name : provider;

    /// <summary>The term's text in the app's language, with the values put in where it holds them.</summary>
    public static string Say(string key, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Phone.Localisation.Get(key), values);
}
