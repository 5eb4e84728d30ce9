/*
 * Films a pot while a recorded shot is replayed. ConsiderShot reads the end of the record before
 * the replay and arms a cut-scene for a coin that will drop far enough away. PlayFakeSimulation
 * then runs once a frame, advancing the replay and, while armed, the camera. Filming starts only
 * when the coin moves, and ends after a short linger in the pocket, when the coin strays, or when
 * the replay ends.
 */
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Carrom;

/// <summary>In the 3D view, follows a coin into its pocket in slow motion. It paces the replay for that.</summary>
public sealed class CCarromCutSceneManager
{
    /// <summary>So many pots pass unfilmed after one that was filmed.</summary>
    private const int IgnoreCutSceneCounterMaxValue = 3;
    private const float MinimumDistanceToEnableCutScene = 3;
    /// <summary>
    /// Paces are recorded frames per shown frame: 0.3 at the coin's starting distance, 0.19
    /// halfway, 0.08 at the pocket, and 0.3 again once it is pocketed.
    /// </summary>
    private const float SlowestPace = 0.08f;
    private const float FastestPace = 0.3f;
    private const float MostDeviation = 60;
    private const float LingerSeconds = 1;
    private const float MascotSeconds = 2;
    private const float CameraHeight = 7;
    private const float CameraDistance = 7;
    private const float FollowCamMovementSpeed = 5;
    private const float MinShortValueToFollowMultiplier = 0.3f;

    /// <summary>
    /// Each disc's place before the latest recorded frame, indexed by m_ID; Smoothed blends from
    /// here by frameShare.
    /// </summary>
    private readonly Vector2[] framePrevious = new Vector2[Board.DiscCount];
    private CutSceneType CurrentCutScene = CutSceneType.None;
    private CCarromPhysicsObjects ObjectToFollow = null!;
    private Vector2 TargetPosition, InitialObjectToFollowDirection;
    private float TotalDistanceToCover, DisableCutSceneTimer, frameShare;
    private int IgnoreCutSceneCounter;

    public enum CutSceneType { None = -1, SimpleFollow, StaticViewFromPocket, FollowThenStatic, SideWallFollow }

    /// <summary>
    /// True from the choice of a coin, before the camera switches; IsFilming also needs the
    /// cut-scene camera to be shown.
    /// </summary>
    public bool CutSceneAnimationisOn { get; private set; }

    /// <summary>The coin that is being filmed; it leaves a trail.</summary>
    public CCarromPhysicsObjects? FilmedCoin => IsFilming ? ObjectToFollow : null;

    private static Camera Lens => Cameras.CutSceneCamera;

    private bool IsFilming => CutSceneAnimationisOn && Cameras.IsCutSceneShown;

    /// <summary>Takes the type that came with a shot; a number that names none changes nothing.</summary>
    public void SetCutSceneType(int type)
    {
        if (type is >= 0 and <= (int)CutSceneType.SideWallFollow)
            CurrentCutScene = (CutSceneType)type;
    }

    /// <summary>In slow motion a disc is shown between its last two recorded places.</summary>
    public Vector2 Smoothed(CCarromPhysicsObjects disc) =>
        IsFilming && Physics.FakeSimulationIsOn
            ? Vector2.Lerp(framePrevious[disc.m_ID], disc.Position, frameShare) : disc.Position;

    /// <summary>Looks ahead in the record that is about to be replayed for a pot worth filming.</summary>
    public void ConsiderShot()
    {
        if (Cameras.MainCam.Orthographic)
            return;
        foreach (var disc in Physics.PhyObj.AsSpan(1))
        {
            // Passes over discs that are already down, have no recorded samples, or do not end in
            // a pocket.
            if (disc.m_IsPocketed || Physics.m_SimData.SD[disc.m_ID].SV is not [.., var last] || Board.PocketAt(last.P) < 0)
                continue;
            // The distance is tested first, so only long enough pots count down. After a filmed
            // one the counter is 3: the next three see 3, 2 and 1 and pass, and the fourth sees 0
            // and is filmed.
            if (Vector2.Distance(disc.Position, last.P) > MinimumDistanceToEnableCutScene && IgnoreCutSceneCounter-- <= 0)
                InitCameraCutScene(disc, Board.Pockets[Board.PocketAt(last.P)]);
            // Only the first disc found to be potted is considered, even when it is not filmed.
            return;
        }
    }

    /// <summary>Plays this frame's part of the replay: one recorded frame, or a share of one while filming.</summary>
    public void PlayFakeSimulation()
    {
        // Unfilmed, each call adds 1 and plays one recorded frame. At a steady 0.08 the thirteenth
        // call reaches 1.04, plays one and carries 0.04 over.
        frameShare += IsFilming ? Pace() : 1;
        if (frameShare >= 1)
        {
            frameShare %= 1;
            // Must come before the replay moves the discs, or both ends of the blend would be the
            // same place.
            foreach (var disc in Physics.PhyObj)
                framePrevious[disc.m_ID] = disc.Position;
            Physics.UpdateFakeSimulation();
        }
        if (CutSceneAnimationisOn)
            UpdateCutSceneAnimation();
    }

    public void DisableCameraCutScene()
    {
        // Tested before the flag is cleared below, since IsFilming depends on it; a cut-scene that
        // was armed but never shown leaves the camera and HUD alone.
        if (IsFilming)
        {
            Cameras.IsCutSceneShown = false;
            Hud.EnableObjectsAfterCutScene();
        }
        (CutSceneAnimationisOn, CurrentCutScene, frameShare) = (false, CutSceneType.None, 0);
    }

    private void InitCameraCutScene(CCarromPhysicsObjects coin, Vector2 pocket)
    {
        (ObjectToFollow, TargetPosition, TotalDistanceToCover) = (coin, pocket, Vector2.Distance(coin.Position, pocket));
        (CutSceneAnimationisOn, DisableCutSceneTimer, IgnoreCutSceneCounter) = (true, 0, IgnoreCutSceneCounterMaxValue);
        // A type that came with the shot wins, even over the short-distance rule, so it has to be
        // set before ConsiderShot.
        if (CurrentCutScene != CutSceneType.None)
            return;
        CurrentCutScene = IsCoinDistanceShort(pocket)
            ? CutSceneType.StaticViewFromPocket : (CutSceneType)Rng.Range(0, (int)CutSceneType.SideWallFollow + 1);
    }

    /// <summary>Beside the striker's way, the coin's is too short for a camera to follow.</summary>
    private bool IsCoinDistanceShort(Vector2 pocket) => Vector2.Distance(ObjectToFollow.Position, pocket)
        < Vector2.Distance(Physics.Striker.Position, ObjectToFollow.Position) * MinShortValueToFollowMultiplier;

    /// <summary>The nearer the pocket, the slower.</summary>
    private float Pace() => ObjectToFollow.m_IsPocketed
        ? FastestPace
        : Maths.Lerp(SlowestPace, FastestPace, Vector2.Distance(ObjectToFollow.Position, TargetPosition) / TotalDistanceToCover);

    private void UpdateCutSceneAnimation()
    {
        var coin = ObjectToFollow;
        if (!IsFilming && coin.VelocityMagnitude > 0)
            StartFilming();
        if (IsFilming)
            MoveCamera(Follow(FollowCamMovementSpeed));
        var hasStrayed = Board.Angle(InitialObjectToFollowDirection, coin.VelocityDirection) > MostDeviation;
        // The pocket is checked first, so that a potted coin gets its linger even if its direction
        // has changed or the replay is over.
        if (IsFilming && coin.m_IsPocketed)
            Linger();
        else if (hasStrayed || !Physics.FakeSimulationIsOn)
            DisableCameraCutScene();
    }

    private void StartFilming()
    {
        // Kept for the whole scene: it places the following camera and is what straying is
        // measured against. The lens starts at the main camera's pose, so the view glides away
        // instead of jumping.
        InitialObjectToFollowDirection = ObjectToFollow.VelocityDirection;
        (Lens.Position, Lens.Rotation) = (Cameras.MainCam.WorldPosition, Cameras.MainCam.WorldRotation);
        Cameras.IsCutSceneShown = true;
        Hud.DisableObjectsDuringCutScene();
    }

    private void MoveCamera(float share)
    {
        var coin = Game.Pockets.PoseOf(ObjectToFollow).Position;
        // The static view stands beyond the pocket, at 1.6 times its coordinates. The side view
        // keeps its X and slides along with the coin's Y. The other types share one stand,
        // trailing the coin against its first direction.
        var stand = CurrentCutScene switch
        {
            CutSceneType.StaticViewFromPocket => (TargetPosition * 1.6f).InWorld(CameraHeight),
            CutSceneType.SideWallFollow => new Vector3(1.7f * TargetPosition.X, CameraHeight, coin.Y),
            _ => (coin - InitialObjectToFollowDirection * CameraDistance).InWorld(CameraHeight),
        };
        Lens.Position = Vector3.Lerp(Lens.Position, stand, share);
        // Aims from the position just updated and turns three times as fast as it moves; a share
        // of 0.4 would give 1.2 and is held at 1.
        Lens.Rotation =
            Quaternion.Lerp(Lens.Rotation, Maths.LookRotation(coin.InWorld() - Lens.Position), Maths.Clamp01(3 * share));
    }

    private void Linger()
    {
        // A timer still at zero marks the first frame in the pocket, so the text, applause and
        // mascot come once; InitCameraCutScene resets it for the next coin.
        if (DisableCutSceneTimer == 0)
        {
            Hud.ShowGratificationText();
            Hud.ChangeColor();
            Sounds.PlaySound(CCarromSoundManager.SoundElement.Applause, volume: 0.5f);
            Hub?.SetUpQuomaPage(
                CQuoma_UIPage.Triggers.CARROM_CINEMATIC_SHOT, CQuoma_UIPage.Positions.BOTTOM_RIGHT, MascotSeconds);
        }
        if ((DisableCutSceneTimer += Time.Delta) > LingerSeconds)
            DisableCameraCutScene();
    }
}
