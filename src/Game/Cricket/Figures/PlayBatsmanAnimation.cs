namespace ZuvoGamesCricket;

/// <summary>The batsman: his stance, his shots and his step across to the line of the ball.</summary>
public sealed class PlayBatsmanAnimation(Figure figure) : Component
{
    public static readonly Vector3 Crease = new(0.44f, 0, 9.06f);

    /// <summary>While set, a finished shot gives way to the stance.</summary>
    public bool gamestart;

    /// <summary>Units a second.</summary>
    public float batsmanMoveSpeed = 2.5f;

    private const float ShotOver = 0.98f;

    private AnimationChecker? shot;
    private Vector3 meetingPoint;
    private float targetPosX = Crease.X;
    private int index = -1;

    public FigureAnimator m_Animator => figure.Animator;

    public Vector3 Collar => figure.Collar;

    /// <summary>Where the ball lies on the bat.</summary>
    public Node gotoObj => figure.Hand;

    public static float GetBattingAnimX(string name) => AnimationChecker.Named(name)?.xPosForBall ?? 0;

    public static float GetAnimationShotTime(string name) => AnimationChecker.Named(name)?.shotTime ?? 0;

    /// <summary>Back to the crease and the stance.</summary>
    public void TakeGuard()
    {
        (figure.Position, targetPosX, m_Animator.Speed) = (Crease, Crease.X, 1);
        m_Animator.Cue(StrokeClips.Alert, 0);
    }

    /// <summary>Starts a shot at a ball that will arrive at <paramref name="ball"/>, and steps across to meet it there.</summary>
    public void playBatsmanAnim(string name, Vector3 ball)
    {
        shot = AnimationChecker.Named(name) ?? throw new ArgumentException($"'{name}' is no shot.", nameof(name));
        targetPosX = Crease.X - (shot.xPosForBall - ball.X);
        meetingPoint = (ball with { X = shot.xPosForBall } - Crease) / Figure.Stature;
        m_Animator.Play(StrokeClips.Build(name, shot.Stroke, meetingPoint, shot.shotTime, shot.shotTime + StrokeClips.Recovery));
    }

    /// <summary>Shows the very moment of contact, which falls between two frames.</summary>
    public void MeetBall() => m_Animator.Cue(m_Animator.Clip!, shot!.shotTime);

    /// <summary>Plays the six version of the last shot from the moment of contact, if it has one.</summary>
    public void playBatsmanSixAnim()
    {
        if (shot is not { SixStart: > 0 })
            return;
        var length = shot.shotTime / shot.SixStart;
        m_Animator.Cue(StrokeClips.Build(shot.AnimName, shot.Stroke.Lofted, meetingPoint, shot.shotTime, length), shot.shotTime);
    }

    public void setAnimSpeed(float speed) => m_Animator.Speed = speed;

    public AnimationChecker PlayNextAnimation() => Demonstrate(index + 1);

    public AnimationChecker PlayPerviousAnimation() => Demonstrate(Math.Max(index, 0) - 1);

    public AnimationChecker PlayCurrentAnimation() => Demonstrate(Math.Max(index, 0));

    protected override void OnFirstFrame() => TakeGuard();

    protected override void OnFrame()
    {
        MoveBatsman();
        if (!gamestart || m_Animator.Clip == StrokeClips.Alert || m_Animator.NormalisedTime < ShotOver)
            return;
        targetPosX = Crease.X;
        m_Animator.Play(StrokeClips.Alert);
    }

    private void MoveBatsman() =>
        figure.Position = Crease with { X = Maths.MoveTowards(figure.Position.X, targetPosX, batsmanMoveSpeed * Time.Delta) };

    /// <summary>Plays a shot of the list at an imagined ball, to look at it.</summary>
    private AnimationChecker Demonstrate(int position)
    {
        index = (position + AnimationChecker.All.Count) % AnimationChecker.All.Count;
        var shown = AnimationChecker.All[index];
        TakeGuard();
        playBatsmanAnim(shown.AnimName, shown.TypicalBall);
        return shown;
    }
}
