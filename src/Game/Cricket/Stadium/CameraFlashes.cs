/*
 * Draws 260 camera flashes as quads turned to the viewer, at seats fixed by a seeded Random.
 */
namespace ZuvoGamesCricket;

/// <summary>Cameras going off all round the stands.</summary>
internal sealed class CameraFlashes : FlatVisual
{
    private const int Count = 260;
    private const float Period = 2.3f, FlashSeconds = 0.22f, Radius = 1.3f;

    private readonly Vector3[] seats = new Vector3[Count];

    public CameraFlashes() : base("Flashes")
    {
        Additive = true;
        var random = new Random(6);
        for (var i = 0; i < Count; i++)
            seats[i] = StadiumMeshes.Seat(random.NextSingle(), random.NextSingle());
    }

    public override void Paint(ISpacePainter painter, Color tint)
    {
        painter.Use(SpaceArt.Spark);
        // The quad's sides are given in world space, so the 0.18 of Stadium.DrawIn has to be
        // applied by hand.
        var scale = Parent!.WorldMatrix.M22;
        for (var i = 0; i < Count; i++)
        {
            // Seats run 2.3 / 260 s apart, so about 25 are lit at once (260 * 0.22 / 2.3).
            var age = Maths.Repeat(Time.Unscaled + i * Period / Count, Period) / FlashSeconds;
            var size = MathF.Sin(age * MathF.PI) * Radius * scale;
            if (age < 1)
                painter.Quad(ToWorld(seats[i]), painter.Right * size, painter.Up * size, tint);
        }
    }
}
