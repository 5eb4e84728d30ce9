namespace Carrom;

/// <summary>The shooter's account of a turn, which the other devices adopt.</summary>
/// <param name="Board">As the shot left it, before any disc comes back.</param>
public sealed record TurnReport(CResetShotData Board, bool ChangeTurn, bool HasQueenCoinPocketed)
{
    public bool IsGameOver { get; init; }
    public bool HasSenderWon { get; init; }
    public int[] ReturnedIds { get; init; } = [];
    public Vector3[] ReturnedPlaces { get; init; } = [];

    /// <summary>Null unless the items have the shape of a report and fit the board.</summary>
    public static TurnReport? Read(object[] items)
    {
        if (items is not [int, bool changeTurn, bool isOver, Vector3[] positions, string, bool[] pocketed, bool queenWaits, bool,
            bool hasWon, int[] ids, Vector3[] places])
            return null;
        var board = new CResetShotData(positions, pocketed);
        if (!board.IsSound || !AreDiscIds(ids) || !CResetShotData.ArePlaces(places, ids.Length))
            return null;
        return new TurnReport(board, changeTurn, queenWaits)
        {
            IsGameOver = isOver,
            HasSenderWon = hasWon,
            ReturnedIds = ids,
            ReturnedPlaces = places,
        };
    }

    public static bool AreDiscIds(int[] ids) =>
        Array.TrueForAll(ids, id => id is >= 0 and < Carrom.Board.DiscCount) && ids.Distinct().Count() == ids.Length;

    // The queen's return travels among the returned ids, so its own flag is always clear by now.
    public object[] ToItems(int senderId) =>
    [
        senderId, ChangeTurn, IsGameOver, Board.Positions, "", Board.IsPocketed, HasQueenCoinPocketed, false, HasSenderWon,
        ReturnedIds, ReturnedPlaces,
    ];
}
