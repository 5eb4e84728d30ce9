/*
 * Answers the physics' Pocketed event with a burst at the pocket. The emitters, one per style, are
 * added to the node on wake and serve all pockets: PlayParticleAt moves them to the point, tints
 * them red for the striker or white for a coin, and plays them together.
 */
using System.Collections.Immutable;
using static Carrom.Match;

namespace Carrom;

/// <summary>Bursts sparks, a flash and confetti from the pocket that a disc falls into.</summary>
public sealed class CCarromParticleEffectManager : Component
{
    private const float BurstHeight = 0.6f;

    private static readonly Color Gold = Palette.Gold.Light;
    private static readonly ImmutableArray<Color> Festive = [.. Palette.Festive.Select(accent => accent.Light)];

    /// <summary>
    /// The second style is the flash: a single unmoving particle that grows to its EndScale within
    /// a quarter of a second, while the others scatter.
    /// </summary>
    private static readonly ImmutableArray<ParticleStyle> Styles =
    [
        new() { Picture = SpaceArt.Spark, Colors = [Gold, Color.White], Burst = 16, Speed = 9, Size = 1.2f, Drag = 3 },
        new() { Colors = [Gold.WithAlpha(0.5f)], Burst = 1, Speed = 0, Size = 2, EndScale = 3, Lifetime = 0.25f, Variety = 0 },
        new() { Picture = SpaceArt.Confetti, Colors = Festive, Burst = 12, Speed = 7, Size = 0.5f, Drag = 2.5f, Spin = 400 },
    ];

    private readonly Particles[] PocketsParticles =
        [.. Styles.Select(style => new Particles(style) { SortOrder = (int)Decal.Layers.OverDiscs })];

    protected override void OnWake()
    {
        Node.Add(PocketsParticles);
        Physics.Pocketed += (disc, pocket) =>
            PlayParticleAt(Board.Pockets[pocket], disc.IsStriker ? Palette.Red.Body : Color.White);
    }

    private void PlayParticleAt(Vector2 point, Color tint)
    {
        foreach (var particles in PocketsParticles)
        {
            (particles.Position, particles.Tint) = (point.InWorld(BurstHeight), tint);
            particles.Play();
        }
    }
}
