using System.Collections.Immutable;

namespace Zuvo.Engine;

/// <summary>How particles are thrown and how they look. Lengths are world units and times scaled seconds.</summary>
public sealed record ParticleStyle
{
    public Picture Picture { get; init; } = SpaceArt.Dot;

    /// <summary>Each particle takes one of these.</summary>
    public ImmutableArray<Color> Colors { get; init; } = [Color.White];

    /// <summary>Thrown at once by <see cref="Particles.Play"/>.</summary>
    public int Burst { get; init; } = 20;

    /// <summary>Thrown each second from <see cref="Particles.Play"/> until <see cref="Particles.Stop"/>.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 0.8f;

    public float Speed { get; init; } = 3;

    public float Size { get; init; } = 0.3f;

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float EndScale { get; init; } = 0.3f;

    /// <summary>By what fraction a particle's lifetime, speed and size may fall short of the values above.</summary>
    public float Variety { get; init; } = 0.5f;

    /// <summary>The greatest angle from the node's y axis, in degrees; 180 throws every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Throws within the node's x-y plane only, for flat games.</summary>
    public bool Flat { get; init; }

    /// <summary>The box around the node in which particles start.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The size of the pool; no more are alive at once.</summary>
    public int Capacity { get; init; } = 128;
}
