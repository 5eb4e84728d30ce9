/*
 * Keeps a fielder at his post, facing the crease, until the ball is struck, then turns him to it
 * each frame and runs him after it while it lies between 2 and 26 units away.
 */
namespace ZuvoGamesCricket;

/// <summary>A fielder. He gives chase for the look of it: the runs are settled when the bat meets the ball.</summary>
public sealed class Fielder(Figure figure, Vector3 post, CricketBall ball) : Component
{
    private const float RunSpeed = 6;
    private const float GivesChaseWithin = 26;
    private const float CloseEnough = 2;

    public void Rest()
    {
        figure.Position = post;
        Face(PlayBatsmanAnimation.Crease);
        // Cue cuts straight to the pose, where Play would ease in from the run.
        figure.Animator.Cue(FieldClips.Idle, 0);
    }

    public void Crouch() => figure.Animator.Play(FieldClips.CrouchAlert);

    protected override void OnFirstFrame() => Rest();

    protected override void OnFrame()
    {
        if (!ball.WasStruck)
            return;

        var target = ball.Position with { Y = 0 };
        var chases = Vector3.Distance(target, figure.Position) is > CloseEnough and < GivesChaseWithin;
        Face(target);
        if (chases)
            figure.Position = Maths.MoveTowards(figure.Position, target, RunSpeed * Time.Delta);
        // Play restarts a clip, so it is called only when the chase starts or stops. A crouching
        // fielder out of range stays crouched, as both sides are false.
        if (chases != (figure.Animator.Clip == FieldClips.Run))
            figure.Animator.Play(chases ? FieldClips.Run : FieldClips.Idle);
    }

    private void Face(Vector3 point) => figure.Rotation = Maths.LookRotation(point - figure.Position);
}
