using System.Globalization;

namespace LudoBrixoPelgo;

/// <summary>What the devices of an online match tell each other, as fields joined by tildes behind a token.</summary>
public abstract record LudoMessage
{
    public const int Nobody = -1;

    private const char Separator = '~';
    private const string Absent = "none";
    private const int MostBots = 3;

    /// <summary>The fourth field of a move, which nobody reads.</summary>
    private const int MoveCounter = 0;

    /// <summary>An optional last field of a move. A device that does not know it reads the fields before it as usual.</summary>
    private const string CaptureMark = "Hit";

    /// <summary>The token, then the fields.</summary>
    protected abstract IEnumerable<object> Fields { get; }

    public string Text => string.Join(Separator, Fields);

    /// <summary>Null for an unknown token, a missing field or a value that no match could have produced.</summary>
    public static LudoMessage? Parse(string text) => text.Split(Separator, Snapshot.FieldCount) switch
    {
        ["Move", var roll, var pawn, _, .. var rest] when IsMove(roll, pawn) => new Move(
            Number(roll), Number(pawn), rest is [var spectator, ..] ? Number(spectator) : Nobody, rest is [_, CaptureMark, ..]),
        ["MasterSentMove", var seat, var roll, var pawn, .. var rest] when IsMove(roll, pawn) =>
            new MasterSentMove(Number(seat), Number(roll), Number(pawn), rest is [CaptureMark, ..]),
        ["ReqMas", var value, ..] when Number(value) is >= -1 and < Track.Six => new MoveRequest(Number(value) + 1),
        ["Rej", var roll, var pawn, ..] fields when IsMove(roll, pawn) => Snapshot.Read(fields),
        ["Dis", ..] => new Departure(),
        ["leavingMM", ..] => new LeavingMatchmaking(),
        ["StOnMuBot", var count, _, _, _, var room, var match, _, _, _, ..] fields when Number(count) is >= 1 and <= MostBots =>
            new StartWithBots(
                [.. Enumerable.Range(0, Number(count)).Select(bot => new BotData(fields[2 + bot], Number(fields[7 + bot])))],
                Number(room), match),
        ["StPlWFnd", var players, _, _, _, _, var room, var match, ..] =>
            new StartWithFriends(Number(players), Number(room), match),
        ["Ch", var word, ..] => new Word(Number(word)),
        ["Em", var emoji, var seat, ..] => new Emoji(Number(emoji), Number(seat)),
        ["ReRoll", var count, ..] => new Reroll(Number(count)),
        _ => null,
    };

    /// <summary>A field that is no number reads as 0.</summary>
    protected static int Number(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out int value) ? value : 0;

    private static bool IsMove(string roll, string pawn) =>
        Number(roll) is >= 1 and <= Track.Six && Number(pawn) is >= Track.NoPawn and < Track.PawnsPerPlayer;

    /// <summary>The move of the player on turn, or of the bot on turn when the master client sends it.</summary>
    /// <param name="Spectator">The watcher who has just been sent this move inside a <see cref="Snapshot"/>.</param>
    /// <param name="Captures">It captures on the sender's board; see <see cref="CInGameFSM.CapturesForSender"/>.</param>
    public sealed record Move(int Roll, int PawnId, int Spectator, bool Captures) : LudoMessage
    {
        protected override IEnumerable<object> Fields => ["Move", Roll, PawnId, MoveCounter, .. Extras];

        private object[] Extras => Captures ? [Spectator, CaptureMark] : Spectator == Nobody ? [] : [Spectator];
    }

    /// <summary>The master client's move for a seat whose time ran out. It costs that seat a life.</summary>
    public sealed record MasterSentMove(int Seat, int Roll, int PawnId, bool Captures) : LudoMessage
    {
        protected override IEnumerable<object> Fields =>
            Captures ? ["MasterSentMove", Seat, Roll, PawnId, CaptureMark] : ["MasterSentMove", Seat, Roll, PawnId];
    }

    /// <summary>Asks the master client to play the sender's turn.</summary>
    /// <param name="Roll">What the sender's die shows; 0 when it has never been rolled.</param>
    public sealed record MoveRequest(int Roll) : LudoMessage
    {
        protected override IEnumerable<object> Fields => ["ReqMas", Roll - 1];
    }

    public sealed record Departure : LudoMessage
    {
        protected override IEnumerable<object> Fields => ["Dis", ""];
    }

    public sealed record LeavingMatchmaking : LudoMessage
    {
        protected override IEnumerable<object> Fields => ["leavingMM", ""];
    }

    public sealed record StartWithBots(IReadOnlyList<BotData> Bots, int BidRoom, string MatchId) : LudoMessage
    {
        protected override IEnumerable<object> Fields =>
            ["StOnMuBot", Bots.Count, .. Padded(bot => bot.name.Replace(Separator, '-')), BidRoom, MatchId,
                .. Padded(bot => bot.avatarId)];

        private IEnumerable<object> Padded(Func<BotData, object> field) =>
            Bots.Select(field).Concat(Enumerable.Repeat(Absent, MostBots)).Take(MostBots);
    }

    public sealed record StartWithFriends(int Players, int BidRoom, string MatchId) : LudoMessage
    {
        protected override IEnumerable<object> Fields => ["StPlWFnd", Players, Absent, Absent, Absent, Absent, BidRoom, MatchId];
    }

    public sealed record Word(int Id) : LudoMessage
    {
        protected override IEnumerable<object> Fields => ["Ch", Id];
    }

    public sealed record Emoji(int Id, int TargetSeat) : LudoMessage
    {
        protected override IEnumerable<object> Fields => ["Em", Id, TargetSeat];
    }

    public sealed record Reroll(int Used) : LudoMessage
    {
        protected override IEnumerable<object> Fields => ["ReRoll", Used];
    }
}
