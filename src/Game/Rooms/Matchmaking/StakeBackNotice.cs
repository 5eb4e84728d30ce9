using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Tells a seat whose match was called off before it began that its stake is back, and why.</summary>
public static class StakeBackNotice
{
    private const string TimedOutTerm = "UnpaidSeatsStakeBack";
    private const string CalledOffTerm = "CalledOffStakeBack";
    private const string ServerLostTerm = "ServerLostStakeBack";
    private const string LaterTerm = "CalledOffEarlierStakeBack";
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

    /// <summary>The server's word, asked after the device had let the match go, is that the others played for the stake.</summary>
    public static void ShowPlayedFor() =>
        Toast.Show(ConnectionTerms.Get(ConnectionTerms.LineLostPlayedFor), Icons.Warning, Seconds);

    /// <summary>
    /// The server's word, asked after the device had let the match go, gave the stake back: the match never began, or
    /// its server was lost before anyone left it.
    /// </summary>
    public static void ShowLater(bool serverLost)
    {
        Phone.Localisation.Add(LaterTerm, "Your last match was called off before it began. Your coins are back.",
            "आपका पिछला मैच शुरू होने से पहले रद्द हो गया। आपके सिक्के वापस मिल गए।");
        Toast.Show(serverLost ? ConnectionTerms.Get(ConnectionTerms.ServerLost) : Phone.Localisation.Get(LaterTerm),
            Icons.Warning, Seconds);
    }
}
