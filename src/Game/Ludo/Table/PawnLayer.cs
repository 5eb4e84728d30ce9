/*
 * Keeps the pawns' sprites, the current offer of a choice and the arrows that go with it. Seat
 * fills the list, Offer marks what may move, Advance settles the sprites and keeps them in drawing
 * order, and DrawLayer paints them in that order. OfferedNear answers taps from the same offer.
 * One clock drives ring, arrows, pulse and blink, and each offer restarts it.
 */
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>Draws the pawns from back to front, and under them the marks of a choice.</summary>
public sealed class PawnLayer : BoardLayer
{
    /// <summary>A pawn's feet are this far below the middle of its tile, in cells at full size.</summary>
    private const float FootDrop = 0.2f;

    /// <summary>How near a pawn a tap must be, in cells. The nearest that can move is taken, so a stack needs no aim.</summary>
    private const float TapReach = 1.25f;
    private const float PulsesPerSecond = 1.7f;
    private const float RingRadiansPerSecond = 5;
    private const float SecondsPerArrow = 0.15f;
    private const float BlinkSeconds = 0.4f;

    private static readonly Vector2 PawnSize = new Vector2(100, 130) * 0.87f;
    private static readonly Vector2 RingSize = new(1.46f, 1.1f);
    private static readonly Vector2 BacklightSize = new(1.4f, 1.8f);

    private readonly List<PawnSprite> sprites = [];
    private readonly List<(Vector2 Point, float Radians, int Step)> arrows = [];
    private int roll;
    private float clock;

    /// <summary>The offered pawn that is under the pointer, or that the keys have picked.</summary>
    public CPawn? Highlighted { get; set; }

    /// <summary>The highlighted pawn blinks, besides standing out by its size.</summary>
    public bool usePawnBlinkingAnimation { get; set; }

    public IReadOnlyList<PawnSprite> Sprites => sprites;

    /// <summary>
    /// Throws when the pawn has not been seated.
    /// </summary>
    public PawnSprite this[CPawn pawn] => sprites.First(sprite => sprite.Pawn == pawn);

    public void Seat(IEnumerable<PawnSprite> pawns)
    {
        sprites.Clear();
        sprites.AddRange(pawns);
    }

    /// <summary>
    /// Replaces the offer before; an empty list ends it. Highlighted is cleared, so set it after
    /// this call.
    /// </summary>
    public void Offer(IReadOnlyList<CPawn> pawns, int number, bool withArrows)
    {
        (roll, clock, Highlighted) = (number, 0, null);
        sprites.ForEach(sprite => sprite.IsOffered = pawns.Contains(sprite.Pawn));
        arrows.Clear();
        foreach (var pawn in pawns.Where(pawn => withArrows && pawn.CapturesWith(roll)))
        {
            // With a roll of 3 from tile 5 the arrows stand on tiles 6, 7 and 8, each turned along
            // the step that leads onto it.
            for (int step = 1; step <= roll; step++)
            {
                var point = pawn.TileAt(pawn.currentTileIndex + step).Centre;
                var heading = point - pawn.TileAt(pawn.currentTileIndex + step - 1).Centre;
                arrows.Add((point, MathF.Atan2(heading.Y, heading.X), step));
            }
        }
    }

    public CPawn? OfferedNear(Vector2 point)
    {
        // Starting least at TapReach makes the reach a strict limit: a tap exactly 1.25 cells away
        // finds nothing.
        var (nearest, least) = ((CPawn?)null, TapReach);
        foreach (var sprite in sprites)
        {
            float distance = Vector2.Distance(point, Middle(sprite));
            if (sprite.IsOffered && distance < least)
                (nearest, least) = (sprite.Pawn, distance);
        }
        return nearest;
    }

    public void Advance(float deltaTime)
    {
        clock += deltaTime;
        for (int i = 0; i < sprites.Count; i++)
        {
            sprites[i].Settle(deltaTime);
            // Insertion sort: the sprites before i are already settled and in order, so this one
            // sinks to its place. Swaps stay at or below i, so each sprite is settled once per
            // call.
            for (int j = i; j > 0 && sprites[j].Depth < sprites[j - 1].Depth; j--)
                (sprites[j], sprites[j - 1]) = (sprites[j - 1], sprites[j]);
        }
    }

    protected override void DrawLayer(IPainter painter, Color tint)
    {
        if (Highlighted is { } pawn)
        {
            var color = MatchLook.ColorOf(pawn.m_player).Lighter(0.25f);
            Stamp(painter, TableArt.Target, pawn.TileAt(pawn.Landing(roll)).Centre, Vector2.One, color * tint);
        }
        // The ground marks of all pawns go down before any pawn, so that no shadow falls on a
        // neighbour.
        foreach (var sprite in sprites)
            DrawGround(painter, sprite, tint.WithAlpha(tint.A * sprite.Alpha));
        DrawArrows(painter, tint);
        foreach (var sprite in sprites)
            DrawPawn(painter, sprite, tint.WithAlpha(tint.A * sprite.Alpha));
    }

    /// <summary>
    /// Leaves Lift out, so ring and shadow stay on the ground while the pawn is in the air.
    /// </summary>
    private static Vector2 Feet(PawnSprite sprite) => sprite.Point - new Vector2(0, FootDrop * sprite.Scale);

    private static Vector2 Middle(PawnSprite sprite) => sprite.Point + new Vector2(0, 0.3f * sprite.Scale);

    private void DrawGround(IPainter painter, PawnSprite sprite, Color tint)
    {
        if (sprite.IsOffered)
            Stamp(painter, TableArt.ChoiceRing, Feet(sprite), RingSize * sprite.Scale, tint, clock * RingRadiansPerSecond);
        else if (sprite.Pawn.currentTileIndex is > Track.ArmTip or Track.Start && !sprite.IsCarried)
            Stamp(painter, TableArt.Backlight, Middle(sprite), BacklightSize * sprite.Scale, tint);
        var size = new Vector2(1.4f, 0.62f) * sprite.Scale * (sprite.IsOffered ? 0.7f : 1) / (1 + 0.45f * sprite.Lift);
        Stamp(painter, TableArt.Shadow, Feet(sprite) - new Vector2(0, 0.17f * sprite.Scale), size, tint);
    }

    private void DrawArrows(IPainter painter, Color tint)
    {
        // The wave runs two steps past the last arrow, so that its glow dies out there before it
        // starts again: a roll of 4 takes 6 * 0.15 = 0.9 seconds.
        float front = clock / SecondsPerArrow % (roll + 2);
        foreach (var (point, radians, step) in arrows)
        {
            // Full within half a step of the front, gone at one and a half.
            float glow = Maths.Clamp01(1.5f - Math.Abs(front - step));
            var color = Color.Lerp(Palette.Red.Body, Palette.Gold.Light, glow);
            Stamp(painter, TableArt.Chevron, point, new Vector2(0.62f + 0.24f * glow), color * tint, radians);
        }
    }

    private void DrawPawn(IPainter painter, PawnSprite sprite, Color tint)
    {
        if (usePawnBlinkingAnimation && sprite.Pawn == Highlighted && clock % BlinkSeconds < BlinkSeconds / 2)
            return;

        float beat = sprite.IsOffered ? Math.Abs(MathF.Sin(clock * PulsesPerSecond * MathF.PI)) : 0;
        float scale = sprite.Scale * (1 + 0.09f * beat + (sprite.Pawn == Highlighted ? 0.14f : 0));
        // The picture is stretched about its middle, so the middle must sit higher by the foot's
        // scaled distance to keep the feet in place. A Squash of 0.2 makes the pawn 1.2 times as
        // wide and 0.8 times as high, and rise shrinks to 0.8 with it.
        float rise = LudoPawnArt.Foot * PawnSize.Y / Cell * scale * (1 - sprite.Squash);
        var stretch = new Vector2(1 + sprite.Squash, 1 - sprite.Squash) * scale;
        Place(painter, Feet(sprite) + new Vector2(0, rise + sprite.Lift + 0.16f * beat), stretch, sprite.Tilt);
        painter.Draw(sprite.Picture, Rect.Around(Vector2.Zero, PawnSize), tint);
    }
}
