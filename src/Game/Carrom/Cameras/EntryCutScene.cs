using static Carrom.Match;

namespace Carrom;

/// <summary>The 3D view's opening: the camera circles the board, then glides into the player's view as the stack spins.</summary>
public sealed class EntryCutScene
{
    private const float OrbitSeconds = 3;
    private const float ExitSeconds = 2.5f;
    private const float OrbitSpeed = 45;

    /// <summary>
    /// The glide closes a share of the way in each frame, and the share takes this many step lengths to reach 1.
    /// </summary>
    private const float GlideSlowness = 6;

    private static readonly Vector3 InitialPosition = new(24, 24, 24);

    private readonly Camera camera = Cameras.CutSceneCamera;
    private float InitialCutSceneTimer;

    public EntryCutScene()
    {
        Cameras.IsCutSceneShown = true;
        camera.Position = InitialPosition;
        camera.LookAt(Vector3.Zero);
        Pages.ClosePage(CCarromPage.pages.InGame);
    }

    /// <summary>False once it is over.</summary>
    public bool UpdateCutScene(float deltaTime)
    {
        InitialCutSceneTimer += deltaTime;
        if (InitialCutSceneTimer < OrbitSeconds)
            COrbitAroundCameraScript.Orbit(camera, Vector3.Zero, OrbitSpeed * deltaTime);
        else
            UpdateSpiralOutCameraAnim(InitialCutSceneTimer - OrbitSeconds);
        return InitialCutSceneTimer < OrbitSeconds + ExitSeconds;
    }

    private void UpdateSpiralOutCameraAnim(float seconds)
    {
        Pages.OpenPage(CCarromPage.pages.InGame);
        var share = Maths.Clamp01(seconds / (ExitSeconds * GlideSlowness));
        camera.Position = Vector3.Lerp(camera.Position, Cameras.MainCam.WorldPosition, share);
        camera.Rotation = Quaternion.Lerp(camera.Rotation, Cameras.MainCam.WorldRotation, share);

        // These turns are not sent, so online they would leave the two stacks apart.
        if (!IsOnline)
            Game.CoinStack.OnRotate(-seconds);
    }
}
