using static Carrom.Match;

namespace Carrom;

/// <summary>Bursts sparks, a flash and confetti from the pocket that a disc falls into.</summary>
public sealed class CCarromParticleEffectManager : Component
{
    private const float BurstHeight = 0.6f;

    private static readonly ParticleStyle[] Styles =
    [
        new()
        {
            Picture = SpaceArt.Spark, Colors = [Palette.Gold.Light, Color.White], Burst = 16, Speed = 9, Size = 1.2f, Drag = 3, Spin = 200,
        },
        new() { Colors = [Palette.Gold.Light.WithAlpha(0.8f)], Burst = 1, Speed = 0, Size = 2, EndScale = 3, Lifetime = 0.35f, Variety = 0 },
        new()
        {
            Picture = SpaceArt.Confetti, Colors = [.. Palette.Festive.Select(accent => accent.Light)], Burst = 12, Speed = 7, Size = 0.5f,
            Drag = 2.5f, Spin = 400,
        },
    ];

    private readonly Particles[] PocketsParticles =
        Array.ConvertAll(Styles, style => new Particles(style) { SortOrder = (int)Decal.Layers.OverDiscs });

    protected override void OnWake()
    {
        Node.Add(PocketsParticles);
        Physics.Pocketed += (disc, pocket) => PlayParticleAt(Board.Pockets[pocket], disc.IsStriker ? Palette.Red.Body : Color.White);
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
