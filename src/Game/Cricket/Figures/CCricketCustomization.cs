using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

/// <summary>The looks that the player has equipped. The default stands in for an item that is missing or unknown.</summary>
public sealed record CCricketCustomization(CricketJerseySkin Jersey, CricketBatSkin Bat, CricketBallSkin Ball)
{
    private const string StoreName = "CRICKET";

    /// <summary>What the hub holds for this match, or else what the store has equipped.</summary>
    public static CCricketCustomization Equipped()
    {
        var held = CGameFSM.S_FSM.GetEquippedData();
        var items = EquipRecord.Read<CCricketEquipData>(held == "" ? CStoreAttributes.Instance.GetEquippedData(StoreName) : held);
        return new(
            CricketSkins.Jerseys.OrDefault(items.jerseyID),
            CricketSkins.Bats.OrDefault(items.batID),
            CricketSkins.Balls.OrDefault(items.ballID));
    }
}
