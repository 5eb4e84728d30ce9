namespace ZuvoGamesTavrine;

/// <summary>What each way into a match costs, in coins.</summary>
public static class Stakes
{
    /// <summary>Both ends of a friends' room must take the same stake, so it is not the server's to tune.</summary>
    public const int FriendsRoom = 100;

    private const int Usual = 100;
    private const int UsualFee = 50;

    public static int QuickPlay => OfLobby(0, GameType.QUICKMATCH) ?? 0;

    public static int FaceOff => Tuned("FaceOffCoinsVal");

    public static int StateBattle => Tuned("StateBattleCoinsVal");

    /// <summary>What the friends' pop-up shows for each seat.</summary>
    public static int FriendsKitty => Tuned("PWFCoinsVal");

    public static int Practice => Prefs.GetInt("QuizPracticeCoins", UsualFee);

    public static int PassAndPlay => Parse(Tuning.PassNPlayRoomAmount) is > 0 and var fee ? fee : UsualFee;

    public static int BoardSharing => Prefs.GetInt("BoardSharingCost");

    private static CServerValues.CZUVOGAMESJSON3 Tuning => CServerValues.Instance.READERJSON3;

    /// <summary>The fee that the server sets for a lobby; null when its list is too short.</summary>
    public static int? OfLobby(int index, GameType type)
    {
        var fees = (type == GameType.CHALLENGE_FRIEND ? Tuning.friendsRoomAmount : Tuning.quickPlayRoomAmount).Split(',');
        return index < fees.Length ? Parse(fees[index]) : null;
    }

    /// <summary>True, with a pop-up that says so, when the player cannot pay this stake and any shared board with it.</summary>
    public static bool IsShortOf(int stake) =>
        CGameFSM.S_FSM.CheckForInsufficientCoins(stake + (CGameFSM.S_FSM.IsSelfSharingBoard ? BoardSharing : 0));

    private static int Tuned(string key) => Prefs.GetInt(key) is > 0 and var coins ? coins : Usual;

    private static int Parse(string text) => int.TryParse(text, out var coins) ? coins : 0;
}
