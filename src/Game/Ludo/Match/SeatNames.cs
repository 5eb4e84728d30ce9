using Zuvo.Platform;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>Says who sits in each seat: the hub's players, the room's members and bots, or guests of an offline match.</summary>
internal sealed class SeatNames(CGameFSM game)
{
    private const int Guests = 9;

    private CPlayerProfile Profile => game.DataManager.m_userProfile;

    public void Assign()
    {
        var guests = Enumerable.Range(1, Guests).ToList();
        Rng.Shuffle(guests);
        foreach (var player in game.Players)
        {
            player.isSelf = player.myId == 0 && !game.IsPassAndPlay && !game.IsSpectator;
            if (game.HubRecordOf(player) is { } record)
                TakeFromHub(player, record);
            else if (game.IsOnline)
                TakeFromRoom(player);
            else if (player.myId == 0)
                Name(player, Profile.GetPlayerName(Profile.m_strPlayerName), Profile.m_ProfilePictureID);
            else
                Name(player, OfflineName(player, guests[player.myId]), LudoAvatars.OfGuest(guests[player.myId]));
        }
    }

    private void TakeFromHub(CPlayer player, CGamePlayerData record)
    {
        player.name = record.userName;
        player.hubPicture = (record.profilePic, record.FBProfileID);
        if (!game.IsOnline)
            return;

        player.level = record.levelNo;
        player.isBotOn = record.currentPlayerType == CGamePlayerData.playerType.Bot;
        player.passTier = record.purchasedZuvoPassId;
    }

    private void TakeFromRoom(CPlayer player)
    {
        var bot = game.m_lstOfBots.ElementAtOrDefault(player.exactLumbraId - LumbraNetworkManager.FirstBotId);
        string nickname = game.lumbraNetworkManager.GetPlayerNameFromLumbraId(player.exactLumbraId);
        player.isBotOn = bot is not null;
        Name(player, bot?.name ?? Profile.GetPlayerName(nickname), bot?.avatarId ?? 0);
    }

    private string OfflineName(CPlayer player, int guest) =>
        Phone.Localisation.Get(game.IsPassAndPlay ? $"Player{player.myId + 1}Text" : $"Guest{guest}Name");

    private static void Name(CPlayer player, string name, int avatar) =>
        (player.name, player.myProfilePic) = (name, LudoAvatars.GetProfilePicForID(avatar));
}
