namespace ZuvoGamesCricket;

// The six: a swoop to the frozen batsman, a slow turn round the ball, then its flight. All times are game time.
public sealed partial class camScript
{
    private const float SwoopEnds = 0.6f, TurnEnds = 0.8f, FollowStarts = 2.8f;
    private const float SlowestTime = 0.1f;
    private const float SwoopRate = 5;
    private const float TurnDegreesPerSecond = -300;
    private const float SwoopFieldOfView = 45, TurnFieldOfView = 34, ResumeFieldOfView = 70;
    private const float FollowFieldOfView = 80, SplitFollowFieldOfView = 60;

    /// <summary>Degrees of the lens a second.</summary>
    private const float WidenRate = 50, NarrowRate = 200;

    /// <summary>What the time scale loses in a second.</summary>
    private const float SlowDownRate = 0.5f;

    /// <summary>From the crease, where the camera watches the follow-through and the ball's flight.</summary>
    private static readonly Vector3 BehindBatsman = new(-1.9f, 2.5f, 4.4f);

    private float animateCamTimer;
    private bool resumed;

    /// <summary>The slow motion is over, and the batsman may finish his stroke.</summary>
    public event Action? SixResumed;

    /// <summary>Square on the off side: from the leg side the batsman's back would hide both bat and ball.</summary>
    private Vector3 AtPoint => new(Ball.X - 5.4f, 1, Ball.Z + 2);

    private Vector3 BesideBall => new(Ball.X + 5, 1, Ball.Z + 5);

    /// <summary>Between the ball and the batsman's head, which keeps both in the picture.</summary>
    private Vector3 Stroke => Vector3.Lerp(Ball, pitch.Batsman.Collar, 0.6f);

    protected override void OnDisabled() => Time.Scale = 1;

    private void StartSix()
    {
        (animateCamTimer, resumed) = (0, false);
        pitch.starsPS.Play();
    }

    private void AnimateSix()
    {
        animateCamTimer += Time.Delta;
        if (animateCamTimer < SwoopEnds)
        {
            Steer(AtPoint, SwoopRate);
            Time.Scale = Math.Max(SlowestTime, Time.Scale - SlowDownRate * Time.Delta);
            Zoom(SwoopFieldOfView, WidenRate);
        }
        else if (animateCamTimer < TurnEnds)
        {
            Time.Scale = SlowestTime;
            Zoom(TurnFieldOfView, NarrowRate);
            Orbit(Ball, TurnDegreesPerSecond);
        }
        else if (!resumed)
        {
            (resumed, Time.Scale) = (true, 1);
            if (!splitStatus)
                camera.FieldOfView = ResumeFieldOfView;
            camera.Position = camPos = PlayBatsmanAnimation.Crease + BehindBatsman;
            pitch.starsPS.Clear();
            SixResumed?.Invoke();
        }
        else if (animateCamTimer >= FollowStarts)
        {
            Zoom(splitStatus ? SplitFollowFieldOfView : FollowFieldOfView, WidenRate);
            Steer(BesideBall, SwoopRate);
        }
        LookAt(resumed ? Ball : Stroke);
    }

    private void Zoom(float to, float degreesPerSecond) =>
        camera.FieldOfView = Maths.MoveTowards(camera.FieldOfView, to, degreesPerSecond * Time.Delta);
}
