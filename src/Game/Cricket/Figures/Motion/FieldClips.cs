/*
 * Builds the key poses and timed clips that a FigureAnimator plays on figures other than the
 * striker. A few base poses are varied with "with", mirrored for the other leg and moved along the
 * ground, then strung into clips whose key times must rise. Travel in Delivery lies in the poses
 * themselves, so the figure's own Position stays put while it plays. Static initialisers run from
 * top to bottom, so the poses and RunCycle must stay above the clips that read them.
 */
using System.Collections.Immutable;

namespace ZuvoGamesCricket;

/// <summary>How the fielding side and the bystanders move.</summary>
public static class FieldClips
{
    /// <summary>
    /// Foot positions are those of the ankle, and Figure raises lower ones to this height. Above
    /// 0.11 the heel tips up: 0.16 in Stride gives 0.05 * 330 = 16.5 degrees.
    /// </summary>
    private const float Ground = Figure.AnkleHeight;
    /// <summary>
    /// Keys fall half of this apart, 0.12 s. Delivery's ten run-up keys thus end at 0.3 + 9 * 0.12
    /// = 1.38, and must stay short of its next key at 1.56.
    /// </summary>
    private const float StrideSeconds = 0.24f;

    /// <summary>
    /// The hip joints sit about 0.825 above the ankles, just under the 0.84 of two leg bones, so
    /// the knees are almost straight. Hips much higher would stretch the legs.
    /// </summary>
    private static readonly Pose Standing = new()
    {
        Hips = new(0, 0.925f, 0),
        Chest = new(3, 0, 0),
        LeftFoot = new(-0.15f, Ground, 0),
        RightFoot = new(0.15f, Ground, 0),
        Toes = new(-12, 12),
        LeftHand = new(-0.29f, 0.8f, 0.07f),
        RightHand = new(0.29f, 0.8f, 0.07f),
    };

    private static readonly Pose Akimbo =
        Standing with { LeftHand = new(-0.21f, 0.98f, 0.04f), RightHand = new(0.21f, 0.98f, 0.04f) };

    private static readonly Pose Ready = new()
    {
        Hips = new(0, 0.74f, -0.12f),
        Chest = new(38, 0, 0),
        LeftFoot = new(-0.28f, Ground, 0),
        RightFoot = new(0.28f, Ground, 0),
        Toes = new(-20, 20),
        LeftHand = new(-0.17f, 0.66f, 0.42f),
        RightHand = new(0.17f, 0.66f, 0.42f),
    };

    /// <summary>
    /// The lean and the planted feet come from Ready; the lower hips make the knees bend further.
    /// </summary>
    private static readonly Pose Squat = Ready with
    {
        Hips = new(0, 0.48f, -0.2f),
        Toes = new(-32, 32),
        LeftHand = new(-0.08f, 0.42f, 0.38f),
        RightHand = new(0.08f, 0.42f, 0.38f),
    };

    /// <summary>In the air, the left leg reaching.</summary>
    private static readonly Pose Stride = new()
    {
        Hips = new(0, 0.92f, 0),
        Chest = new(14, -10, 0),
        LeftFoot = new(-0.1f, 0.16f, 0.36f),
        RightFoot = new(0.1f, 0.36f, -0.5f),
        LeftHand = new(-0.28f, 1, -0.2f),
        RightHand = new(0.2f, 1.22f, 0.38f),
    };

    /// <summary>Over the left foot, the right knee coming through.</summary>
    private static readonly Pose Passing = new()
    {
        Hips = new(-0.02f, 0.85f, 0),
        Chest = new(16, 0, 0),
        LeftFoot = new(-0.09f, Ground, -0.02f),
        RightFoot = new(0.1f, 0.44f, -0.14f),
        LeftHand = new(-0.27f, 0.98f, 0.18f),
        RightHand = new(0.27f, 0.98f, 0.18f),
    };

    /// <summary>
    /// Two strides, the second led by the other leg. The order matters, since Strides steps through
    /// it key by key.
    /// </summary>
    private static readonly ImmutableArray<Pose> RunCycle = [Stride, Passing, Stride.Mirrored(), Passing.Mirrored()];

    public static PoseClip Idle { get; } = new("fielder_idle", (0, Akimbo));

    /// <summary>
    /// Opens on the pose that Idle holds, and stays in Ready once 0.5 s have passed.
    /// </summary>
    public static PoseClip CrouchAlert { get; } = new("fielder_crouch_alert", (0, Akimbo), (0.5f, Ready));

    /// <summary>
    /// The repeated key delays the crouch. The curve's slope at 0.7 already points to Squat, so the
    /// hips first rise by about 0.03 before they drop.
    /// </summary>
    public static PoseClip IdleToCrouch { get; } = new("IdleToCrouch", (0, Standing), (0.7f, Standing), (1.4f, Squat));

    public static PoseClip Gather { get; } = new("Gather",
        (0, Squat),
        (0.25f, Ready),
        (0.6f, Standing with { LeftHand = new(-0.06f, 1.1f, 0.3f), RightHand = new(0.06f, 1.1f, 0.3f) }));

    /// <summary>
    /// The fifth key wraps round to Stride again, so the loop closes without a jump after 0.48 s.
    /// Both places are the origin, because Fielder moves the figure itself.
    /// </summary>
    public static PoseClip Run { get; } = new("Run", [.. Strides(0, 5, default, default)]) { Loops = true };

    public static PoseClip Umpiring { get; } = new("Umpiring",
        (0, Standing with { Chest = new(10, 0, 0), LeftHand = new(-0.05f, 0.92f, -0.2f), RightHand = new(0.05f, 0.92f, -0.2f) }));

    /// <summary>
    /// For a figure with a bat, which puts its right hand on the handle by way of Blade; the
    /// RightHand from Standing goes unused.
    /// </summary>
    public static PoseClip BackingUp { get; } = new("BackingUp",
        (0, Standing with { LeftHand = new(0.02f, 0.92f, 0.26f), Blade = new(0, -1, 0.25f), Face = Vector3.UnitZ }));

    /// <summary>The run-up, the bound and the action. The hand is at the point of release after two seconds.</summary>
    public static PoseClip Delivery { get; } = new("BL_Leg_Spinner_Right",
    [
        (0, Standing with { LeftHand = new(-0.05f, 1.15f, 0.28f), RightHand = new(0.05f, 1.15f, 0.28f) }),
        .. Strides(0.3f, 10, new(0.02f, 0.25f), new(0.3f, 3.3f)),
        (1.56f, new Pose
        {
            Hips = new(0, 1.12f, 0), Chest = new(-8, 45, 0), Toes = new(20, 40),
            LeftFoot = new(-0.08f, 0.4f, -0.3f), RightFoot = new(0.05f, 0.55f, 0.25f),
            LeftHand = new(-0.05f, 2, 0.35f), RightHand = new(0.22f, 1.62f, 0.15f),
        }.Moved(0.34f, 3.9f)),
        (1.73f, new Pose
        {
            Hips = new(0, 0.88f, 0), Chest = new(0, 75, -14), Toes = new(15, 80),
            LeftFoot = new(-0.05f, 0.42f, 0.42f), RightFoot = new(0, Ground, -0.05f),
            LeftHand = new(0, 1.9f, 0.35f), RightHand = new(0.15f, 0.85f, -0.55f),
        }.Moved(0.38f, 4.45f)),
        (1.84f, new Pose
        {
            Hips = new(0, 0.8f, 0), Chest = new(0, 55, -4), Toes = new(10, 60),
            LeftFoot = new(-0.05f, Ground, 0.52f), RightFoot = new(0, 0.12f, -0.45f),
            LeftHand = new(-0.2f, 1.25f, 0.65f), RightHand = new(0.16f, 1.4f, -0.75f),
        }.Moved(0.4f, 4.75f)),
        (1.93f, new Pose
        {
            Hips = new(0, 0.85f, 0), Chest = new(12, 10, 12), Toes = new(5, 25),
            LeftFoot = new(-0.06f, Ground, 0.32f), RightFoot = new(0.05f, 0.18f, -0.55f),
            LeftHand = new(-0.36f, 0.95f, 0.1f), RightHand = new(0.2f, 1.92f, 0.05f),
        }.Moved(0.41f, 4.95f)),
        (2, new Pose
        {
            Hips = new(0, 0.85f, 0), Chest = new(30, -15, 10), Head = new(10, 0, 0),
            LeftFoot = new(-0.07f, Ground, 0.25f), RightFoot = new(0.08f, 0.28f, -0.58f),
            LeftHand = new(-0.38f, 0.95f, -0.25f), RightHand = new(0.23f, 1.55f, 0.55f),
        }.Moved(0.42f, 5.02f)),
        (2.18f, new Pose
        {
            Hips = new(0, 0.82f, 0), Chest = new(52, -45, 0), Head = new(15, 0, 0),
            LeftFoot = new(-0.07f, 0.12f, -0.25f), RightFoot = new(0.08f, 0.35f, 0.1f),
            LeftHand = new(-0.3f, 1.3f, -0.45f), RightHand = new(-0.32f, 0.62f, 0.4f),
        }.Moved(0.4f, 5.55f)),
        (2.36f, Stride.Mirrored().Moved(0.33f, 6.1f)),
        (2.52f, Passing.Mirrored().Moved(0.26f, 6.5f)),
        (2.7f, Stride.Towards(Standing, 0.4f).Moved(0.2f, 6.85f)),
        (3, Standing.Moved(0.15f, 7.1f)),
        (3.5f, Akimbo.Moved(0.15f, 7.1f)),
    ]);

    /// <summary>Keys of a run between two places on the ground, two to a stride.</summary>
    private static IEnumerable<(float, Pose)> Strides(float start, int keys, Vector2 from, Vector2 to)
    {
        for (var key = 0; key < keys; key++)
        {
            // The last key lands exactly on the end place. At least two keys are needed, as one
            // would divide zero by zero and give NaN positions.
            var place = Vector2.Lerp(from, to, key / (keys - 1f));
            yield return (start + key * StrideSeconds / 2, RunCycle[key % RunCycle.Length].Moved(place.X, place.Y));
        }
    }
}
