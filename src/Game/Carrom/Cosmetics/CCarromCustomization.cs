/*
 * Decides which skins the discs and the board wear. SetUpMaterials reads both players' equipment
 * from the hub, or makes some up for a bot, and stores coin and striker skins on the players and
 * board skins here. SkinOf and BoardSkin then answer from that state, so a later change of board
 * or striker shows at the next read.
 */
using System.Collections.Immutable;
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Carrom;

/// <summary>Dresses the board, the coins and the strikers in what the players have equipped. Both views read it.</summary>
public sealed class CCarromCustomization
{
    /// <summary>A computer up to this level plays with a striker from the cheaper half of the store.</summary>
    private const int BeginnerLevel = 5;

    /// <summary>For each design, those that can be told from it at a glance.</summary>
    private static readonly ImmutableArray<CCarromCoinsBucket> CoinsCombination =
    [
        new("carrom_coin_1", ["carrom_coin_2", "carrom_coin_3", "carrom_coin_5"]),
        new("carrom_coin_2", ["carrom_coin_1", "carrom_coin_3", "carrom_coin_4", "carrom_coin_5"]),
        new("carrom_coin_3", ["carrom_coin_1", "carrom_coin_2", "carrom_coin_4", "carrom_coin_5"]),
        new("carrom_coin_4", ["carrom_coin_2", "carrom_coin_3", "carrom_coin_5"]),
        new("carrom_coin_5", ["carrom_coin_1", "carrom_coin_2", "carrom_coin_3", "carrom_coin_4"]),
    ];

    private CarromBoardSkin ownBoard = CarromSkins.Boards[0];
    private CarromBoardSkin opponentBoard = CarromSkins.Boards[0];
    private CarromDiscSkin striker = CarromSkins.Strikers[0];
    private bool isShowingOpponentBoard;

    public CarromBoardSkin BoardSkin => isShowingOpponentBoard ? opponentBoard : ownBoard;

    /// <summary>
    /// White belongs to the first seat of PlayerList and whatever is left to the second, whichever
    /// of them is the local player.
    /// </summary>
    public CarromDiscSkin SkinOf(CCarromPhysicsObjects disc) => disc.CurrTokenType switch
    {
        TokenType.STRIKER => striker,
        TokenType.RED => CarromSkins.Queen,
        TokenType.WHITE => Seats.PlayerList[0].CoinSkin,
        _ => Seats.PlayerList[1].CoinSkin,
    };

    public void SetUpMaterials()
    {
        // Without a hub there is no equipment to read, and the skins set at the start stay.
        if (Hub is null)
            return;
        var own = EquipRecord.Read<CCarromEquipData>(Hub.GetEquippedData());
        var theirs = IsBotMatch
            ? BotEquipment(Hub.GetOpponentLevel())
            : EquipRecord.Read<CCarromEquipData>(Hub.GetOpponentEquippedData());
        // The local player's design wins. With carrom_coin_1 here and carrom_coin_4 there, the
        // bucket has no match and the rival's choice is cleared, which must happen before Dress
        // reads it. No bucket lists its own design, so equal ones clash too.
        if (!MayMeet(own.coinID, theirs.coinID))
            theirs.coinID = "";
        Dress(Seats.LocalPlayer, own);
        Dress(Seats.Opponent, theirs);
        (ownBoard, opponentBoard) = (CarromSkins.Boards.OrDefault(own.boardID), CarromSkins.Boards.OrDefault(theirs.boardID));
    }

    /// <summary>Whether the opponent's coins may keep their design beside this player's.</summary>
    public static bool MayMeet(string ownCoin, string theirCoin) => isDefault(ownCoin)
        || CoinsCombination.Any(bucket => bucket.CoinID == ownCoin && bucket.BucketOfCoinsAllowed.Contains(theirCoin));

    public void SetUpBoard(bool showOpponentBoard) => isShowingOpponentBoard = showOpponentBoard;

    /// <summary>
    /// Both players share one striker disc, so it wears the skin of whoever was passed here last.
    /// SetUpMaterials does not touch it.
    /// </summary>
    public void ApplyMaterialonStriker(CPlayer player) => striker = player.StrikerSkin;

    private static bool isDefault(string id) => id == "" || id.Contains("default");

    private static void Dress(CPlayer player, CCarromEquipData equipment)
    {
        player.StrikerSkin = CarromSkins.Strikers.OrDefault(equipment.strikerID);
        // A design that resolves to plain white is not applied: the player keeps the coin skin
        // they had, so that both sides do not turn white.
        if (CarromSkins.Coins.OrDefault(equipment.coinID) is var coins && coins != CarromSkins.White)
            player.CoinSkin = coins;
    }

    private static CCarromEquipData BotEquipment(int level)
    {
        var (strikers, half) = (CarromSkins.Strikers, CarromSkins.Strikers.Count / 2);
        // Halving by index finds the cheaper strikers only while the list runs from cheap to dear.
        // With 12 of them, level 5 draws from index 1 up and level 6 from index 6 up.
        var index = level <= BeginnerLevel ? Rng.Range(1, half) : Rng.Range(half, strikers.Count - 1);
        return new CCarromEquipData { strikerID = strikers[index].Id, boardID = Rng.Pick(CarromSkins.Boards).Id };
    }

    private sealed record CCarromCoinsBucket(string CoinID, ImmutableArray<string> BucketOfCoinsAllowed);
}
