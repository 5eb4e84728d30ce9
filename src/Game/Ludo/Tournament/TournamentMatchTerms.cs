/*
 * Puts the wording of the match search, the result and payout notices and the redemption into the
 * phone's localisation, in English and Hindi. The texts sit in one immutable table, and Register
 * walks it and adds each row under its key. TournamentScreens.Add calls Register just before it
 * adds this group's pages, so the texts are in place before any of those pages can be built.
 */
using System.Collections.Immutable;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of the tournament's search, its notices and the redemption, by the keys that the pages look up.</summary>
public static class TournamentMatchTerms
{
    /// <summary>
    /// Keys are matched as they stand, spaces and spelling included, so "Transection ID_Text" can
    /// only be renamed together with its lookup. Some rows are pieces of a sentence, and two, "You
    /// have been credited " and "We could not credit ", end in a space in both languages that
    /// belongs to the text. Braced numbers are slots for values: RedeemQuestionText takes the
    /// amount at {0} and the mobile number at {1}. Both languages must carry the same slots, or a
    /// value drops out of one of them.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        ("TourMatchmakingTitleText", "TOURNAMENT MATCH", "टूर्नामेंट मैच"),
        ("TourNoticeTitleText", "TOURNAMENT", "टूर्नामेंट"),
        ("TourResultTitleText", "Last week's result", "पिछले हफ़्ते का परिणाम"),
        ("PayoutCreditedTitleText", "Cash-back paid", "कैशबैक मिल गया"),
        ("PayoutFailedTitleText", "Payment failed", "भुगतान नहीं हुआ"),
        ("PayoutPendingTitleText", "Payment pending", "भुगतान बाकी है"),
        ("YouRanked_Text", "You ranked", "आपकी रैंक"),
        ("And won_Text", "and won", "और आपने जीते"),
        ("CashbackintheTournament_Text", "cash-back in the tournament!", "टूर्नामेंट में कैशबैक!"),
        ("You have been credited_Text", "You have been credited ", "आपको मिले "),
        ("You could not be credited_Text", "We could not credit ", "हम जमा नहीं कर सके "),
        ("in your Paytm Account_Text", "to your wallet account.", "आपके वॉलेट खाते में।"),
        ("Transection ID_Text", "Transaction ID", "लेन-देन आईडी"),
        ("ErrorCode_Text", "Error code", "त्रुटि कोड"),
        ("Your_Text", "Your", "आपका"),
        ("PendingNotification_Text", "payment is on its way.", "भुगतान रास्ते में है।"),
        ("ResultQueriesText", "Redeem now and the cash-back goes to your verified mobile number.",
            "अभी भुनाएँ, कैशबैक आपके सत्यापित मोबाइल नंबर पर जाएगा।"),
        ("PayoutQueriesText", "Questions about a payment? Write to us from Settings.",
            "भुगतान के बारे में सवाल? सेटिंग्स से हमें लिखें।"),
        ("Step12HintText", "Tap REDEEM to claim your cash-back", "अपना कैशबैक पाने के लिए भुनाएँ दबाएँ"),
        ("RedeemTitleText", "REDEEM", "भुनाएँ"),
        ("FirstWinOfferText", "Win your first tournament match to get {0} cash-back.",
            "अपना पहला टूर्नामेंट मैच जीतें और {0} कैशबैक पाएँ।"),
        ("RedeemQuestionText", "Send {0} cash-back to your verified mobile number {1}?",
            "{0} कैशबैक अपने सत्यापित मोबाइल नंबर {1} पर भेजें?"),
        ("RedeemAcceptedTitleText", "REQUEST ACCEPTED", "अनुरोध स्वीकार"),
        ("RedeemAcceptedText", "Your cash-back is on its way to your verified number.",
            "आपका कैशबैक आपके सत्यापित नंबर पर आ रहा है।"),
        ("Step10HintText", "Tap OK to play the tournament again", "फिर से टूर्नामेंट खेलने के लिए ठीक है दबाएँ"),
        ("RedeemFailedTitleText", "REDEMPTION FAILED", "भुनाना विफल"),
        ("RedeemFailedText", "We could not take this redemption. Check your verified number and try again later.",
            "हम यह अनुरोध नहीं ले सके। अपना सत्यापित नंबर जाँचें और बाद में फिर कोशिश करें।"),
        ("RedeemPendingTitleText", "ALREADY REQUESTED", "पहले ही अनुरोध किया"),
        ("RedeemPendingText", "You asked for this cash-back before, and that request is still being paid.",
            "आपने यह कैशबैक पहले माँगा था, और उसका भुगतान अभी चल रहा है।"),
    ];

    public static void Register()
    {
        // No key occurs twice in this table, so the order of its rows does not matter; a new text
        // needs only a new row.
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
