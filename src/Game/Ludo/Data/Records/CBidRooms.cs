namespace LudoBrixoPelgo;

/// <summary>The stakes on offer in the scene's own lobby.</summary>
public sealed class CBidRooms
{
    public List<CBidRoomData> ListOfRooms = [];
}

/// <summary>One stake in coins, and what it can win.</summary>
public sealed class CBidRoomData
{
    public int RoomID, RoomBidAmount, RoomReRollValue, RoomVisible;

    /// <summary>For two players, then for more.</summary>
    public List<CRoomRewards> ListOfRewards = [];

    /// <param name="place">From 0.</param>
    public int PrizeFor(int place, int players) =>
        ListOfRewards.ElementAtOrDefault(players == 2 ? 0 : 1)?.ListOfRewards.ElementAtOrDefault(place) ?? 0;
}

/// <summary>The coins won by place.</summary>
public sealed class CRoomRewards
{
    public int NoOfPlayers;
    public List<int> ListOfRewards = [];
}
