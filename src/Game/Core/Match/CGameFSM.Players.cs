using static ZuvoGamesTavrine.CGamePlayerData;

namespace ZuvoGamesTavrine;

// The participants of the current match, and the bots among them.
public sealed partial class CGameFSM
{
    public const string BotUserId = "BOT_ID";
    public const int FirstBotActorNumber = 100;

    private const string UnknownOpponent = "Opponent";
    private const int SmallNameLength = 8;

    /// <summary>The stake per player of the current match, in coins.</summary>
    public static int matchAmount { get => s_matchAmount.Value; set => s_matchAmount.Value = value; }

    private static readonly WorldLocal<int> s_matchAmount = new(() => 100);

    /// <summary>Several people share this device for the match.</summary>
    public bool LocalMultiplayer;

    /// <summary>Bots fill the seats that nobody took.</summary>
    public bool IsBotEnabled;
    public bool IsSelfSharingBoard;
    public bool isOpponentSharingBoard;

    private string OpponentPic = "0";

    public List<CGamePlayerData> PlayersData { get; private set; } = [];

    public List<CGamePlayerData> GetPlayersData() => PlayersData;

    public void SetPlayersData(List<CGamePlayerData> players) => PlayersData = players;

    /// <summary>Adds a participant, unless its actor number is taken.</summary>
    public void InitPlayerData(CGamePlayerData player)
    {
        if (GetGamePlayerDataFromActorNumber(player.lumbraActorNumber) is null)
            PlayersData.Add(player);
        else
            Log.Warning($"WARNING :: Duplicate entry found for {player.userName} with actor number {player.lumbraActorNumber}");
    }

    public CGamePlayerData? GetGamePlayerDataOf(playerType type) => PlayersData.Find(player => player.currentPlayerType == type);

    /// <summary>The first participant who is not this device's player.</summary>
    public CGamePlayerData? GetOpponentGamePlayerDataOf() => PlayersData.Find(IsOpponent);

    public CGamePlayerData? GetLocalUserGamePlayerData() =>
        LocalMultiplayer ? PlayersData.FirstOrDefault() : GetGamePlayerDataOf(playerType.Self);

    /// <summary>Finds a participant by user id; one who has no id answers to its name.</summary>
    public CGamePlayerData? GetGamePlayerDataFromUserID(string userId) =>
        PlayersData.Find(player => (string.IsNullOrEmpty(player.userID) ? player.userName : player.userID) == userId);

    public CGamePlayerData? GetGamePlayerDataFromActorNumber(int actorNumber) =>
        PlayersData.Find(player => player.lumbraActorNumber == actorNumber);

    public bool GetPlayerSpectatorFromActorNumber(int actorNumber) =>
        GetGamePlayerDataFromActorNumber(actorNumber)?.IsSpectator ?? false;

    public string GetOpponentName() => GetOpponentGamePlayerDataOf()?.userName ?? UnknownOpponent;

    public string GetOpponentSmallName() => GetSmallNameFromString(GetOpponentName());

    public string GetSmallNameFromString(string name) => Truncate(name, SmallNameLength);

    public string GetOpponentTeamName() => GetOpponentGamePlayerDataOf()?.teamName ?? UnknownOpponent;

    public int GetOpponentLevel() => GetOpponentGamePlayerDataOf()?.levelNo ?? 1;

    public int GetOpponentStateID() => GetOpponentGamePlayerDataOf()?.teamID ?? 1;

    /// <summary>The opponent's avatar as JSON; once the opponent is gone, the last one asked for.</summary>
    public string GetOppoenentPic() => OpponentPic = GetOpponentGamePlayerDataOf()?.profilePic ?? OpponentPic;

    public string GetOppoenentFBIdPic() => GetOpponentGamePlayerDataOf()?.FBProfileID ?? "";

    public bool GetOppoenentHasPurchasedZuvoPass() => GetOpponentGamePlayerDataOf()?.hasPurchasedZuvoPass ?? false;

    public int GetOpponentsZuvoPassPurchasedId() => GetOpponentGamePlayerDataOf()?.purchasedZuvoPassId ?? 0;

    public bool GetIs2PlayerMatch() => Rooms.GetMaxPlayers() < 3;

    /// <summary>Splits the pot of a four-player match into what this place wins and the rest.</summary>
    public void Get4PlayerKittyRewards(int place, out int winnings, out int remainder)
    {
        var pot = 4 * matchAmount;
        winnings = MatchRules.FourPlayerWinnings(pot, place, PlayersData.Count(player => player.Rank != RankLeftMatch));
        remainder = pot - winnings;
    }

    /// <summary>Fills a seat, counted from 0, with a bot that passes for a person, or with a player on this device.</summary>
    public void AddBot(int seat)
    {
        var team = Rng.Pick(TeamDatas);
        var levels = MatchRules.BotLevels(SelectedGameData.gameType, GetMyLevel(), GetTotalMatchPlayed, matchAmount);
        var bot = new CGamePlayerData
        {
            currentPlayerType = playerType.Bot,
            userID = BotUserId,
            lumbraActorNumber = FirstBotActorNumber + seat,
            teamID = team.teamId,
            teamName = team.teamName,
            levelNo = Math.Max(1, Rng.Range(levels.Min, levels.Max)),
            IsSharingBoard = true,
        };
        if (currentTypeOfMatch == TypesOfMatch.LeagueExactTeams)
        {
            bot.teamID = Page<CLeague_UIPage>().opponentStateID;
            bot.teamName = GetStateName(bot.teamID);
        }
        GiveIdentity(bot);
        if (LocalMultiplayer)
            SeatLocalPlayer(bot, seat);
        InitPlayerData(bot);
    }

    public string GetRandomGoogleFBName() => BotNames.SignedIn();

    private static bool IsOpponent(CGamePlayerData player) => player.currentPlayerType != playerType.Self;

    private static string Truncate(string text, int length) => text.Length > length ? text[..length] : text;

    /// <summary>A bot that answers a challenge looks like the one challenged; any other is made up.</summary>
    private void GiveIdentity(CGamePlayerData bot)
    {
        switch (currentTypeOfMatch)
        {
            case TypesOfMatch.ChallengeFriend:
                var friends = Page<CFriendsList_UIPage>();
                Resemble(friends.friendCustomizationData, friends.friendUserName,
                    friends.friendTeamName, friends.friendUserLevel);
                break;
            case TypesOfMatch.ChallengeRival:
                var map = Page<CMap_UIPage>();
                Resemble(map.selectedOpponentCustomizationData, map.selectedOpponentUserName,
                    map.selectedOpponentUserStateName, map.selectedOpponentUserLevel);
                break;
            default:
                bot.profilePic = RandomiseAvatar();
                bot.userName = BotNames.Any();
                break;
        }

        void Resemble(string avatar, string name, string teamName, int level)
        {
            bot.profilePic = avatar;
            bot.userName = name;
            bot.teamName = teamName;
            bot.teamID = TeamNamed(teamName)?.teamId ?? bot.teamID;
            bot.levelNo = level;
        }
    }

    private void SeatLocalPlayer(CGamePlayerData player, int seat)
    {
        player.userName = $"Player {seat + 1}";
        player.equippedData = Catalogue.GetEquippedData(SelectedGameData.gameName);
        if (seat == 0)
            equippedGameData = player.equippedData ?? "";
        else
            opponentEquipData = player.equippedData ?? "";
    }
}
