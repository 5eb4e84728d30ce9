/*
 * Lists the lifetime achievements as data: number, text, experience, icon and a function that
 * reads the progress. AchievementScript does the work: it calls CheckGoal on each entry, shows
 * those with IsOn set as rows, and pays a claim by looking the entry up by its number. The
 * progress functions come from Counters and read the preferences whenever they are called, so
 * several goals can share one counter: a win counted in TotalWins moves 16, 17, 18 and 19
 * together. The entries are shared static objects whose Status and Tier change as the player goes
 * on; the profile saves and restores both by position.
 */
using static ZuvoGamesTavrine.Counters;

namespace ZuvoGamesTavrine;

/// <summary>The lifetime achievements, in the order in which the profile and the server's rewards list them.</summary>
public static class Achievements
{
    /// <summary>
    /// Position carries meaning here. The numbers run from 1 to 32 without a gap, so number - 1 is
    /// the index under which claiming finds the entry, its reward and its experience: number 9 sits
    /// at index 8 and takes the ninth entry of the server's reward list. The profile's status and
    /// tier lists hold no numbers and are zipped with this list, so an entry added or removed in
    /// the middle would hand saved progress to the wrong goals. New ones belong at the end, and one
    /// that is not offered keeps its place with IsOn false, which drops it from the rows.
    /// </summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        new(1, "Challenge a rival through Face Off", 120, Icons.Flame, MatchesIn("FO")) { IsOn = OffersFaceOff },
        new(2, "Challenge a rival through State Battle", 120, Icons.Shield, MatchesIn("SB"))
            { TierText = "Challenge {0} rivals through State Battle." },
        new(3, "Play 1 Quick Match", 120, Icons.Bolt, MatchesIn("QP")) { TierText = "Play {0} Quick Matches." },
        new(4, "Win 1 game in Face Off", 100, Icons.Target, WinsIn("FO"))
            { TierText = "Win {0} games in Face Off.", IsOn = OffersFaceOff },
        new(5, "Win 1 game in State Battle", 100, Icons.Podium, WinsIn("SB")) { TierText = "Win {0} games in State Battle." },
        new(6, "Purchase an item from the shop", 150, Icons.Shop, Of(ItemsPurchased)) { Goal = 1 },
        new(7, "Create or Join a room and play with your friends", 120, Icons.Friends, Of(FriendMatches)) { Goal = 1 },
        new(8, "Watch 1 Ad to claim rewards", 120, Icons.Video, Of(AdsWatched)) { TierText = "Watch {0} Ads to claim rewards." },
        new(9, "Spin the wheel once", 120, Icons.Wheel, Of(Spins)) { TierText = "Spin the wheel {0} times." },
        new(10, "Win 1 game of Ludo", 100, Icons.PawnBlue, WinsAt("Ludo")) { TierText = "Win {0} games of Ludo." },
        new(11, "Win 1 game of Carrom", 100, Icons.DiscWhite, WinsAt("Carrom")) { TierText = "Win {0} games of Carrom." },
        new(12, "Win 1 game of Pool", 100, Icons.DiscBlack, WinsAt("Pool")) { IsOn = false },
        new(13, "Challenge a rival through Face Off in Carrom", 100, Icons.Striker, Of(MatchesKey("Carrom", "FO")))
            { TierText = "Challenge {0} rivals through Face Off in Carrom.", IsOn = OffersFaceOff },
        new(14, "Challenge a rival through Face Off in Pool", 100, Icons.DiscBlack, Of(MatchesKey("Pool", "FO")))
            { IsOn = false },
        new(15, "Challenge a rival through Face Off in Ludo", 100, Icons.PawnRed, Of(MatchesKey("Ludo", "FO")))
            { TierText = "Challenge {0} rivals through Face Off in Ludo.", IsOn = OffersFaceOff },
        new(16, "Win 3 games", 150, Icons.Star, Of(TotalWins)) { TierText = "Win {0} games.", FirstTarget = 3 },
        new(17, "Win 7 games", 250, Icons.MedalBronze, Of(TotalWins)) { Goal = 7 },
        new(18, "Win 25 games", 500, Icons.MedalSilver, Of(TotalWins)) { Goal = 25 },
        new(19, "Win 60 games", 1000, Icons.MedalGold, Of(TotalWins)) { Goal = 60 },
        new(20, "Challenge 5 unique rival states", 250, Icons.MapPin, Of(RivalStates)) { Goal = 5, IsOn = OffersFaceOff },
        new(21, "Challenge 25 unique rival states", 500, Icons.Globe, Of(RivalStates)) { Goal = 25, IsOn = OffersFaceOff },
        new(22, "Purchase Remove Ads once", 150, Icons.NoAds, Of(AdsRemoved)) { Goal = 1 },
        new(23, "Send emojies to your opponent", 120, Icons.Smiley, Of(EmojisSent)) { Goal = 1 },
        new(24, "Win 7 games of Ludo", 200, Icons.Die, WinsAt("Ludo")) { Goal = 7 },
        new(25, "Win 7 games of Carrom", 200, Icons.DiscQueen, WinsAt("Carrom")) { Goal = 7 },
        new(26, "Win 7 games of Pool", 200, Icons.DiscBlack, WinsAt("Pool")) { Goal = 7, IsOn = false },
        new(AllGames, "Play all 4 games", 150, Icons.Rocket, GamesPlayed) { Goal = 4, IsOn = false },
        new(28, "Win 25 games of Ludo", 450, Icons.Ludo, WinsAt("Ludo")) { Goal = 25 },
        new(29, "Win 25 games of Pool", 450, Icons.DiscBlack, WinsAt("Pool")) { Goal = 25, IsOn = false },
        new(30, "Win 25 games of Carrom", 450, Icons.Carrom, WinsAt("Carrom")) { Goal = 25 },
        new(31, "Equip an item from the Inventory", 80, Icons.ChestOpen, Of(ItemsEquipped)) { Goal = 1 },
        new(32, "View Ranking's once", 30, Icons.Trophy, Of(RankingViews)) { Goal = 1 },
    ];

    /// <summary>The number of the one achievement that announces itself when it is completed.</summary>
    public const int AllGames = 27;

    /// <summary>The modes page hides Face Off, which is also the only place where rival states are counted.</summary>
    private const bool OffersFaceOff = false;
}
