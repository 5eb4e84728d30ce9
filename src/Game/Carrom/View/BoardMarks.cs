/*
 * Keeps three sets of decals on the board: the stack's ring, a halo per disc and a glow per
 * pocket. OnLateFrame recomputes the ring and halos from the game's state, while the glows are
 * driven by the Pocketed event, which starts a tween that fades them out by itself.
 */
using static Carrom.Match;

namespace Carrom;

/// <summary>
/// Lights the coins of the player on turn and the pocket that has just taken one, and rings a stack that may be turned.
/// </summary>
public sealed class BoardMarks : Component
{
    private const float ShineSeconds = 1.6f;
    private const float GlowSeconds = 1.2f;

    private readonly Decal stackRing = new(MarkArt.StackRing, 7.2f, Decal.Layers.UnderDiscs);
    private readonly Decal[] shines = Halos(Board.DiscCount, 3.4f * Board.CoinRadius);
    private readonly Decal[] glows = Halos(Board.Pockets.Length, 2.6f);
    private float shine;

    protected override void OnWake()
    {
        Node.Add([stackRing, .. shines, .. glows]);
        Physics.Pocketed += (disc, pocket) => Glow(pocket, disc.IsStriker ? Palette.Red.Light : Palette.Gold.Light);
    }

    protected override void OnLateFrame()
    {
        stackRing.Visible = Game.CoinStack.CanTurn && Game.ShootState.IsOpen;
        stackRing.Place(Vector2.Zero, Game.CoinStack.Angle + 6 * MathF.Sin(Time.Elapsed * 2));

        shine = Game.ShootState.IsOpen ? shine + Time.Delta : 0;
        // Rises from 0 at three per second, then after about a quarter of a second swings between
        // 0.6 and 1 every 1.6 seconds.
        var strength = Math.Min(shine * 3, 0.8f - 0.2f * MathF.Cos(shine * MathF.Tau / ShineSeconds));
        foreach (var disc in Physics.PhyObj)
        {
            // Halos are looked up by m_ID, so the IDs must run from 0 to below Board.DiscCount.
            var halo = shines[disc.m_ID];
            halo.Alpha = !disc.m_IsPocketed && disc.CurrTokenType == Seats.CurrentPlayerTurn.CurrPlayerTokenType ? strength : 0;
            halo.Tint = IsPlayedHere ? Palette.Green.Body.Lighter(0.1f) : Palette.Orange.Body;
            halo.Position = disc.Position.InWorld(halo.Position.Y);
        }
    }

    private static Decal[] Halos(int count, float size) =>
        [.. Enumerable.Range(0, count).Select(_ => new Decal(MarkArt.Halo, size, Decal.Layers.UnderDiscs) { Alpha = 0 })];

    private void Glow(int pocket, Color colour)
    {
        var glow = glows[pocket];
        // For a second disc in the same pocket within 1.2 seconds, the first fade would otherwise
        // still be pulling the alpha down.
        Tween.Cancel(glow);
        glow.Place(Board.Pockets[pocket]);
        (glow.Tint, glow.Alpha) = (colour, 1);
        Tween.Fade(glow, 0, GlowSeconds).Eased(Ease.InQuad);
    }
}
