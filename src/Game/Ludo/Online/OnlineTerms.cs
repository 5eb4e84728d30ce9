using System.Collections.Immutable;
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of this area's pages, by the keys that the pages look up.</summary>
public static class OnlineTerms
{
    public const string StakeReturned = "StakeReturnedText", RoomEntry = "RoomEntryText";
    public const string StakeLeft = "StakeLeftText", StakeBackLater = "StakeBackLaterText";
    public const string StakeNotTaken = "StakeNotTakenText", StakePlayedFor = "StakePlayedForText", FeeOwed = "FeeOwedText";
    public const string LineLostEarly = "LineLostBeforeMatchText";

    private static readonly ImmutableArray<(string Key, string English, string Hindi)> Terms =
    [
        ("WinText", "WIN", "जीत"),
        ("colonText", ":", ":"),
        ("LobbyTitleText", "PLAY ONLINE", "ऑनलाइन खेलें"),
        ("LobbyConnectingText", "Connecting...", "जुड़ रहे हैं..."),
        ("LobbyPlayersText", "PLAYERS", "खिलाड़ी"),
        ("LobbyTwoPlayersText", "2 PLAYERS", "2 खिलाड़ी"),
        ("LobbyFourPlayersText", "4 PLAYERS", "4 खिलाड़ी"),
        ("LobbyColourText", "YOUR COLOUR", "आपका रंग"),
        ("LobbyRedText", "RED", "लाल"),
        ("LobbyGreenText", "GREEN", "हरा"),
        ("LobbyYellowText", "YELLOW", "पीला"),
        ("LobbyBlueText", "BLUE", "नीला"),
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
        ("FriendsTitleText", "PLAY WITH FRIENDS", "दोस्तों के साथ खेलें"),
        ("FriendsMenuTitleText", "FRIENDS", "दोस्त"),
        ("FriendsCreateText", "CREATE ROOM", "रूम बनाएँ"),
        ("FriendsJoinText", "JOIN", "जुड़ें"),
        ("FriendsCodeHintText", "Room code", "रूम कोड"),
        ("FriendsOkText", "OK", "ठीक है"),
        ("InsufficientCoinsText", "Not enough coins for this room", "इस रूम के लिए सिक्के कम हैं"),
        ("NosuchroomexistText", "No such room exists", "ऐसा कोई रूम नहीं है"),
        ("RoomCodeText", "ROOM CODE", "रूम कोड"),
        ("RoomShareText", "SHARE", "शेयर करें"),
        ("RoomStartText", "START", "शुरू करें"),
        ("RoomWaitingText", "Start once a friend has joined", "किसी दोस्त के जुड़ते ही शुरू करें"),
        ("RoomWaitingHostText", "Waiting for the host to start", "होस्ट के शुरू करने का इंतज़ार"),
        (RoomEntry, "THIS ROOM'S ENTRY", "इस रूम का प्रवेश"),
        (StakeReturned, "No other player could cover the entry. Your coins are back.",
            "कोई और खिलाड़ी प्रवेश राशि नहीं दे सका। आपके सिक्के वापस मिल गए।"),
        (StakeLeft, "A player who had paid left before the match began, so no other player could cover the entry. Your coins are back.",
            "भुगतान कर चुका एक खिलाड़ी मैच शुरू होने से पहले चला गया, इसलिए कोई और खिलाड़ी प्रवेश राशि नहीं दे सका। आपके सिक्के वापस मिल गए।"),
        (StakeBackLater, "Your last match was called off before it began. Your coins are back.",
            "आपका पिछला मैच शुरू होने से पहले रद्द हो गया। आपके सिक्के वापस मिल गए।"),
        (StakeNotTaken, StakeBackNotice.NotTakenEnglish, StakeBackNotice.NotTakenHindi),
        (StakePlayedFor, StakeBackNotice.PlayedForEnglish, StakeBackNotice.PlayedForHindi),
        (FeeOwed, "The match is off. Your entry is kept until the game's server says what became of it, and you will be told then.",
            "मैच नहीं हुआ। गेम का सर्वर जब तक न बताए कि उसका क्या हुआ, आपकी प्रवेश राशि रखी रहेगी, और तब आपको बताया जाएगा।"),
        (LineLostEarly, "Your connection was lost before the match began. Nothing was taken for it.",
            "मैच शुरू होने से पहले आपका कनेक्शन टूट गया। इसके लिए कुछ नहीं लिया गया।"),
        // The share title is one term of the app, which the level-up message also names the game by.
        ("TitleText", "Ludo", "लूडो"),
        ("SharePlayText", "Join my Ludo room with the code ", "इस कोड से मेरे लूडो रूम में आओ: "),
        ("CreateInfoTitleText", "CREATE A ROOM", "रूम बनाएँ"),
        ("CreateInfoText", "Create a room and share its code. Up to three friends can join, and you start the match.",
            "रूम बनाएँ और उसका कोड शेयर करें। तीन दोस्त तक जुड़ सकते हैं, और मैच आप शुरू करते हैं।"),
        ("JoinInfoTitleText", "JOIN A ROOM", "रूम में जुड़ें"),
        ("JoinInfoText", "Type the code that your friend shared, then tap JOIN. The host starts the match.",
            "दोस्त का शेयर किया कोड लिखें और जुड़ें दबाएँ। मैच होस्ट शुरू करता है।"),
    ];

    /// <summary>
    /// What a match called off before it began says of its entry: that its lines went before anyone left, that a player who had paid
    /// left, or that not every player could cover the entry. <paramref name="later"/>: the word came after the app had
    /// let the match go, at a later start or connection.
    /// </summary>
    /// <param name="notTaken">This seat's entry never reached the server, or the server refused it.</param>
    public static string CallOffNotice(PledgeOutcome outcome, bool otherPaidAndLeft, bool later = false, bool notTaken = false) =>
        outcome == PledgeOutcome.Lost ? ConnectionTerms.Get(ConnectionTerms.LostBeforeAnyoneLeft)
        : Phone.Localisation.Get(later ? StakeBackLater : notTaken ? StakeNotTaken : otherPaidAndLeft ? StakeLeft : StakeReturned);

    /// <summary>A match called off while the server's word on its entry is still to come: the fee is owed, not back.</summary>
    public static string FeeOwedNotice() => Phone.Localisation.Get(FeeOwed);

    /// <summary>The line went as the board opened, before this seat's entry was in: nothing was paid, and nothing is owed.</summary>
    public static string LineLostEarlyNotice() => Phone.Localisation.Get(LineLostEarly);

    /// <summary>A fee whose match was played for after the app had let it go: the player left it, and those who stayed won.</summary>
    public static string PlayedForNotice() => Phone.Localisation.Get(StakePlayedFor);

    public static void Register()
    {
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
