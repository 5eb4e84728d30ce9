using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The English and Hindi texts of this area's pages, by the keys that the pages look up.</summary>
public static class SetupTerms
{
    private static readonly (string Key, string English, string Hindi)[] Terms =
    [
        ("ClassicLudoText", "CLASSIC LUDO", "क्लासिक लूडो"),
        ("VsComputerText", "VS COMPUTER", "कंप्यूटर से"),
        ("VsComputerDetail", "Beat the computer", "कंप्यूटर को हराएँ"),
        ("LocalMultiplayerText", "PASS N PLAY", "पास एन प्ले"),
        ("LocalMultiplayerDetail", "Friends on one phone", "एक फ़ोन पर दोस्त"),
        ("OnlineMultiplayerText", "ONLINE", "ऑनलाइन"),
        ("OnlineMultiplayerDetail", "Play for coins", "सिक्कों के लिए खेलें"),
        ("PlayWithFriendsText", "FRIENDS", "दोस्त"),
        ("DoubleDiceText", "DOUBLE DICE", "डबल पासा"),
        ("SpeedLudoText", "SPEED LUDO", "स्पीड लूडो"),
        ("WeekTourText", "WEEKLY TOURNAMENT", "साप्ताहिक टूर्नामेंट"),
        ("WeekTourDetail", "Win cash back every week", "हर हफ़्ते कैशबैक जीतें"),
        ("HourlyBonusText", "BONUS", "बोनस"),
        ("ProfileText", "PROFILE", "प्रोफ़ाइल"),
        ("SettingsText", "SETTINGS", "सेटिंग्स"),
        ("RulesText", "RULES", "नियम"),
        ("InfoText", "INFO", "जानकारी"),
        ("BoardsText", "BOARDS", "बोर्ड"),
        ("QuitText", "QUIT", "बाहर"),
        ("LevelText", "LEVEL", "स्तर"),
        ("YourColourText", "YOUR COLOUR", "आपका रंग"),
        ("PlayersText", "PLAYERS", "खिलाड़ी"),
        ("SeatColoursText", "SEAT COLOURS", "सीटों के रंग"),
        ("TwoPlayersText", "2 PLAYERS", "2 खिलाड़ी"),
        ("ThreePlayersText", "3 PLAYERS", "3 खिलाड़ी"),
        ("FourPlayersText", "4 PLAYERS", "4 खिलाड़ी"),
        ("ClassicText", "CLASSIC", "क्लासिक"),
        ("SpeedText", "SPEED", "स्पीड"),
        ("PlayText", "PLAY", "खेलें"),
        ("NextText", "NEXT", "आगे"),
        ("KeysHintText", "Arrows move, Space chooses", "तीर से चलें, स्पेस से चुनें"),
        ("FourSeatsHintText", "Left and Right turn the colours round", "बाएँ और दाएँ से रंग घुमाएँ"),
        ("HourlyBonusSoonText", "Your next bonus is on its way.", "आपका अगला बोनस आ रहा है।"),
    ];

    public static void Register()
    {
        foreach (var (key, english, hindi) in Terms)
            Phone.Localisation.Add(key, english, hindi);
    }
}
