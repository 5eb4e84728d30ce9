/*
 * Turns a stroke and the point where the ball is met into a timed clip of body poses. Build works
 * outward from contact: Contact solves hands, bat and body from the ball, and the backlift,
 * downswing, follow-through and finish all derive from that pose, so moving the ball moves the
 * whole shot. Nothing is kept between calls; PlayBatsmanAnimation supplies the ball's position and
 * plays the clip.
 */
namespace ZuvoGamesCricket;

/// <summary>Builds the batsman's key poses round the point at which bat and ball must meet. The bowler is towards -z.</summary>
public static class StrokeClips
{
    /// <summary>Seconds from contact until the batsman is back in his stance.</summary>
    public const float Recovery = 1.75f;

    private const float Ground = Figure.AnkleHeight;
    private const float HighestHands = 1.42f;

    /// <summary>The ball's centre lies this far in front of the blade's.</summary>
    private const float BallClearance = 0.07f;

    private static readonly Pose Stance = new()
    {
        Hips = new(0.1f, 0.85f, 0),
        Chest = new(27, -108, 0),
        Head = new(4, -168, 0),
        LeftFoot = new(0.03f, Ground, -0.22f),
        RightFoot = new(0, Ground, 0.22f),
        Toes = new(-115, -90),
        LeftHand = new(-0.24f, 0.86f, -0.04f),
        Blade = new(-0.12f, -1, 0.3f),
        Face = new(-0.3f, 0, -1),
    };

    private static readonly Pose Tap = Stance with
    {
        Hips = new(0.1f, 0.87f, 0),
        LeftHand = new(-0.25f, 0.92f, 0),
        Blade = new(-0.45f, -0.7f, 0.65f),
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so Stance and Tap must stay declared above this.
    /// PlayBatsmanAnimation compares the running clip with this one to tell idling from a shot.
    /// </summary>
    public static PoseClip Alert { get; } = new("Alert", (0, Stance), (0.45f, Tap), (0.8f, Stance)) { Loops = true };

    /// <param name="ball">Where the ball is met, in the figure's space.</param>
    /// <param name="contact">Seconds until then.</param>
    /// <param name="length">Seconds in all; the finish is held for what is left over.</param>
    public static PoseClip Build(string name, Stroke stroke, Vector3 ball, float contact, float length)
    {
        var hit = Contact(stroke, ball);
        var finish = Finished(stroke, hit);
        // The times rise in order only if contact is above about 0.21 and length is at least
        // contact + 0.95. With contact 0.6 and Recovery added, length is 2.35 and the finish holds
        // from 0.9 to 1.85.
        return new PoseClip(name,
            (0, Stance),
            (contact * 0.52f, Backlift(hit)),
            (contact - 0.1f, Downswing(stroke, hit)),
            (contact, hit),
            (contact + 0.11f, Through(stroke, hit, finish)),
            (contact + 0.3f, finish),
            (contact + 0.4f, finish),
            (length - 0.55f, finish),
            (length - 0.5f, finish),
            (length, Stance));
    }

    private static Vector3 Heading(float degrees) => Vector3.Transform(Vector3.UnitZ, Maths.AngleAxis(degrees, Vector3.UnitY));

    private static Pose Contact(Stroke stroke, Vector3 ball)
    {
        const float reach = Figure.SweetSpotReach;
        // Caps the hands near HighestHands: a ball at 1.2 cuts the straight drive's drop from 0.59
        // to 0.22. A ball above 1.42 makes the drop negative, so the bat points upwards.
        var drop = Math.Min(stroke.Drop, HighestHands - ball.Y);
        // Pythagoras gives the level part of the reach, so blade has length 1. The drop must not
        // exceed the reach in size, or the root is NaN.
        var blade = (Heading(stroke.BladeHeading) * MathF.Sqrt(reach * reach - drop * drop) - Vector3.UnitY * drop) / reach;
        var swing = Heading(stroke.SwingHeading);
        // Taking away the part of the swing that runs along the blade leaves the face square to
        // it.
        var face = (swing - blade * Vector3.Dot(swing, blade)).Normalised();
        var hands = ball - blade * reach - face * BallClearance;

        // The lower the hands, the deeper the bend.
        var stoop = Maths.InverseLerp(1.3f, 0.6f, hands.Y);
        // Stoop is 0 with the hands at 1.3 and 1 at 0.6; at 0.95 it is 0.5, which puts the hips
        // 0.45 behind the hands. WithFeet then replaces their height.
        var hips = hands - Heading(stroke.Open) * float.Lerp(0.38f, 0.52f, stoop);
        var body = WithFeet(stroke.Feet, hips, stoop);
        return body with
        {
            Chest = new(float.Lerp(8, 42, stoop), stroke.Open, 0),
            Head = new(float.Lerp(6, 26, stoop), -155, 0),
            LeftHand = hands,
            Blade = blade,
            Face = face,
        };
    }

    private static Pose WithFeet(Footwork feet, Vector3 hips, float stoop)
    {
        var under = hips with { Y = Ground };
        return feet switch
        {
            Footwork.Front => new Pose
            {
                Hips = hips with { Y = float.Lerp(0.82f, 0.66f, stoop) },
                LeftFoot = under + new Vector3(-0.1f, 0, -0.4f),
                RightFoot = under + new Vector3(0.06f, 0.08f, 0.56f),
                Toes = new(-150, -105),
            },
            Footwork.Back => new Pose
            {
                Hips = hips with { Y = float.Lerp(0.92f, 0.76f, stoop) },
                LeftFoot = under + new Vector3(0.2f, 0.06f, -0.24f),
                RightFoot = under + new Vector3(-0.14f, 0, 0.18f),
                Toes = new(-150, -100),
            },
            _ => new Pose
            {
                Hips = hips with { Y = 0.52f },
                LeftFoot = under + new Vector3(0.06f, 0, -0.46f),
                RightFoot = under + new Vector3(0.06f, 0.1f, 0.52f),
                Toes = new(-175, -150),
            },
        };
    }

    private static Pose Backlift(in Pose hit)
    {
        var stepping = Stance.Towards(hit, 0.45f);
        return stepping with
        {
            Chest = new(18, -88, 0),
            Head = Stance.Head,
            LeftFoot = stepping.LeftFoot with { Y = 0.17f },
            LeftHand = stepping.Hips + new Vector3(-0.33f, 0.4f, 0.2f),
            Blade = new(-0.4f, 0.85f, 0.4f),
            Face = new(-1, 0, 0.2f),
        };
    }

    private static Pose Downswing(Stroke stroke, in Pose hit)
    {
        var behind = -Heading(stroke.SwingHeading);
        // Built on the contact pose, so the feet are already planted. Face takes the contact
        // blade's direction here and its opposite in Through, which rolls the bat over during the
        // hit.
        return hit with
        {
            Hips = Vector3.Lerp(Stance.Hips, hit.Hips, 0.88f),
            Chest = hit.Chest + new Vector3(-4, 20, 0),
            LeftHand = hit.LeftHand + behind * 0.24f + new Vector3(-0.08f, 0.08f, 0),
            Blade = behind + hit.Blade * 0.35f + Vector3.UnitY * 0.25f,
            Face = hit.Blade,
        };
    }

    private static Pose Through(Stroke stroke, in Pose hit, in Pose finish)
    {
        var (ahead, between) = (Heading(stroke.SwingHeading), hit.Towards(finish, 0.45f));
        return between with
        {
            LeftHand = between.LeftHand + ahead * 0.16f,
            Blade = ahead + finish.Blade * 0.3f + hit.Blade * 0.15f,
            Face = -hit.Blade,
        };
    }

    private static Pose Finished(Stroke stroke, in Pose hit)
    {
        var end = stroke.Finish;
        var hips = hit.Hips + Vector3.UnitY * (stroke.Feet == Footwork.Kneel ? 0 : 0.03f);
        // The toes follow 0.6 of the chest's turn after contact: a pull turns it from -150 to
        // -230, so they pivot by -48 degrees.
        var pivot = (end.Chest.Y - stroke.Open) * 0.6f;
        return hit with
        {
            Hips = hips,
            Chest = end.Chest,
            Head = new(-6, (end.Chest.Y + stroke.SwingHeading) / 2, 0),
            RightFoot = hit.RightFoot + Vector3.UnitY * 0.04f,
            Toes = hit.Toes + new Vector2(pivot),
            LeftHand = hips + end.Hands,
            Blade = end.Blade,
            Face = -hit.Blade - Heading(stroke.SwingHeading) * 0.8f,
        };
    }
}
