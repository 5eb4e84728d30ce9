/*
 * Fills in each player's name and picture, and in some cases level, bot flag and pass tier, from
 * one of three sources. Assign walks the players once and takes the hub's record where there is
 * one, else the room's data when online, else offline names. The sources differ in what they
 * write, so a field that one leaves alone keeps its earlier value.
 */
using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>Says who sits in each seat: the hub's players, the room's members and bots, or guests of an offline match.</summary>
internal sealed class SeatNames(CGameFSM game)
{
    /// <summary>
    /// Guest numbers run from 1 to this; Assign indexes the shuffled list by seat, so a myId must
    /// stay below it.
    /// </summary>
    private const int Guests = 9;

    private CPlayerProfile Profile => game.DataManager.m_userProfile;

    public void Assign()
    {
        var randomId = generateRandomID();
        foreach (var player in game.Players)
        {
            // Set before the branches below, because TakeFromRoom reads it to choose between the
            // profile's own avatar and the published one.
            player.isSelf = player.myId == 0 && !game.IsPassAndPlay && !game.IsSpectator;
            if (game.HubRecordOf(player) is { } record)
                TakeFromHub(player, record);
            else if (game.IsOnline)
                TakeFromRoom(player);
            else
                NameOffline(player, randomId[player.myId]);
        }
    }

    /// <summary>The guests' numbers in a random order.</summary>
    private static List<int> generateRandomID()
    {
        var guests = Enumerable.Range(1, Guests).ToList();
        Rng.Shuffle(guests);
        return guests;
    }

    private static string GetRandomPlayerName(int guest) => Phone.Localisation.Get($"Guest{guest}Name");

    private void TakeFromHub(CPlayer player, CGamePlayerData record)
    {
        player.name = record.userName;
        player.hubPicture = (record.profilePic, record.FBProfileID);
        if (!game.IsOnline)
            return;

        // Reached only online: an offline hub match keeps the level, bot flag and pass tier that
        // the player already had.
        player.level = record.levelNo;
        player.isBotOn = record.currentPlayerType == CGamePlayerData.playerType.Bot;
        player.passTier = record.purchasedZuvoPassId;
    }

    private void TakeFromRoom(CPlayer player)
    {
        // Bot ids count up from FirstBotId, so FirstBotId + 2 is the bot at index 2. A lower id
        // gives a negative index and hence null, which marks a human member.
        var bot = game.m_lstOfBots.ElementAtOrDefault(player.exactLumbraId - LumbraNetworkManager.FirstBotId);
        var online = game.lumbraNetworkManager;
        string nickname = online.GetPlayerNameFromLumbraId(player.exactLumbraId);
        player.isBotOn = bot is not null;
        // Each member shows the avatar that they published, the player their own.
        int avatar = bot?.avatarId ?? (player.isSelf ? Profile.m_ProfilePictureID
            : RoomSeats.AvatarOf(online.GetPlayerPicIdFromLumbraId(player.exactLumbraId)));
        Name(player, bot?.name ?? Profile.GetPlayerName(nickname), avatar);
    }

    private void NameOffline(CPlayer player, int guest)
    {
        if (player.myId == 0)
        {
            Name(player, Profile.GetPlayerName(Profile.m_strPlayerName), Profile.m_ProfilePictureID);
            // Replaces the avatar that Name has just set, which stays when no social picture is
            // loaded.
            if (Prefs.Has(CPlayerProfile.SocialIdKey))
                player.myProfilePic = game.DataManager.m_FBSprite ?? player.myProfilePic;
            return;
        }
        // Seats count from 0 but the terms from 1: seat 1 reads Player2Text.
        player.name = game.IsPassAndPlay ? Phone.Localisation.Get($"Player{player.myId + 1}Text") : GetRandomPlayerName(guest);
        player.myProfilePic = LudoAvatars.GetRandomProfilePic(guest);
    }

    private static void Name(CPlayer player, string name, int avatar) =>
        (player.name, player.myProfilePic) = (name, LudoAvatars.GetProfilePicForID(avatar));
}
