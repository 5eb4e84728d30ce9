namespace ZuvoGamesCricket;

/// <summary>A jointed cricketer. A <see cref="Pose"/> places the trunk, feet and hands; the limbs bend to suit.</summary>
public sealed class Figure : Node
{
    /// <summary>Larger than life, so that a stroke can be read from the far end of the ground.</summary>
    public const float Stature = 1.2f;

    /// <summary>From the top hand to the middle of the blade.</summary>
    public const float SweetSpotReach = 0.6f;

    public const float LegBone = 0.42f;
    public const float ArmBone = 0.3f;
    public const float AnkleHeight = 0.08f;

    private const float HandSpacing = 0.11f;
    private const float ShadowLift = 0.035f;
    private const float FlatFootBelow = 0.11f;
    private const float HeelLiftPerUnit = 330;
    private const float SteepestFoot = 65;

    /// <summary>From the soles to the crown, standing, in the pitch's units.</summary>
    private const float StandingHeight = 1.8f * Stature;

    /// <summary>
    /// Canvas pixels of standing height at which a far figure takes its near meshes, and below which a near one takes
    /// its far ones again: apart, so that a figure near the line does not flicker between the two.
    /// </summary>
    public const float NearFromPixels = 330, FarBelowPixels = 290;

    /// <summary>
    /// Canvas pixels of standing height from which a near figure takes its close-up meshes, where it has finer ones, and
    /// below which it takes its near ones again. The striker stands shorter than this at the crease.
    /// </summary>
    public const float CloseFromPixels = 720, NotCloseBelowPixels = 640;

    private static readonly Vector3 Shoulder = new(0.215f, 0.44f, 0);
    private static readonly Vector3 HipJoint = new(0.095f, -0.02f, 0);
    private static readonly Vector3 Neck = new(0, 0.54f, 0.01f);
    private static readonly Vector3 ElbowOut = new(1, -0.55f, -0.6f), ElbowBack = new(0.4f, -0.45f, -1);

    private readonly Model pelvis, chest, head;
    private readonly Limb leftLeg, rightLeg, leftArm, rightArm;
    private readonly Model leftShoe, rightShoe;
    private readonly Node? bat;
    private readonly Sprite shadow;
    private readonly FarModel[] detailed;
    private readonly DetailSwitch detail = new(NearFromPixels, FarBelowPixels);
    private readonly DetailSwitch closeUp = new(CloseFromPixels, NotCloseBelowPixels);

    public Figure(string name, FigureLook look, Node? bat = null) : base(name)
    {
        var body = Add(new Node("Body") { Scale = new Vector3(Stature) });
        var (near, far, close) = (look.Parts, look.FarParts, look.CloseParts);
        pelvis = Part(parts => parts.Pelvis);
        chest = Part(parts => parts.Chest, new Material { Texture = look.Shirt });
        head = Part(parts => parts.Head, FigureArt.Sheen);
        (leftLeg, rightLeg) = (Leg(), Leg());
        (leftArm, rightArm) = (Arm(), Arm());
        (leftShoe, rightShoe) = (Part(parts => parts.Shoe), Part(parts => parts.Shoe));
        shadow = body.Add(FigureArt.Shadow());
        this.bat = bat is null ? null : body.Add(bat);
        Hand = bat?.Add(new Node("Sweet spot") { Position = new Vector3(0, -SweetSpotReach, 0.07f) })
            ?? rightArm.Lower.Add(new Node("Hand") { Position = new Vector3(0, -ArmBone - 0.04f, 0) });
        detailed = [.. body.Children.OfType<FarModel>()];
        Animator = Attach(new FigureAnimator(this));
        Attach(new DetailChooser(this));

        FarModel Part(Func<FigureParts, Mesh> part, Material? material = null) =>
            body.Add(new FarModel(part(near), part(far), material, close: part(close)));
        Limb Leg() => new(Part(parts => parts.Thigh), Part(parts => parts.Shin), LegBone);
        Limb Arm() => new(Part(parts => parts.UpperArm), Part(parts => parts.Forearm), ArmBone);
    }

    /// <summary>The camera whose picture decides how finely the figure is drawn; without one, it is always drawn near.</summary>
    public Camera? Viewer { get; set; }

    /// <summary>Whether the figure draws its coarse meshes, being small in the viewer's picture.</summary>
    public bool IsFar => detail.IsFar;

    /// <summary>How finely the figure is drawn now.</summary>
    public Detail Detail => detail.IsFar ? Detail.Far : closeUp.IsFar ? Detail.Near : Detail.Close;

    public FigureAnimator Animator { get; }

    /// <summary>Where this figure has the ball: in the right hand, or on the middle of the bat.</summary>
    public Node Hand { get; }

    /// <summary>The base of the neck, in the space of the pitch, for a figure that is not turned.</summary>
    public Vector3 Collar => Position + head.Position * Stature;

    public void Strike(in Pose pose)
    {
        var upper = Maths.Euler(pose.Chest);
        var lower = Maths.Euler(new Vector3(pose.Chest.X / 3, (pose.Chest.Y * 2 + pose.Toes.X + pose.Toes.Y) / 4, 0));
        (pelvis.Position, pelvis.Rotation) = (pose.Hips, lower);
        (chest.Position, chest.Rotation) = (pose.Hips, upper);
        (head.Position, head.Rotation) = (pose.Hips + Vector3.Transform(Neck, upper), Maths.Euler(pose.Head));
        shadow.Position = pose.Hips with { Y = ShadowLift };

        PlaceLeg(leftLeg, leftShoe, pose.Hips + Vector3.Transform(OnLeft(HipJoint), lower), pose.LeftFoot, pose.Toes.X);
        PlaceLeg(rightLeg, rightShoe, pose.Hips + Vector3.Transform(HipJoint, lower), pose.RightFoot, pose.Toes.Y);

        var (rightHand, elbow) = (pose.RightHand, bat is null ? ElbowBack : ElbowOut);
        if (bat is not null)
        {
            var blade = pose.Blade.Normalised();
            (bat.Position, bat.Rotation) = (pose.LeftHand, Hanging(blade, pose.Face));
            rightHand = pose.LeftHand + blade * HandSpacing;
        }
        leftArm.Reach(pose.Hips + Turned(OnLeft(Shoulder)), pose.LeftHand, Turned(OnLeft(elbow)));
        rightArm.Reach(pose.Hips + Turned(Shoulder), rightHand, Turned(elbow));

        Vector3 Turned(Vector3 offset) => Vector3.Transform(offset, upper);
    }

    /// <summary>How tall the figure stands in the viewer's picture, in canvas pixels; zero when it is behind the viewer.</summary>
    public float ApparentHeight(Camera viewer)
    {
        var middle = WorldPosition + Vector3.UnitY * StandingHeight / 2;
        var depth = Vector3.Transform(middle, viewer.View).Z;
        return depth <= 0 ? 0 : StandingHeight / (2 * viewer.HalfExtent(depth).Y) * viewer.Area.Size.Y;
    }

    private void ChooseDetail()
    {
        var pixels = Viewer is { } viewer ? ApparentHeight(viewer) : float.PositiveInfinity;
        if (!(detail.See(pixels) | closeUp.See(pixels)))
            return;
        foreach (var model in detailed)
            model.Show(Detail);
    }

    private static Vector3 OnLeft(Vector3 right) => right with { X = -right.X };

    private static void PlaceLeg(Limb leg, Model shoe, Vector3 hip, Vector3 ankle, float yaw)
    {
        ankle.Y = Math.Max(ankle.Y, AnkleHeight);
        var heel = Math.Clamp((ankle.Y - FlatFootBelow) * HeelLiftPerUnit, 0, SteepestFoot);
        (shoe.Position, shoe.Rotation) = (ankle, Maths.Euler(new Vector3(heel, yaw, 0)));
        leg.Reach(hip, ankle, Vector3.Transform(Vector3.UnitZ, Maths.AngleAxis(yaw, Vector3.UnitY)));
    }

    /// <summary>Turns a part that is modelled hanging down, its front to +z, so that it runs one way and looks another.</summary>
    private static Quaternion Hanging(Vector3 along, Vector3 front)
    {
        var forward = (front - along * Vector3.Dot(front, along)).Normalised();
        if (forward == Vector3.Zero)
            forward = Vector3.Cross(along, Vector3.UnitX).Normalised();
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, -along));
    }

    /// <summary>Two bones of one length and the joint between them.</summary>
    private sealed record Limb(Model Upper, Model Lower, float Bone)
    {
        /// <summary>Bends towards <paramref name="bend"/>, and stretches rather than let go of what is too far.</summary>
        public void Reach(Vector3 root, Vector3 end, Vector3 bend)
        {
            var half = Vector3.Distance(root, end) / 2;
            var along = (end - root).Normalised();
            var aside = (bend - along * Vector3.Dot(bend, along)).Normalised();
            var joint = root + along * half + aside * MathF.Sqrt(Math.Max(0, Bone * Bone - half * half));
            var stretch = new Vector3(1, Math.Max(1, half / Bone), 1);
            (Upper.Position, Upper.Rotation, Upper.Scale) = (root, Hanging((joint - root).Normalised(), aside), stretch);
            (Lower.Position, Lower.Rotation, Lower.Scale) = (joint, Hanging((end - joint).Normalised(), aside), stretch);
        }
    }

    /// <summary>Runs after the camera has moved and the figure has been posed, so that a cut is drawn right at once.</summary>
    private sealed class DetailChooser(Figure figure) : Component
    {
        protected override void OnLateFrame() => figure.ChooseDetail();
    }
}
