/*
 * Keeps live particles packed in the first Count slots of an array. Play and the stream both feed
 * Emit, which fills the next free slots with world-space positions and velocities. The hook
 * attached in the constructor runs Advance, which ages, moves and removes particles before it
 * throws what the stream owes. Paint changes nothing and derives size, angle and fade from each
 * age.
 */
namespace Zuvo.Engine;

/// <summary>Throws pooled particles, which then fly on in the world whatever becomes of this node's place.</summary>
public sealed class Particles : FlatVisual
{
    private const float FadeFrom = 0.6f;

    // Its own source, so that an effect never changes the dice.
    private readonly Random random = new(1);
    private readonly Particle[] pool;
    private bool streaming;
    private float owed;

    public Particles(ParticleStyle style, string name = "Particles") : base(name)
    {
        Style = style;
        // A burst above the capacity widens the pool: 128 and 200 give 200 slots. A style set
        // later does not resize it.
        pool = new Particle[Math.Max(style.Capacity, style.Burst)];
        Attach(new LateFrameHook(Advance));
    }

    public ParticleStyle Style { get; set; }

    public int Count { get; private set; }

    public bool IsPlaying => streaming || Count > 0;

    /// <summary>Throws the style's burst and starts its stream.</summary>
    public void Play()
    {
        streaming = Style.Rate > 0;
        Emit(Style.Burst);
    }

    /// <summary>Ends the stream; the particles in the air live on.</summary>
    public void Stop() => streaming = false;

    public void Clear() => Count = 0;

    public void Emit(int count)
    {
        // Once the pool is full, the rest of the request is dropped.
        for (; count > 0 && Count < pool.Length; count--)
        {
            pool[Count++] = new Particle
            {
                Position = ToWorld(new Vector3(Signed(), Signed(), Signed()) * Style.Area / 2),
                Velocity = Vector3.Transform(Heading(), WorldRotation) * Vary(Style.Speed),
                Color = Style.Colors[random.Next(Style.Colors.Length)],
                Lifetime = Vary(Style.Lifetime),
                Size = Vary(Style.Size),
                Angle = Style.Spin == 0 ? 0 : Signed() * MathF.PI,
                Spin = Signed() * Style.Spin * Maths.DegreesToRadians,
            };
        }
    }

    public override void Paint(ISpacePainter painter, Color tint)
    {
        painter.Use(Style.Picture);
        foreach (ref readonly var particle in pool.AsSpan(0, Count))
        {
            var life = particle.Age / particle.Lifetime;
            var half = particle.Size * Maths.Lerp(1, Style.EndScale, life) / 2;
            var (sin, cos) = MathF.SinCos(particle.Angle + particle.Spin * particle.Age);
            var color = particle.Color * tint;
            // Alpha falls over the last part of life: at 0.8 the factor is (0.8 - 1) / (0.6 - 1) =
            // 0.5.
            painter.Quad(
                particle.Position,
                (painter.Right * cos + painter.Up * sin) * half,
                (painter.Up * cos - painter.Right * sin) * half * Style.Picture.Height / Style.Picture.Width,
                color.WithAlpha(color.A * Maths.InverseLerp(1, FadeFrom, life)));
        }
    }

    protected override void OnLiveChanged()
    {
        if (!IsLive)
            Clear();
    }

    private void Advance()
    {
        var seconds = Time.Delta;
        // Exponential, so the loss does not depend on frame length: a drag of 2 leaves about 37%
        // after half a second, however many steps that took.
        var slowing = MathF.Exp(-Style.Drag * seconds);
        // Runs backwards because removal copies the last live particle into the gap, and that one
        // has already been advanced this frame.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref pool[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + Style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = pool[--Count];
        }

        owed += streaming ? Style.Rate * seconds : 0;
        Emit((int)owed);
        // Keeps only the fraction, so slow rates add up across frames and a full pool builds no
        // backlog.
        owed %= 1;
    }

    private Vector3 Heading()
    {
        var spread = Style.Spread * Maths.DegreesToRadians;
        // An even pick of the cosine spreads headings evenly over the sphere's cap; an even pick
        // of the angle would crowd the axis.
        var tilt = Style.Flat ? Signed() * spread : MathF.Acos(float.Lerp(1, MathF.Cos(spread), random.NextSingle()));
        var turn = Style.Flat ? 0 : Signed() * MathF.PI;
        return new Vector3(MathF.Sin(tilt) * MathF.Cos(turn), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(turn));
    }

    private float Signed() => random.NextSingle() * 2 - 1;

    private float Vary(float value) => value * (1 - Style.Variety * random.NextSingle());

    private record struct Particle(
        Vector3 Position, Vector3 Velocity, Color Color, float Age, float Lifetime, float Size, float Angle, float Spin);
}
