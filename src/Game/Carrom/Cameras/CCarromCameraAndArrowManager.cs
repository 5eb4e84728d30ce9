using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Carrom;

/// <summary>The table's camera: above the board or behind the striker, always from the side of this device's player.</summary>
public sealed class CCarromCameraAndArrowManager : Component
{
    /// <summary>The board just fits across the screen, its edges on whole pixels.</summary>
    public const float PixelsPerUnit = 524 / CarromBoardArt.Half;

    private const float TransitionSpeed = 2;
    private const float TotalTransitionTimer = 2;
    private const float rotateQuatSpeed = 30;
    private const float OrthographicHeight = 34.5f;
    private const float PerspectiveHeight = 31.5f;

    /// <summary>Wide enough for the whole frame from that height.</summary>
    private const float FieldOfView = 64;

    private static readonly (Vector3 Position, Quaternion Rotation) BehindAnchor = (new(0, 27, -19), Maths.Euler(new(47, 0, 0)));

    /// <summary>Follows the striker and turns with the aim; the camera in it moves between the two anchors.</summary>
    private readonly Node rig;
    private Node? solidBoard;
    private float TransitionTimer = float.MaxValue;

    public CCarromCameraAndArrowManager(Node root)
    {
        Instance = this;
        rig = root.Add(new Node("camera rig"));
        MainCam = rig.Add(new Camera { Orthographic = true, OrthographicSize = Screen.Height / 2 / PixelsPerUnit });
        (MainCam.Position, MainCam.Rotation) = TopAnchor;
        MainCam.FieldOfView = FieldOfView;
        CutSceneCamera = root.Add(new Camera("cut-scene camera") { Active = false });
    }

    private static readonly WorldLocal<CCarromCameraAndArrowManager> instance = new();

    public static CCarromCameraAndArrowManager Instance { get => instance.Value; private set => instance.Value = value; }

    public Camera MainCam { get; }

    public Camera CutSceneCamera { get; }

    /// <summary>The view is from behind the striker, not from above.</summary>
    public bool use3DCarrom { get; private set; }

    public bool IsCutSceneShown
    {
        get => CutSceneCamera.Active;
        set => (MainCam.Active, CutSceneCamera.Active) = (!value, value);
    }

    private static float SideYaw => IsViewFlipped ? 180 : 0;

    private (Vector3 Position, Quaternion Rotation) TopAnchor =>
        (new(0, MainCam.Orthographic ? OrthographicHeight : PerspectiveHeight, 0), Maths.Euler(new(90, 0, 0)));

    private float RigYaw
    {
        get => rig.EulerAngles.Y;
        set => rig.EulerAngles = new Vector3(0, value, 0);
    }

    public Vector2 ToScreen(Vector2 point) => MainCam.WorldToScreen(point.InWorld()).XY();

    /// <summary>Puts the camera above the board, on this device's side.</summary>
    public void Init()
    {
        (use3DCarrom, rig.Position, RigYaw, TransitionTimer) = (false, Vector3.Zero, SideYaw, float.MaxValue);
        (MainCam.Position, MainCam.Rotation) = TopAnchor;
    }

    /// <summary>Takes a camera that looks from black's side over to white's.</summary>
    public void ResetTableCamera() => (RigYaw, rig.Position) = (0, rig.Position with { Z = -rig.Position.Z });

    /// <summary>Glides back to the present view's own place.</summary>
    public void Reset() => TransitionTimer = MainCam.Orthographic ? float.MaxValue : 0;

    public void OnUse3DClick(bool use3D)
    {
        use3DCarrom = use3D;
        Reset();
        CAnalyticManager.AnalyticManager?.LogEvent(use3D ? "CARROM_3D_CLICK" : "CARROM_2D_CLICK");
    }

    public void ChangeToOriginalUI() => ChangeView(isFlat: false, isOrthographic: false);

    public void ChangeToOrthoUI() => ChangeView(isFlat: false, isOrthographic: true);

    public void ChangeTo2DUI() => ChangeView(isFlat: true, isOrthographic: true);

    /// <summary>From behind, keeps the striker in front of the camera and turns with the aim.</summary>
    public void UpdateCamera()
    {
        if (!use3DCarrom || !IsLocalTurn || !Game.ShootState.IsOpen)
            return;
        rig.Position = Maths.Lerp(rig.Position, Physics.Striker.Position.InWorld(0), Follow(TransitionSpeed));
        if (Game.Aim.IsArmed)
            RigYaw += Maths.MoveTowards(0, Maths.DeltaAngle(RigYaw, Game.Aim.Yaw), rotateQuatSpeed * Time.Delta);
    }

    protected override void OnFrame() => UpdateCameraTransition();

    private void UpdateCameraTransition()
    {
        if (TransitionTimer > TotalTransitionTimer)
            return;
        TransitionTimer += Time.Delta;

        // The rate rises towards the end, so that the glide arrives instead of being cut off.
        var share = Follow(TransitionSpeed / Math.Max(1 - TransitionTimer / TotalTransitionTimer, Time.Delta));
        var anchor = use3DCarrom ? BehindAnchor : TopAnchor;
        MainCam.Position = Vector3.Lerp(MainCam.Position, anchor.Position, share);
        MainCam.Rotation = Quaternion.Lerp(MainCam.Rotation, anchor.Rotation, share);
        if (!Game.Aim.IsArmed || !use3DCarrom || !IsLocalTurn)
            RigYaw += Maths.DeltaAngle(RigYaw, SideYaw) * share;
        if (!use3DCarrom || !IsLocalTurn)
            rig.Position =
                Vector3.Lerp(rig.Position, use3DCarrom ? Seats.LocalPlayer.StrikerReferencePosition.InWorld(0) : default, share);
    }

    private void ChangeView(bool isFlat, bool isOrthographic)
    {
        MainCam.Orthographic = isOrthographic;
        Init();
        Pages.GetPage<CCarrom2DCoinsManager>().Node.Active = isFlat;
        if (!isFlat)
            solidBoard ??= Node.Add(new Node("solid board")).Attach<SolidBoard>().Node;
        solidBoard?.Active = !isFlat;
        Hud.ShowViewToggle();
    }
}
