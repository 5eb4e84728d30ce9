using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>The skins of one match: what each player has equipped, and something believable for bots.</summary>
public sealed class MatchLook
{
    /// <summary>Bots above this level wear better things.</summary>
    private const int NoviceLevel = 5;
    private const int BotBoards = 3;

    private readonly (LudoPawnSkin Pawn, LudoDieSkin Die)[] seats;

    public MatchLook(CGameFSM game)
    {
        var own = EquipRecord.Read<CLudoEquipData>(Hub.GetEquippedData());
        var opponent = EquipRecord.Read<CLudoEquipData>(Hub.GetOpponentEquippedData());
        var botPawn = BotPick(LudoSkins.Pawns);
        // The app's own matches are played on the board chosen in its menus; the hub's on the board equipped in the hub.
        Board = LudoSkins.Boards.OrDefault(game.IsHubMatch ? own.boardID : game.DataManager.m_userProfile.Boardname);
        OpponentBoard = Hub.IsBotEnabled
            ? Rng.Pick([.. LudoSkins.Boards.Skip(1).Take(BotBoards).Where(skin => skin != Board)])
            : LudoSkins.Boards.OrDefault(opponent.boardID);
        seats = [.. game.Players.Select(player => player switch
        {
            { isBotOn: true } => (botPawn, BotPick(LudoSkins.Dice)),
            _ when game.HubRecordOf(player)?.equippedData is { Length: > 0 } json => Worn(EquipRecord.Read<CLudoEquipData>(json)),
            _ => Worn(player.myId == 0 ? own : opponent),
        })];
    }

    public LudoBoardSkin Board { get; }

    /// <summary>The board that the opponent shares.</summary>
    public LudoBoardSkin OpponentBoard { get; }

    private static ZuvoGamesTavrine.CGameFSM Hub => CGameFSM.Hub;

    public static LudoColour SkinColour(PawnColor color) => color switch
    {
        PawnColor.Red => LudoColour.Red,
        PawnColor.Yellow => LudoColour.Yellow,
        PawnColor.green => LudoColour.Green,
        _ => LudoColour.Blue,
    };

    public static Color ColorOf(CPlayer player) => LudoSkins.Colours[(int)SkinColour(player.m_PawnColor)];

    public Picture PawnOf(CPlayer player) => LudoPawnArt.Figure(seats[player.myId].Pawn, SkinColour(player.m_PawnColor));

    public LudoDieSkin DieOf(CPlayer player) => seats[player.myId].Die;

    private static T BotPick<T>(IReadOnlyList<T> skins) =>
        skins[Rng.Range(0, 2) + (Hub.GetOpponentLevel() > NoviceLevel ? 1 : 0)];

    private static (LudoPawnSkin, LudoDieSkin) Worn(CLudoEquipData record) =>
        (LudoSkins.Pawns.OrDefault(record.pawnID), LudoSkins.Dice.OrDefault(record.diceID));
}
