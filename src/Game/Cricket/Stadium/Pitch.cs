using System.Collections.Immutable;

namespace ZuvoGamesCricket;

/// <summary>One player's whole ground: the stadium, everybody on it, the ball and the camera that watches.</summary>
public sealed class Pitch : Node
{
    /// <summary>The second player's ground lies this far along z from the first's.</summary>
    public const float Spacing = 2000;

    /// <summary>A ball that gets this far has beaten the bat.</summary>
    public const float MissLine = 14;

    private const float KeeperEagerness = 3;
    private const float MarkerLift = 0.1f;

    private static readonly Vector3 KeeperPost = new(-0.55f, 0, 15);

    private static readonly ImmutableArray<Vector2> FieldPosts =
    [
        new(-3.1f, 17.5f), new(-17, 10), new(-19, -6), new(-9, -24), new(10, -25),
        new(20, -5), new(18, 12), new(34, 70), new(-62, -48),
    ];

    private readonly Figure WicketKeeper;
    private readonly Fielder[] fielderObj;
    private readonly Particles hitSimpleFX, hitFX, dust;

    public Pitch(int playerNum, CCricketCustomization kit) : base($"Pitch {playerNum + 1}")
    {
        Position = Vector3.UnitZ * Spacing * playerNum;

        // The square comes first, so that the grass below it is never painted.
        Add(PitchArt.Square());
        Stadium = Add(new Stadium());
        markerObj = Add(PitchArt.Marker());
        var camera = Add(new Camera { Subject = this, Lighting = Stadium.Floodlight });

        var batsman = Add(new Figure("Batsman", FigureLook.Batsman(kit.Jersey), FigureArt.Bat(kit.Bat)));
        var bowler = Add(new Figure("Bowler", FigureLook.Bowler));
        Batsman = batsman.Attach(new PlayBatsmanAnimation(batsman));
        Bowler = bowler.Attach(new PlayBowlerAnimation(bowler));
        WicketKeeper = Stand(new Figure("Keeper", FigureLook.Keeper), KeeperPost, 180, FieldClips.Idle);
        Stand(new Figure("Umpire", FigureLook.Umpire), new(0.5f, 0, -11.8f), 0, FieldClips.Umpiring);
        var partner = new Figure("Non-striker", FigureLook.NonStriker(kit.Jersey), FigureArt.Bat(kit.Bat));
        Stand(partner, new(2.1f, 0, -8.9f), -35, FieldClips.BackingUp);

        Ball = Add(new CricketBall(kit.Ball, camera));
        Ball.Bounced += () => Burst(dust!);
        fielderObj = [.. FieldPosts.Select(AddFielder)];
        (hitSimpleFX, hitFX, dust) = (Add(PitchArt.Sparks(big: false)), Add(PitchArt.Sparks(big: true)), Add(PitchArt.Dust()));
        starsPS = Add(PitchArt.Stars());
        Camera = camera.Attach(new camScript(camera, this, splitStatus: playerNum > 0));
        foreach (var figure in Children.OfType<Figure>())
            figure.Viewer = camera;
    }

    public Stadium Stadium { get; }
    public PlayBatsmanAnimation Batsman { get; }
    public PlayBowlerAnimation Bowler { get; }
    public CricketBall Ball { get; }
    public camScript Camera { get; }
    public Node markerObj { get; }
    public Particles starsPS { get; }

    /// <summary>Everybody back to his place, and the ball to the bowler.</summary>
    public void Reset()
    {
        Array.ForEach(fielderObj, fielder => fielder.Rest());
        Batsman.TakeGuard();
        Stadium.IsCheering = false;
        WicketKeeper.Position = KeeperPost;
        WicketKeeper.Animator.Play(FieldClips.IdleToCrouch);
        Ball.HoldAt(Bowler.Hand);
    }

    public void Mark(Delivery next) => markerObj.Position = next.markerPos + Vector3.UnitY * MarkerLift;

    public void Bowl(Delivery delivery)
    {
        Array.ForEach(fielderObj, fielder => fielder.Crouch());
        Ball.Bowl(delivery);
    }

    /// <summary>Puts the ball on the bat, at the moment of contact.</summary>
    public void MeetBall()
    {
        Batsman.MeetBall();
        Ball.HoldAt(Batsman.gotoObj);
    }

    public void ShowHit(bool big) => Burst(big ? hitFX : hitSimpleFX);

    /// <summary>Moves the keeper across to a missed ball, and has him take it when it gets to him.</summary>
    public void KeeperAnim()
    {
        if (WicketKeeper.Animator.Clip == FieldClips.Gather)
            return;

        var place = WicketKeeper.Position;
        WicketKeeper.Position = place with { X = Maths.Lerp(place.X, Ball.Position.X, KeeperEagerness * Time.Delta) };
        if (Ball.Position.Z < place.Z)
            return;
        Ball.HoldAt(WicketKeeper.Hand);
        WicketKeeper.Animator.Play(FieldClips.Gather);
    }

    private void Burst(Particles particles)
    {
        particles.Position = Ball.Position;
        particles.Play();
    }

    private Figure Stand(Figure figure, Vector3 place, float heading, PoseClip clip)
    {
        (figure.Position, figure.EulerAngles) = (place, Vector3.UnitY * heading);
        figure.Animator.Play(clip);
        return Add(figure);
    }

    private Fielder AddFielder(Vector2 post)
    {
        var figure = Add(new Figure("Fielder", FigureLook.Fielder));
        return figure.Attach(new Fielder(figure, new Vector3(post.X, 0, post.Y), Ball));
    }
}
