using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

/// <summary>The ball on a pitch: held by someone, or flying with its shadow and its trail.</summary>
public sealed class CricketBall : Node
{
    private const float Boundary = 109;
    private const float BoardsHeight = 5;
    private const float ReboundSpeed = 5;
    private const float LowHeight = 0.2f, ClearHeight = 0.4f;
    private const float SpinDegreesPerUnit = 60;

    /// <summary>The least share of the picture's height that the ball fills, however far away it is.</summary>
    private const float LeastApparentSize = 0.0135f;

    /// <summary>Canvas pixels across at which the ball takes its finer mesh, and below which its coarser one again.</summary>
    private const float NearFromPixels = 48, FarBelowPixels = 40;

    private const int NearSegments = 16, FarSegments = 10;

    private static readonly (float Seconds, Color Tint) DeliveryTrail = (0.3f, Color.White.WithAlpha(0.8f));
    private static readonly (float Seconds, Color Tint) StrokeTrail = (0.8f, Palette.Gold.Light);

    private readonly BallBody body = new();
    private readonly Camera viewer;
    private readonly FarModel model;
    private readonly DetailSwitch detail = new(NearFromPixels, FarBelowPixels);
    private readonly Trail trail;
    private readonly ContactShadow shadow;
    private Node? holder;
    private float unsimulated;
    private bool ballBounce, boundaryCollision;

    public CricketBall(CricketBallSkin skin, Camera viewer) : base("Ball")
    {
        this.viewer = viewer;
        var material = new Material { Gloss = 0.8f, Emissive = skin.Leather.Color.Darker(0.8f) };
        model = Add(new FarModel(Leather(skin, NearSegments), Leather(skin, FarSegments), material));
        trail = Add(new Trail());
        shadow = Add(new ContactShadow(BallBody.Radius) { GroundHeight = 0.04f, FadeHeight = 4 });
        Attach(new Follower(this));
    }

    public event Action? Bounced;

    /// <summary>True from the hit until the ball is next in somebody's hands.</summary>
    public bool WasStruck { get; private set; }

    /// <summary>Takes the ball out of flight; it goes where the hand or the bat goes.</summary>
    public void HoldAt(Node point)
    {
        (holder, WasStruck, Active, trail.Emitting) = (point, false, true, false);
        trail.Clear();
        WorldPosition = point.WorldPosition;
    }

    public void Bowl(Delivery delivery)
    {
        body.Bowl(delivery.ballThrowVector, delivery.Kind);
        (trail.Seconds, trail.Tint) = DeliveryTrail;
        Release();
    }

    /// <summary>Sends the ball off from where it is held.</summary>
    public void Strike(Vector3 impulse)
    {
        body.Position = Position;
        body.Launch(impulse);
        (trail.Seconds, trail.Tint) = StrokeTrail;
        Release();
        WasStruck = true;
    }

    public void Advance(float seconds)
    {
        if (holder is not null)
            return;

        for (unsimulated += seconds; unsimulated >= BallBody.StepSeconds / 2; unsimulated -= BallBody.StepSeconds)
        {
            body.Step();
            NoticeBounce();
        }
        TurnBackAtBoundary();
        Position = body.Position;
        model.Rotate(Vector3.UnitX * body.Velocity.Length() * seconds * SpinDegreesPerUnit);
    }

    /// <summary>The leather and the seam round it.</summary>
    private static Mesh Leather(CricketBallSkin skin, int segments) => new MeshBuilder().Paint(skin.Leather).Sphere(1, segments)
        .Paint(skin.Seam).At(default, new(0, 0, 70)).Torus(0.93f, 0.11f, segments).Build();

    private void Release() =>
        (holder, unsimulated, boundaryCollision, trail.Emitting, Position) = (null, 0, false, true, body.Position);

    private void NoticeBounce()
    {
        if (body.Position.Y >= ClearHeight)
            ballBounce = false;
        if (body.Position.Y > LowHeight || ballBounce)
            return;
        ballBounce = true;
        Bounced?.Invoke();
    }

    private void TurnBackAtBoundary()
    {
        var place = body.Position;
        if (boundaryCollision || place.Y > BoardsHeight || Math.Max(Math.Abs(place.X), Math.Abs(place.Z)) < Boundary)
            return;
        boundaryCollision = true;
        var outward = Math.Abs(place.Z) >= Boundary ? Vector3.UnitZ * Math.Sign(place.Z) : Vector3.UnitX * Math.Sign(place.X);
        body.Velocity = -outward * ReboundSpeed;
    }

    private void Show()
    {
        if (holder is not null)
            WorldPosition = holder.WorldPosition;

        var seen = viewer.HalfExtent(Vector3.Distance(viewer.Position, Position)).Y;
        var radius = Math.Max(BallBody.Radius, seen * LeastApparentSize);
        (model.Scale, model.Position) = (new Vector3(radius), Vector3.UnitY * Math.Max(0, radius - Position.Y));
        if (detail.See(radius / seen * viewer.Area.Size.Y))
            model.ShowFar(detail.IsFar);
        (trail.Width, shadow.Radii) = (radius * 1.7f, new Vector2(radius * 1.4f));
    }

    /// <summary>Runs after the figures have been posed.</summary>
    private sealed class Follower(CricketBall ball) : Component
    {
        protected override void OnLateFrame() => ball.Show();
    }
}
