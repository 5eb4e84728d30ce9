/*
 * Ties each text key to its English and Hindi wording. Register hands the whole table to
 * Phone.Localisation, and Say looks a key up there and fills in the values, so Register has to run
 * before these terms can be said. Say formats by the invariant culture, so numbers do not change
 * with the device's regional settings.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>
/// The words of the match table and its HUD, in the language of the device. Texts with a name or a number in them hold
/// it as {0} and {1}, since Hindi puts it elsewhere in the sentence.
/// </summary>
public static class TableTerms
{
    /// <summary>
    /// Callers name a term by its constant; the string is only the key for the lookup. Each
    /// constant has one row in Terms, but the compiler does not check this, so add or remove the
    /// two together.
    /// </summary>
    public const string ClassicMode = "ClassicModeText", SpeedMode = "SpeedModeText";
    public const string YourTurn = "YourTurnText", TurnOf = "TurnOfText", TapTheDie = "TapTheDieText";
    public const string RollAgain = "RollAgainText", Rolling = "RollingText", TapAPawn = "TapAPawnToMoveText";
    public const string Rolled = "RolledText", RanOutOfTime = "RanOutOfTimeText", TimeUp = "TimeUpText";
    public const string NoMove = "NoMoveText", Captured = "CapturedText", DoubleHit = "DoubleHitText", Home = "HomeText";
    public const string OutOfLives = "OutOfLivesText", LeftTheMatch = "LeftTheMatchText", Reconnecting = "ReconnectingText";
    public const string Reroll = "RerollText", Keep = "KeepText", YouRerolled = "YouRerolledText";
    public const string RerollsGranted = "RerollsGrantedText", RerollsCount = "RerollsCountText";
    public const string SpeedRulesTitle = "SpeedRulesTitleText", SpeedRuleWin = "SpeedRuleWinText";
    public const string SpeedRuleSix = "SpeedRuleSixText", Ok = "MatchOkText";

    /// <summary>
    /// Both wordings of a row must hold the same placeholders, since Say passes the same values for
    /// either. A placeholder without a value makes string.Format throw, and a literal brace has to
    /// be doubled. Say(Rolled, "Player 1", 6) gives "Player 1 rolled 6" in English.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        (ClassicMode, "Classic Mode", "क्लासिक मोड"),
        (SpeedMode, "Speed Mode", "स्पीड मोड"),
        (YourTurn, "Your turn", "आपकी बारी"),
        (TurnOf, "{0}'s turn", "{0} की बारी"),
        (TapTheDie, "{0}: tap the die!", "{0}: पासा दबाएँ!"),
        (RollAgain, "Roll again!", "फिर से फेंकें!"),
        (Rolling, "Rolling...", "पासा घूम रहा है..."),
        (TapAPawn, "Tap a pawn to move {0}", "{0} चलने के लिए गोटी दबाएँ"),
        (Rolled, "{0} rolled {1}", "{0} ने {1} फेंका"),
        (RanOutOfTime, "{0} ran out of time", "{0} का समय ख़त्म"),
        (TimeUp, "TIME UP!", "समय ख़त्म!"),
        (NoMove, "NO MOVE", "कोई चाल नहीं"),
        (Captured, "CAPTURED!", "पकड़ लिया!"),
        (DoubleHit, "DOUBLE HIT!", "दोहरी मार!"),
        (Home, "HOME!", "घर पहुँचे!"),
        (OutOfLives, "OUT OF LIVES", "जानें ख़त्म"),
        (LeftTheMatch, "LEFT", "छोड़ गए"),
        (Reconnecting, "Reconnecting...", "फिर से जुड़ रहे हैं..."),
        (Reroll, "REROLL", "फिर फेंकें"),
        (Keep, "KEEP", "यही रखें"),
        (YouRerolled, "YOU REROLLED", "आपने फिर फेंका"),
        (RerollsGranted, "+{0} rerolls: you have {1} again", "+{0} रीरोल: आपके पास फिर से {1} हैं"),
        (RerollsCount, "Rerolls: {0}", "रीरोल: {0}"),
        (SpeedRulesTitle, "SPEED LUDO", "स्पीड लूडो"),
        (SpeedRuleWin, "The first player to bring one pawn home wins.", "जो खिलाड़ी पहली गोटी घर पहुँचाए, वही जीतता है।"),
        (SpeedRuleSix, "With no pawn on the track you are sure to roll a six.",
            "जब रास्ते पर कोई गोटी न हो, तो छक्का पक्का आता है।"),
        (Ok, "OK", "ठीक है"),
    ];

    /// <summary>
    /// Adds each term under its key in both languages at once; which one is shown is left to
    /// Phone.Localisation.
    /// </summary>
    public static void Register()
    {
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }

    /// <summary>The term's text, with the values put in where it holds them.</summary>
    public static string Say(string key, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Phone.Localisation.Get(key), values);
}
