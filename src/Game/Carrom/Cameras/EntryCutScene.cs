using System.Collections.Immutable;
using static Carrom.EntryCutsceneAnim.EntryCutSceneAnim;
using static Carrom.Match;

namespace Carrom;

/// <summary>The 3D view's opening: the camera circles the board, then glides into the player's view as the stack spins.</summary>
public sealed class EntryCutScene
{
    /// <summary>The glide closes a share of the way each frame; the share would take this many step lengths to reach 1.</summary>
    private const float GlideSlowness = 10;
    private const float StackSpinSeconds = 3;

    private static readonly Vector3 InitialPosition = new(24, 24, 24);
    private static readonly ImmutableArray<EntryCutsceneAnim> EntryCutSceneAnimsList =
        [new(RotateAround, 3, Speed: 45), new(CutSceneExit, 2.5f)];

    private readonly Camera camera = Cameras.CutSceneCamera;
    private int CutSceneCounter;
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
        var step = EntryCutSceneAnimsList[CutSceneCounter];
        if (InitialCutSceneTimer > step.AnimTimer)
        {
            InitialCutSceneTimer = 0;
            return ++CutSceneCounter < EntryCutSceneAnimsList.Length;
        }
        if (step.CurrSelectedAnim == RotateAround)
            COrbitAroundCameraScript.Orbit(camera, Vector3.Zero, step.Speed * deltaTime);
        else if (step.CurrSelectedAnim == CutSceneExit)
            UpdateSpiralOutCameraAnim(step);
        InitialCutSceneTimer += deltaTime;
        return true;
    }

    private void UpdateSpiralOutCameraAnim(EntryCutsceneAnim step)
    {
        if (!Pages.IsPageOpen(CCarromPage.pages.InGame))
        {
            Pages.OpenPage(CCarromPage.pages.InGame);
            Hud.TriggerTopBarVignette();
        }
        var share = Maths.Clamp01(InitialCutSceneTimer / (step.AnimTimer * GlideSlowness));
        camera.Position = Vector3.Lerp(camera.Position, Cameras.MainCam.WorldPosition, share);
        camera.Rotation = Quaternion.Lerp(camera.Rotation, Cameras.MainCam.WorldRotation, share);

        // These turns are not sent, so online they would leave the two stacks apart.
        if (!IsOnline && InitialCutSceneTimer < StackSpinSeconds)
            Game.CoinStack.OnRotate(-InitialCutSceneTimer);
    }
}
