using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Tells a seat whose match was called off before it began that its stake is back, and why.</summary>
public static class StakeBackNotice
{
    private const string TimedOutTerm = "UnpaidSeatsStakeBack";
    private const string CalledOffTerm = "CalledOffStakeBack";
    private const string ServerLostTerm = "ServerLostStakeBack";
    private const string LaterTerm = "CalledOffEarlierStakeBack";
    private const string NotSentTerm = "PledgeNotTakenStakeBack";
    private const string PlayedForTerm = "PlayedForWhileAway";
    private const float Seconds = 4;

    /// <param name="timedOut">
    /// This seat waited in vain for the others' entries; otherwise another seat left or gave up before every entry was in.
    /// </param>
    public static void Show(bool timedOut = true)
    {
        Phone.Localisation.Add(TimedOutTerm, "Not every player's entry came in time. Your coins are back.",
            "सभी खिलाड़ियों की प्रवेश राशि समय पर नहीं आई। आपके सिक्के वापस मिल गए।");
        Phone.Localisation.Add(CalledOffTerm, "The match is called off: a player left before it began. Your coins are back.",
            "मैच रद्द हो गया: एक खिलाड़ी शुरू होने से पहले चला गया। आपके सिक्के वापस मिल गए।");
        Toast.Show(Phone.Localisation.Get(timedOut ? TimedOutTerm : CalledOffTerm), Icons.Warning, Seconds);
    }

    /// <summary>
    /// This seat's entry could not be sent to the server, or the server refused it: the server never had it, so the match
    /// is off for this seat.
    /// </summary>
    public static void ShowNotTaken()
    {
        Phone.Localisation.Add(NotSentTerm, NotTakenEnglish, NotTakenHindi);
        Toast.Show(Phone.Localisation.Get(NotSentTerm), Icons.Warning, Seconds);
    }

    public const string NotTakenEnglish =
        "Your entry did not get through to the game's server, so the match is called off. Your coins are back.";

    public const string NotTakenHindi = "आपकी प्रवेश राशि गेम के सर्वर तक नहीं पहुँची, इसलिए मैच रद्द हो गया। आपके सिक्के वापस मिल गए।";

    public const string PlayedForEnglish =
        "Your last match was played for its entry after you left it, so the players who stayed won it.";

    public const string PlayedForHindi = "आपके जाने के बाद आपका पिछला मैच उसकी प्रवेश राशि के लिए खेला गया, इसलिए रुके हुए खिलाड़ी उसे जीत गए।";

    /// <summary>
    /// The server's word, asked after the device had let the match go, says that it was played for: the player left it,
    /// and those who stayed won the stake.
    /// </summary>
    public static void ShowPlayedFor()
    {
        Phone.Localisation.Add(PlayedForTerm, PlayedForEnglish, PlayedForHindi);
        Toast.Show(Phone.Localisation.Get(PlayedForTerm), Icons.Warning, Seconds);
    }

    /// <summary>The server went away with the room before the match began: nobody left, and no match was played.</summary>
    public static void ShowServerLost()
    {
        Phone.Localisation.Add(ServerLostTerm, "The game's server was lost before the match began. Your coins are back.",
            "मैच शुरू होने से पहले गेम का सर्वर खो गया। आपके सिक्के वापस मिल गए।");
        Toast.Show(Phone.Localisation.Get(ServerLostTerm), Icons.Warning, Seconds);
    }

    /// <summary>
    /// This device's line went in the count, with its stake pledged: the server alone knows whether the others stayed,
    /// and says so once it is asked.
    /// </summary>
    public static void ShowLineLost() =>
        Toast.Show(ConnectionTerms.Get(ConnectionTerms.LineLost), Icons.Warning, Seconds);

    /// <summary>
    /// The server's word, asked after the device had let the match go, gave the stake back: the match never began, or
    /// its lines went before anyone left it.
    /// </summary>
    public static void ShowLater(bool lostBeforeAnyoneLeft)
    {
        Phone.Localisation.Add(LaterTerm, "Your last match was called off before it began. Your coins are back.",
            "आपका पिछला मैच शुरू होने से पहले रद्द हो गया। आपके सिक्के वापस मिल गए।");
        Toast.Show(lostBeforeAnyoneLeft ? ConnectionTerms.Get(ConnectionTerms.LostBeforeAnyoneLeft) : Phone.Localisation.Get(LaterTerm),
            Icons.Warning, Seconds);
    }
}
