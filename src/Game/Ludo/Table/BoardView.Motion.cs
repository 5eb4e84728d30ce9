/*
 * Plays the board's animations as tweens that write a pawn sprite's point, lift, scale and tilt,
 * all in board cells where they are distances. A motion marks its sprite as carried while it runs
 * and ends in Land, which clears the mark and the leftover pose. Hop and SendHome take a callback
 * and run it after landing, which is how the caller knows to go on; the Show methods report
 * nothing back. Flat marks go to the ground layer beneath the pawns and flying sparks to the air
 * layer above them.
 */
using static LudoBrixoPelgo.SparkLayer;

namespace LudoBrixoPelgo;

// How pawns move, and what sparks they strike. The turn waits for these, so their lengths are the match's pace.
public sealed partial class BoardView
{
    private const float HopSeconds = 0.2f;
    /// <summary>
    /// The bounce in the yard comes on top of this, so a capture holds its callback for 2.2 + 0.45
    /// = 2.65 s.
    /// </summary>
    private const float FlightSeconds = 2.2f;
    private const float BounceSeconds = 0.45f;

    /// <summary>The share of its flight in which a captured pawn is knocked straight up.</summary>
    private const float KnockShare = 0.3f;

    private static readonly Color Gold = Palette.Gold.Light;

    /// <summary>The board swings in, and the pawns drop onto it one after another.</summary>
    public void PlayEntryAnimation()
    {
        Alpha = 0;
        Tween.Fade(this, 1, 0.2f);
        // OutBack runs past 1 before it settles, so the board briefly grows over full size and
        // turns a little beyond straight.
        Tween.Value(this, 0, 1, 0.6f, t => (Scale, Angle) = (new Vector3(0.6f + 0.4f * t), 24 * (1 - t))).Eased(Ease.OutBack);
        foreach (var sprite in Pawns.Sprites)
        {
            // Read before the next line zeroes it, as the tween multiplies this value back in;
            // read later, the pawn would stay invisible.
            float scale = sprite.Scale;
            (sprite.IsCarried, sprite.Scale) = (true, 0);
            // A pawn is at full size after a fifth of its drop, while the lift bounces down from 2
            // cells. Starts are spread by player, then by pawn: myId 1 with m_ID 2 waits 0.55 +
            // 0.17 + 0.16 = 0.88 s.
            Tween.Value(this, 0, 1, 0.5f,
                t => (sprite.Scale, sprite.Lift) = (scale * Math.Min(1, 5 * t), 2 * (1 - Ease.OutBounce.At(t))))
                .After(0.55f + 0.17f * sprite.Pawn.m_player.myId + 0.08f * sprite.Pawn.m_ID).Then(() => Land(sprite));
        }
    }

    public void PlayExitAnimation() => Tween.Fade(this, 0, 0.3f);

    public void Hop(CPawn pawn, CTile to, Action arrived)
    {
        var sprite = Pawns[pawn];
        var (from, fromScale) = (sprite.Point, sprite.Scale);
        // Taken once, before the hop begins, so leaving the yard keeps its higher arc throughout.
        float height = pawn.IsInYard ? 1.1f : 0.55f;
        sprite.IsCarried = true;
        Tween.Value(this, 0, 1, HopSeconds, t =>
        {
            // A parabola: 0 at both ends and 1 at t = 0.5, so lift, swelling and tilt all vanish
            // on arrival.
            float arc = 4 * t * (1 - t);
            sprite.Point = Vector2.Lerp(from, to.Centre, t);
            sprite.Lift = height * arc;
            sprite.Scale = float.Lerp(fromScale, 1, t) + 0.2f * arc;
            // Leans by the sideways distance, at most 0.16 radians: one cell to the right gives
            // -0.16 at the top, half a cell half of that, and a straight up or down step none.
            sprite.Tilt = 0.16f * arc * Math.Sign(from.X - to.Centre.X) * Math.Min(1, Math.Abs(from.X - to.Centre.X));
        }).Then(() =>
        {
            // Landing comes before the callback, which may start the next hop; the other way
            // round, Land would clear that hop's carried mark.
            Land(sprite);
            if (to.m_TileType != CTile.TileType.FinalTile)
                ground.Emit(new Spark(TableArt.Square14, to.Centre, sprite.Color.Lighter(0.2f).WithAlpha(0.75f), 0.96f, 0.9f));
            arrived();
        });
    }

    /// <summary>Knocks a captured pawn into the air and sends it spinning to its yard.</summary>
    public void SendHome(CPawn victim, Action arrived)
    {
        var sprite = Pawns[victim];
        // The flight ends at the victim's current tile, so the rules must have put the pawn back
        // in its yard before this is called.
        var (from, to) = (sprite.Point, victim.CurrentTile.Centre);
        float spin = to.X > from.X ? -MathF.Tau : MathF.Tau;
        sprite.IsCarried = true;
        Tween.Value(this, 0, 1, FlightSeconds, t =>
        {
            // The three phases overlap: the knock peaks at t = 0.3, the way home already starts at
            // 0.15, and the fall takes over from 0.7, bringing the lift to zero at the end.
            float knock = Ease.OutCubic.At(t / KnockShare);
            float way = Ease.InOutCubic.At(Maths.InverseLerp(KnockShare / 2, 1, t));
            float fall = Ease.InQuad.At(Maths.InverseLerp(0.7f, 1, t));
            sprite.Point = Vector2.Lerp(from, to, way);
            sprite.Lift = (1.3f * knock + MathF.Sin(way * MathF.PI)) * (1 - fall);
            sprite.Scale = 1 + 0.6f * knock - 0.3f * fall;
            // One turn for the knock and two for the way make three whole turns, so setting the
            // tilt to zero afterwards shows no jerk.
            sprite.Tilt = spin * (knock + 2 * way);
            var trail = new Spark(PartArt.Sparkle, sprite.Point + new Vector2(0, sprite.Lift + 0.3f), sprite.Color.Darker(0.1f),
                0.9f, 0.7f);
            air.Burst(trail with { Growth = 0.2f, Fall = 1 }, 1, 1.4f);
        }).Then(() =>
        {
            Ripple(to, sprite.Color, 2.6f);
            sprite.Squash = 0.4f;
            Bounce(sprite, BounceSeconds, height: 0.45f, times: 1).Then(arrived);
        });
    }

    public void ShowSafety(CPawn pawn)
    {
        var point = pawn.CurrentTile.Centre;
        Ripple(point, Pawns[pawn].Color, 2);
        air.Burst(new Spark(PartArt.Sparkle, point, Gold, 0.5f, 0.6f) { Growth = 0.3f }, 8, 3.5f);
    }

    public void ShowImpact(CPawn attacker)
    {
        var point = attacker.CurrentTile.Centre;
        ground.Emit(new Spark(TableArt.Impact, point, Color.White, 0.8f, 0.8f) { Growth = 3.6f, Spin = 0.6f });
        Ripple(point, Color.White, 5.5f);
        air.Burst(new Spark(Icons.Star, point, Color.White, 0.95f, 1.1f) { Fall = 3, Growth = 0.6f }, 12, 9);
        air.Burst(new Spark(PartArt.Disc, point, Pawns[attacker].Color, 0.3f, 0.7f) { Growth = 0.2f }, 16, 8);
        // The shake shrinks from 12 pixels to nothing. It sets Position outright and ends at
        // exactly zero, so it relies on the board resting there.
        Tween.Value(this, 1, 0, 0.35f, left => Position = new Vector3(MathF.Sin(left * 28), MathF.Cos(left * 19), 0) * 12 * left);
    }

    public void ShowHomecoming(CPawn pawn)
    {
        var sprite = Pawns[pawn];
        var point = pawn.CurrentTile.Centre;
        ground.Emit(new Spark(PartArt.Rays, point, Gold, 3, 1.9f) { Growth = 3.4f, Spin = 0.9f });
        Ripple(point, Gold, 6);
        air.Burst(new Spark(Icons.Star, point, Color.White, 0.75f, 1.3f) { Fall = 2.5f }, 10, 10);
        foreach (var color in new[] { sprite.Color, sprite.Color.Lighter(0.4f), Gold, Palette.Pink.Light, Palette.Teal.Light })
        {
            var paper = new Spark(TableArt.Square14, point, color, 0.5f, 2.6f);
            air.Burst(paper with { Velocity = new(0, 5), Fall = 2.6f, Flutters = true }, 20, 18);
        }
        // Swells to 1.6 at half time and returns to 1. It can run beside the bounce because that
        // one leaves Scale alone.
        Tween.Value(this, 0, MathF.PI, 1.5f, turn => sprite.Scale = 1 + 0.6f * MathF.Sin(turn));
        Bounce(sprite, 1.5f, height: 0.9f, times: 3);
    }

    /// <summary>
    /// The absolute sine over times * pi gives that many equal arcs: 3 in 1.5 s are half a second
    /// each.
    /// </summary>
    private Tween Bounce(PawnSprite sprite, float seconds, float height, int times)
    {
        (sprite.IsCarried, sprite.Tilt) = (true, 0);
        return Tween.Value(this, 0, times * MathF.PI, seconds, turn => sprite.Lift = height * Math.Abs(MathF.Sin(turn)))
            .Then(() => Land(sprite));
    }

    private void Ripple(Vector2 point, Color color, float cells) =>
        ground.Emit(new Spark(PartArt.Ring, point, color, 0.6f, 0.55f) { Growth = cells / 0.6f });

    /// <summary>
    /// Point and Scale are left as they are, so a motion must bring those two to their final values
    /// itself.
    /// </summary>
    private static void Land(PawnSprite sprite) =>
        (sprite.IsCarried, sprite.Lift, sprite.Tilt, sprite.Squash) = (false, 0, 0, 0.22f);
}
