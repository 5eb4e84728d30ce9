namespace LudoBrixoPelgo;

/// <summary>The whole match as it stands before a move, for a watcher who came late.</summary>
/// <param name="TurnIndex">Whose move it is, counted in seats from the sender's.</param>
/// <param name="Seats">Always four, from seat 1.</param>
/// <param name="PlayersJson">The hub's players. It comes last and may hold anything, tildes too.</param>
public sealed record Snapshot(
    int Roll, int PawnId, int Receiver, int TurnIndex, IReadOnlyList<Snapshot.SeatState> Seats, int PlayersRemaining,
    string PlayersJson)
    : LudoMessage
{
    public const int FieldCount = 32;

    private const int Reserved = 10;
    private const int PositionsAt = 6;
    private const int DisconnectedAt = 22;
    private const int LivesLostAt = 26;
    private const int RemainingAt = 30;

    protected override IEnumerable<object> Fields =>
    [
        "Rej", Roll, PawnId, Receiver, TurnIndex, Reserved,
        .. Seats.SelectMany(seat => seat.Positions).Cast<object>(),
        .. Seats.Select(object (seat) => seat.HasLeft),
        .. Seats.Select(object (seat) => seat.LivesLost),
        PlayersRemaining, PlayersJson,
    ];

    internal static Snapshot? Read(string[] fields)
    {
        if (fields.Length < FieldCount)
            return null;

        List<SeatState> seats = [.. Enumerable.Range(0, Track.Corners).Select(seat => new SeatState(
            [.. fields.Skip(PositionsAt + seat * Track.PawnsPerPlayer).Take(Track.PawnsPerPlayer).Select(Number)],
            fields[DisconnectedAt + seat] == bool.TrueString,
            Math.Clamp(Number(fields[LivesLostAt + seat]), 0, CPlayer.Lives)))];
        bool isSound = Number(fields[4]) is >= 0 and < Track.Corners &&
            seats.SelectMany(seat => seat.Positions).All(index => index is >= Track.Yard and <= Track.Final);
        return isSound
            ? new(Number(fields[1]), Number(fields[2]), Number(fields[3]), Number(fields[4]), seats, Number(fields[RemainingAt]),
                fields[^1])
            : null;
    }

    /// <summary>The track indices of a seat's pawns, and how its player stands.</summary>
    public sealed record SeatState(int[] Positions, bool HasLeft, int LivesLost)
    {
        public static SeatState Of(CPlayer? player) => player is null
            ? new(new int[Track.PawnsPerPlayer], false, CPlayer.Lives)
            : new([.. player.m_lstOfPawn.Select(pawn => pawn.currentTileIndex)], !player.m_Connected, player.numberOfRedDots);
    }
}
