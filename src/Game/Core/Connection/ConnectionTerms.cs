using System.Collections.Immutable;
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>
/// The words of the page that says a call failed. The hub speaks English, but the page also shows over the Ludo app,
/// whose player may have chosen Hindi; it reads the language as it shows.
/// </summary>
public static class ConnectionTerms
{
    public const string NoConnectionTitle = "NetNoConnectionTitle", NoResponseTitle = "NetNoResponseTitle";
    public const string CheckConnection = "NetCheckConnectionText", NoResponse = "NetNoResponseText";
    public const string Retry = "NetRetryText", PlayOffline = "NetPlayOfflineText";
    public const string ServerLostTitle = "NetServerLostTitle", ServerLost = "NetServerLostText";
    public const string NoNewPlayersTitle = "NetNoNewPlayersTitle", NoNewPlayers = "NetNoNewPlayersText";
    public const string ServerFolderHeld = "NetServerFolderHeldText";
    public const string LineLostTitle = "NetLineLostTitle", LineLost = "NetLineLostText";
    public const string LostBeforeAnyoneLeft = "NetLostBeforeAnyoneLeftText";

    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        (NoConnectionTitle, "NO CONNECTION", "कोई कनेक्शन नहीं"),
        (NoResponseTitle, "NO RESPONSE", "कोई जवाब नहीं"),
        (CheckConnection, "Please check your network connection and then retry.",
            "कृपया अपना नेटवर्क कनेक्शन जाँचें और फिर से कोशिश करें।"),
        (NoResponse, "No response from the server. Please try after some time. \n Error Code {0}",
            "सर्वर से कोई जवाब नहीं मिला। कृपया कुछ देर बाद कोशिश करें। \n त्रुटि कोड {0}"),
        (NoNewPlayersTitle, "TRY LATER", "बाद में आज़माएँ"),
        (NoNewPlayers, "The server takes no more new players from this network for now. Please try again later, or play offline.",
            "सर्वर अभी इस नेटवर्क से और नए खिलाड़ी नहीं ले रहा है। कृपया बाद में फिर से कोशिश करें, या ऑफ़लाइन खेलें।"),
        (ServerFolderHeld, "Another server uses the folder {0}, so this window cannot start its own. Close that server, then retry.",
            "फ़ोल्डर {0} को कोई दूसरा सर्वर इस्तेमाल कर रहा है, इसलिए यह विंडो अपना सर्वर शुरू नहीं कर सकती। उस सर्वर को बंद करें, फिर से कोशिश करें।"),
        (Retry, "RETRY", "फिर से कोशिश करें"),
        (PlayOffline, "Play offline", "ऑफ़लाइन खेलें"),
        (ServerLostTitle, "NO RESULT", "कोई नतीजा नहीं"),
        (ServerLost, "The game's server was lost. This match counts for nobody, and what you paid to play it is given back.",
            "गेम का सर्वर खो गया। यह मैच किसी के लिए नहीं गिना जाएगा, और इसे खेलने के लिए आपने जो दिया था वह लौटा दिया गया है।"),
        // The server's word that a bound match was lost comes after the device let it go: whether the server went or
        // every line stalled at once, the device saw only its own connection go, and says only what it knows.
        (LostBeforeAnyoneLeft, "The connection to your last match went before anyone left it, so the match was called off. Your coins are back.",
            "आपके पिछले मैच से किसी के जाने से पहले ही कनेक्शन टूट गया, इसलिए मैच रद्द हो गया। आपके सिक्के वापस मिल गए।"),
        (LineLostTitle, "CONNECTION LOST", "कनेक्शन टूट गया"),
        (LineLost, "Your connection to the match was lost. What becomes of what you paid to play it is the game's server's to say: you will be told once it has.",
            "मैच से आपका कनेक्शन टूट गया। इसे खेलने के लिए आपने जो दिया था उसका क्या होगा, यह गेम का सर्वर बताएगा: बताते ही आपको सूचना मिलेगी।"),
    ];

    // Each device has its own phone, whose table of terms learns these on the first look-up there.
    private static readonly WorldLocal<bool> registered = new();

    /// <summary>The term's text in the language now chosen.</summary>
    public static string Get(string key)
    {
        if (!registered.Value)
        {
            foreach (var (name, english, hindi) in Terms)
                Phone.Localisation.Add(name, english, hindi);
            registered.Value = true;
        }
        return Phone.Localisation.Get(key);
    }
}
