namespace LudoBrixoPelgo;

/// <summary>What came of one roll.</summary>
/// <param name="Roll">0 for a turn that ended without one being played.</param>
/// <param name="Pawn">Null when none moved.</param>
public readonly record struct MoveOutcome(int Roll, CPawn? Pawn = null, bool HasCaptured = false)
{
    public bool HasReachedHome => Pawn is { HasReached: true };
}
