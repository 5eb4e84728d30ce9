using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Carrom;

/// <summary>Dresses the board, the coins and the strikers in what the players have equipped. Both views read it.</summary>
public sealed class CCarromCustomization
{
    /// <summary>A computer up to this level plays with a striker from the cheaper half of the store.</summary>
    private const int BeginnerLevel = 5;

    private CarromBoardSkin ownBoard = CarromSkins.Boards[0];
    private CarromBoardSkin opponentBoard = CarromSkins.Boards[0];
    private CarromDiscSkin striker = CarromSkins.Strikers[0];

    public bool isShowingOpponentBoard { get; set; }

    public CarromBoardSkin BoardSkin => isShowingOpponentBoard ? opponentBoard : ownBoard;

    public CarromDiscSkin SkinOf(CCarromPhysicsObjects disc) => disc.CurrTokenType switch
    {
        TokenType.STRIKER => striker,
        TokenType.RED => CarromSkins.Queen,
        TokenType.WHITE => Seats.PlayerList[0].CoinSkin,
        _ => Seats.PlayerList[1].CoinSkin,
    };

    public void SetUpMaterials()
    {
        if (Hub is null)
            return;
        var own = EquipRecord.Read<CCarromEquipData>(Hub.GetEquippedData());
        var theirs = IsBotMatch
            ? BotEquipment(Hub.GetOpponentLevel())
            : EquipRecord.Read<CCarromEquipData>(Hub.GetOpponentEquippedData());

        // The two sets of coins must be told apart, so the opponent gives way when both have the same.
        if (theirs.coinID == own.coinID)
            theirs.coinID = "";
        Dress(Seats.LocalPlayer, own);
        Dress(Seats.Opponent, theirs);
        (ownBoard, opponentBoard) = (CarromSkins.Boards.OrDefault(own.boardID), CarromSkins.Boards.OrDefault(theirs.boardID));
    }

    public void ApplyMaterialonStriker(CPlayer player) => striker = player.StrikerSkin;

    private static void Dress(CPlayer player, CCarromEquipData equipment)
    {
        player.StrikerSkin = CarromSkins.Strikers.OrDefault(equipment.strikerID);
        if (CarromSkins.Coins.OrDefault(equipment.coinID) is var coins && coins != CarromSkins.White)
            player.CoinSkin = coins;
    }

    private static CCarromEquipData BotEquipment(int level)
    {
        var (strikers, half) = (CarromSkins.Strikers, CarromSkins.Strikers.Count / 2);
        var index = level <= BeginnerLevel ? Rng.Range(1, half) : Rng.Range(half, strikers.Count - 1);
        return new CCarromEquipData { strikerID = strikers[index].Id, boardID = Rng.Pick(CarromSkins.Boards).Id };
    }
}
