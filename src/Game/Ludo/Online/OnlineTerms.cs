using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of this area's pages, by the keys that the pages look up.</summary>
public static class OnlineTerms
{
    private static readonly (string Key, string English, string Hindi)[] Terms =
    [
        ("WinText", "WIN", "जीत"),
        ("colonText", ":", ":"),
        ("LobbyTitleText", "PLAY ONLINE", "ऑनलाइन खेलें"),
        ("LobbyConnectingText", "Connecting...", "जुड़ रहे हैं..."),
        ("LobbyPlayersText", "PLAYERS", "खिलाड़ी"),
        ("LobbyTwoPlayersText", "2 PLAYERS", "2 खिलाड़ी"),
        ("LobbyFourPlayersText", "4 PLAYERS", "4 खिलाड़ी"),
        ("LobbyColourText", "YOUR COLOUR", "आपका रंग"),
        ("LobbyClassicText", "CLASSIC", "क्लासिक"),
        ("LobbySpeedText", "SPEED", "स्पीड"),
        ("LobbyEntryText", "ENTRY", "प्रवेश"),
        ("LobbyPlayText", "PLAY", "खेलें"),
        ("MatchmakingTitleText", "MATCHMAKING", "मैचमेकिंग"),
        ("MatchmakingBackText", "BACK", "वापस"),
        ("SearchingText", "Searching for players", "खिलाड़ी खोज रहे हैं"),
        ("MatchFoundText", "Match found!", "मैच मिल गया!"),
        ("NoMatchFoundText", "No match found", "कोई मैच नहीं मिला"),
        ("MatchmakingConnectionErrorText", "Connection lost", "कनेक्शन टूट गया"),
    ];

    public static void Register()
    {
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
