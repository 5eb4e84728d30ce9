namespace ZuvoGamesCricket;

public enum Footwork { Front, Back, Kneel }

/// <summary>
/// The shape of a kind of stroke, for a right-hander. Headings are degrees of yaw: -90 is the off side, -180 the bowler and
/// -270 the leg side.
/// </summary>
/// <param name="BladeHeading">The way the bat points from the hands at contact.</param>
/// <param name="Drop">How far below the hands the ball is met: most of the bat's reach when it is straight.</param>
/// <param name="SwingHeading">The way the blade travels through the ball.</param>
/// <param name="Open">The chest's heading at contact.</param>
public sealed record Stroke(Footwork Feet, float BladeHeading, float Drop, float SwingHeading, float Open, Finish Finish)
{
    public static readonly Stroke StraightDrive = new(Footwork.Front, -60, 0.59f, -175, -125, Finish.HighElbow);
    public static readonly Stroke CoverDrive = new(Footwork.Front, -80, 0.54f, -145, -110, Finish.OverShoulder);
    public static readonly Stroke OnDrive = new(Footwork.Front, -90, 0.58f, -205, -145, Finish.MidOn);
    public static readonly Stroke Punch = new(Footwork.Back, -75, 0.58f, -175, -125, Finish.HighElbow);
    public static readonly Stroke CoverPunch = new(Footwork.Back, -80, 0.5f, -140, -105, Finish.Cover);
    public static readonly Stroke SquareCut = new(Footwork.Back, -95, 0.12f, -165, -95, Finish.Chop);
    public static readonly Stroke SquareDrive = new(Footwork.Front, -90, 0.36f, -150, -95, Finish.Chop);
    public static readonly Stroke LateCut = new(Footwork.Back, -100, 0.3f, -120, -95, Finish.Dab);
    public static readonly Stroke Steer = new(Footwork.Front, -85, 0.48f, -110, -95, Finish.Dab);
    public static readonly Stroke UpperCut = new(Footwork.Back, -105, -0.12f, -160, -105, Finish.Ramp);
    public static readonly Stroke Pull = new(Footwork.Back, -125, 0.06f, -220, -150, Finish.Swivel);
    public static readonly Stroke FrontPull = Pull with { Feet = Footwork.Front };
    public static readonly Stroke Hook = new(Footwork.Back, -145, -0.08f, -240, -170, Finish.Pirouette);
    public static readonly Stroke Slog = new(Footwork.Kneel, -115, 0.15f, -205, -140, Finish.OverShoulder);
    public static readonly Stroke Sweep = new(Footwork.Kneel, -115, 0.24f, -215, -145, Finish.LowSweep);
    public static readonly Stroke Glance = new(Footwork.Back, -140, 0.57f, -235, -155, Finish.Flick);
    public static readonly Stroke Flick = Glance with { Feet = Footwork.Front };

    /// <summary>The same stroke hit for six: whatever would have been kept down is swung through.</summary>
    public Stroke Lofted => Finish.Blade.Y < 0 || Finish == Finish.HighElbow ? this with { Finish = Finish.OverShoulder } : this;
}

/// <summary>Where a stroke ends.</summary>
/// <param name="Hands">From the hips.</param>
/// <param name="Chest">Degrees of lean, heading and roll.</param>
public sealed record Finish(Vector3 Hands, Vector3 Blade, Vector3 Chest)
{
    public static readonly Finish HighElbow = new(new(-0.24f, 0.72f, -0.46f), new(-0.2f, 0.6f, -0.75f), new(14, -150, 0));
    public static readonly Finish OverShoulder = new(new(0.2f, 0.78f, -0.32f), new(0.55f, 0.6f, 0.55f), new(0, -185, 0));
    public static readonly Finish MidOn = new(new(0.14f, 0.66f, -0.48f), new(0.55f, 0.7f, -0.45f), new(10, -190, 0));
    public static readonly Finish Cover = new(new(-0.42f, 0.64f, -0.32f), new(-0.6f, 0.65f, -0.45f), new(8, -125, 0));
    public static readonly Finish Chop = new(new(-0.05f, 0.5f, -0.44f), new(0.75f, 0.6f, -0.2f), new(16, -150, 0));
    public static readonly Finish Dab = new(new(-0.48f, 0.1f, 0.08f), new(-0.7f, -0.55f, 0.45f), new(36, -70, 0));
    public static readonly Finish Ramp = new(new(-0.32f, 0.85f, -0.05f), new(-0.45f, 0.85f, 0.3f), new(-16, -100, 0));
    public static readonly Finish Swivel = new(new(0.44f, 0.46f, -0.16f), new(0.6f, 0.35f, 0.7f), new(4, -230, 0));
    public static readonly Finish Pirouette = new(new(0.4f, 0.62f, 0.14f), new(0.1f, 0.55f, 0.85f), new(-6, -265, 0));
    public static readonly Finish LowSweep = new(new(0.42f, 0.26f, -0.3f), new(0.9f, 0.1f, 0.35f), new(24, -215, 0));
    public static readonly Finish Flick = new(new(0.4f, 0.28f, -0.24f), new(0.9f, -0.15f, 0.35f), new(14, -220, 0));
}
