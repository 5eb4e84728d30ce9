namespace ZuvoGamesCricket;

/// <summary>
/// A figure at one instant, in its own space: it stands at the origin and faces +z when no yaw turns it.
/// Knees and elbows are not stored; they follow from where the feet and hands are.
/// </summary>
public readonly record struct Pose
{
    public Vector3 Hips { get; init; }

    /// <summary>Degrees of forward lean, yaw and roll, as is <see cref="Head"/>. Neither depends on the other.</summary>
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }
    public Vector3 LeftFoot { get; init; }
    public Vector3 RightFoot { get; init; }

    /// <summary>The yaw of the left and the right foot, which each knee follows.</summary>
    public Vector2 Toes { get; init; }
    public Vector3 LeftHand { get; init; }

    /// <summary>Unused by a figure with a bat, whose right hand is on the handle.</summary>
    public Vector3 RightHand { get; init; }

    /// <summary>The way from the bat's handle to its toe.</summary>
    public Vector3 Blade { get; init; }

    /// <summary>Roughly the way the bat's face looks.</summary>
    public Vector3 Face { get; init; }

    /// <summary>This pose plus <paramref name="weight"/> times another, channel by channel.</summary>
    public Pose Plus(in Pose other, float weight) => new()
    {
        Hips = Hips + other.Hips * weight,
        Chest = Chest + other.Chest * weight,
        Head = Head + other.Head * weight,
        LeftFoot = LeftFoot + other.LeftFoot * weight,
        RightFoot = RightFoot + other.RightFoot * weight,
        Toes = Toes + other.Toes * weight,
        LeftHand = LeftHand + other.LeftHand * weight,
        RightHand = RightHand + other.RightHand * weight,
        Blade = Blade + other.Blade * weight,
        Face = Face + other.Face * weight,
    };

    public Pose Towards(in Pose other, float share) => Plus(this, -share).Plus(other, share);

    public Pose Moved(float x, float z)
    {
        var by = new Vector3(x, 0, z);
        return this with
        {
            Hips = Hips + by,
            LeftFoot = LeftFoot + by,
            RightFoot = RightFoot + by,
            LeftHand = LeftHand + by,
            RightHand = RightHand + by,
        };
    }

    /// <summary>The same with left and right exchanged.</summary>
    public Pose Mirrored()
    {
        Vector3 place = new(-1, 1, 1), turn = new(1, -1, -1);
        return this with
        {
            Hips = Hips * place,
            Chest = Chest * turn,
            Head = Head * turn,
            LeftFoot = RightFoot * place,
            RightFoot = LeftFoot * place,
            Toes = new(-Toes.Y, -Toes.X),
            LeftHand = RightHand * place,
            RightHand = LeftHand * place,
        };
    }
}
