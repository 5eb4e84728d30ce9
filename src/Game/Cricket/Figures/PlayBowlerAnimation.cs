namespace ZuvoGamesCricket;

/// <summary>The bowler, whose run-up takes as long as the wait between two balls.</summary>
public sealed class PlayBowlerAnimation(Figure figure) : Component
{
    private static readonly Vector3 Mark = new(-2.14f, 0, -15.86f);

    public Node Hand => figure.Hand;

    public void playBowlerAnim() => FromMark(speed: 1);

    public void resetBowlerPos() => FromMark(speed: 0);

    protected override void OnFirstFrame() => resetBowlerPos();

    private void FromMark(float speed)
    {
        (figure.Position, figure.Animator.Speed) = (Mark, speed);
        figure.Animator.Cue(FieldClips.Delivery, 0);
    }
}
