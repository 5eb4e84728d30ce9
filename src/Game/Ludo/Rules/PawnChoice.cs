namespace LudoBrixoPelgo;

/// <summary>Which pawn uses a roll: for the computer, for an absent player, and for a person who has no real choice.</summary>
public sealed class PawnChoice(CPlayer seat, IReadOnlyList<CPlayer> players, int roll, int cageNumber)
{
    /// <summary>In a speed match, an opponent on these ring numbers draws a second pawn out while none is far along.</summary>
    private const int AmbushFrom = 21;
    private const int AmbushTo = 32;
    private const int FarAlong = 40;

    private IReadOnlyList<CPawn> Pawns => seat.m_lstOfPawn;

    /// <summary>In pawn order.</summary>
    public List<CPawn> Movable { get; } = [.. seat.m_lstOfPawn.Where(pawn => pawn.CanMove(roll, cageNumber))];

    public static bool IsOpponentAt(CPlayer seat, IReadOnlyList<CPlayer> players, int ringNumber) =>
        players.Where(player => player != seat).SelectMany(player => player.m_lstOfPawn)
            .Any(pawn => pawn is { IsOnBoard: true, IsInYard: false } && pawn.globalTileIndex == Track.Wrap(ringNumber));

    /// <summary>The pawn that moves by itself for a person; null when there is a choice to make.</summary>
    public CPawn? Obvious()
    {
        var waiting = Movable.FindAll(pawn => pawn.IsInYard);
        if (waiting.Count > 0)
            return waiting is [var last] && Pawns.All(pawn => pawn == last || !StaysShortOfHome(pawn)) ? last : null;

        bool allTogether = Pawns.Where(pawn => pawn.IsUnderWay).DistinctBy(pawn => pawn.currentTileIndex).Count() == 1;
        return Movable.Count == 1 || allTogether ? Movable.LastOrDefault() : null;
    }

    /// <summary>What the master client moves for a player whose time ran out. It never brings a pawn home.</summary>
    public CPawn? Forced() =>
        Movable.FindLast(pawn => !pawn.IsInYard && StaysShortOfHome(pawn)) ?? Movable.Find(pawn => pawn.IsInYard);

    /// <summary>The computer's pawn; null when none can move.</summary>
    public CPawn? GenerateAiToken(bool isSpeed) =>
        Movable.Find(pawn => !pawn.IsInYard && IsOpponentAt(pawn.globalTileIndex + roll))
        ?? (roll < cageNumber ? null : isSpeed ? OnSpeedSix() : Movable.Find(pawn => pawn.IsInYard))
        ?? BestScored(isSpeed);

    private CPawn? OnSpeedSix()
    {
        bool isAmbush = Pawns.All(pawn => pawn.currentTileIndex <= FarAlong) && IsOpponentWithin(AmbushFrom, AmbushTo);
        return (isAmbush ? Pawns.Take(2).FirstOrDefault(pawn => pawn.IsInYard) : null)
            ?? Movable.Find(pawn => pawn.currentTileIndex != Track.Start);
    }

    /// <summary>Of the best pawns the furthest. When no pawn short of its home column scores, the rearmost catches up.</summary>
    private CPawn? BestScored(bool isSpeed)
    {
        var scored = Movable.ConvertAll(pawn => (Pawn: pawn, Score: isSpeed ? 1 : Score(pawn)));
        return scored.Exists(each => each.Score > 0 && each.Pawn.currentTileIndex <= Track.ArmTip + 1)
            ? scored.MaxBy(each => (each.Score, each.Pawn.currentTileIndex, each.Pawn.m_ID)).Pawn
            : Movable.MinBy(pawn => pawn.currentTileIndex);
    }

    private int Score(CPawn pawn)
    {
        if (pawn.currentTileIndex > Track.ArmTip)
            return pawn.Landing(roll) == Track.Final ? 1 : 0;

        int landing = pawn.globalTileIndex + roll;
        return (Track.IsSafe(landing) ? 1 : 0) + ChasersEscaped(pawn) +
            (IsOpponentWithin(landing - Track.Six, landing - 1) ? 0 : 1);
    }

    /// <summary>Running counts for nothing when it overtakes another opponent.</summary>
    private int ChasersEscaped(CPawn pawn)
    {
        int ring = pawn.globalTileIndex;
        return Track.IsSafe(ring) || IsOpponentWithin(ring + 2, ring + roll - 1)
            ? 0
            : Enumerable.Range(0, Track.Six).Count(distance => IsOpponentAt(ring - distance));
    }

    private bool StaysShortOfHome(CPawn pawn) => pawn.currentTileIndex + roll < Track.Final;

    private bool IsOpponentAt(int ringNumber) => IsOpponentAt(seat, players, ringNumber);

    private bool IsOpponentWithin(int from, int to) => from <= to && Enumerable.Range(from, to - from + 1).Any(IsOpponentAt);
}
