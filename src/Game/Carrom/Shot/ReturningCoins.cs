namespace Carrom;

/// <summary>The discs that the rules send back, gliding from their pockets to their places when the next turn begins.</summary>
public sealed class ReturningCoins
{
    private const float Arrived = 0.01f;

    private readonly List<(CCarromPhysicsObjects Disc, Vector2 Place)> TokensToReset = [];

    public bool IsGliding => TokensToReset.Count > 0;

    public void Order(IEnumerable<CCarromPhysicsObjects> discs, IEnumerable<Vector2> places)
    {
        TokensToReset.Clear();
        TokensToReset.AddRange(discs.Zip(places));
    }

    public void ResetPocketedTokens() => TokensToReset.ForEach(order => order.Disc.m_IsPocketed = false);

    /// <summary>Moves each disc by a share of its remaining way.</summary>
    public void UpdateResetingTokensAnim(float share)
    {
        var haveArrived = true;
        foreach (var (disc, place) in TokensToReset)
        {
            disc.Position = Vector2.Lerp(disc.Position, place, share);
            haveArrived &= Vector2.Distance(disc.Position, place) < Arrived;
        }
        if (haveArrived)
            Finish();
    }

    /// <summary>Sets the discs down on their places now.</summary>
    public void Finish()
    {
        foreach (var (disc, place) in TokensToReset)
            disc.Position = place;
        TokensToReset.Clear();
    }
}
