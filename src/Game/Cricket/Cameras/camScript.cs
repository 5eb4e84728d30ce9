/*
 * Moves one camera through the phases of play: setCamState opens a phase, and OnFrame then runs
 * that phase's movement every frame until the next call. camPos is the eased position that the
 * steering, creeping and gliding steps work on before it goes to the camera, while Orbit turns the
 * camera itself and leaves camPos behind. The phases lean on their order: setSplitCamStatus has to
 * come before a switch to Broadcast, which picks its view by it, and Broadcast draws the random
 * offset that a later Chase uses.
 */
using System.Collections.Immutable;
using ZuvoGamesTavrine;

namespace ZuvoGamesCricket;

public enum CamState { Intro, Broadcast, Chase, Six, Showcase }

/// <summary>Drives the camera of one pitch, in that pitch's own space.</summary>
/// <param name="splitStatus">The second player's camera: it stays in one place and is upside down, facing that player.</param>
public sealed partial class camScript(Camera camera, Pitch pitch, bool splitStatus) : Component
{
    /// <summary>While set, the broadcast view creeps towards the batsman.</summary>
    public bool bowlerCamStatus;

    private const float IntroFieldOfView = 60, BroadcastFieldOfView = 16, ChaseFieldOfView = 45;
    private const float IntroDegreesPerSecond = 10, ShowcaseDegreesPerSecond = 20;
    private const float CreepSpeed = 2;
    /// <summary>
    /// The share of the remaining distance covered in a second, before each movement's own rate:
    /// the glide closes at 0.99 * 0.7 = 0.693 a second.
    /// </summary>
    private const float Easing = 0.99f;
    /// <summary>
    /// GlideEndsWithin has to stay above 0.3, because the glide keeps x at 0 while GlideEnd.X is
    /// 0.3. With 2, it ends once z passes about 4.02, some 2.5 seconds after the start.
    /// </summary>
    private const float GlideRate = 0.7f, GlideHeight = 2, GlideEndsWithin = 2;

    /// <summary>The camera follows the ball no further than this from the middle.</summary>
    private const float Leash = 60;

    /// <summary>The broadcast view sees nothing short of this z, where the near stand is once it is drawn in.</summary>
    private const float NearStandZ = -21;
    private const float UsualNear = 0.3f;

    private static readonly (Vector3 Place, float Tilt) IntroView = (new(0, 8.1f, 4), 0);
    private static readonly (Vector3 Place, float Tilt) PracticeIntroView = (new(0, 8.1f, -6), 0);
    private static readonly (Vector3 Place, float Tilt) SplitIntroView = (new(0, 18.9f, -58.7f), 16.11f);
    private static readonly (Vector3 Place, float Tilt) GlideStart = (new(0, 2.1f, -5.3f), 9);
    private static readonly (Vector3 Place, float Tilt) BroadcastView = (new(0, 13.1f, -49.3f), 13.2f);
    private static readonly (Vector3 Place, float Tilt) SplitView = (new(0, 18.9f, -58.7f), 16.6f);
    private static readonly Vector3 ChaseOffset = new(10, 2, 10);
    /// <summary>
    /// A point on the ground, so its Y is a z in the scene.
    /// </summary>
    private static readonly Vector2 GlideEnd = new(0.3f, 6);

    /// <summary>Where the orbit round the batsman begins before a match, and what it looks at.</summary>
    private static readonly (Vector3 Place, Vector3 Subject) MatchOrbitStart = (new(-4.76f, 2, 9.42f), new(1.79f, 2, 9));

    /// <summary>The keys that take a developer close to the batsman.</summary>
    private static readonly ImmutableArray<(Key Key, Vector3 Place)> CloseUps = [(Key.A, new(0.3f, 1.3f, 6)), (Key.B, new(-0.1f, 1.3f, 6))];

    private Vector3 camPos, camdelta;
    private bool sharesScreen, orbiting;

    /// <summary>The showcase has reached the batsman.</summary>
    public event Action? Arrived;

    public CamState camState { get; private set; }

    public Camera Lens => camera;

    private static bool IsPractice => CGameFSM.S_FSM.SelectedGameData.gameType == GameType.PRACTICE;

    private Vector3 Ball => pitch.Ball.Position;

    private float Roll => splitStatus ? 180 : 0;

    /// <summary>Takes this player's half of the screen, or the whole of it again.</summary>
    public void setSplitCamStatus(bool shared)
    {
        // Only the viewport changes at once; the view for a shared screen waits for the next
        // switch to Broadcast.
        sharesScreen = shared;
        camera.Viewport = shared ? new Rect(new Vector2(splitStatus ? 0.5f : 0, 0), new Vector2(0.5f, 1)) : Rect.Unit;
    }

    public void setCamState(CamState state)
    {
        camState = state;
        // The broadcast view pushes the near plane far out, so each change of state puts it back
        // first, and setForIngame then sets its own.
        camera.Near = UsualNear;
        pitch.Stadium.DrawIn(state == CamState.Broadcast);
        switch (state)
        {
            case CamState.Intro:
                setForIntro();
                break;
            case CamState.Broadcast:
                setForIngame();
                break;
            case CamState.Chase:
                // The position is left alone, so the chase sets off from wherever camPos was.
                camera.FieldOfView = ChaseFieldOfView;
                break;
            case CamState.Six:
                StartSix();
                break;
            case CamState.Showcase:
                setForMission();
                break;
        }
    }

    /// <summary>Starts the chase with whatever lens the camera has.</summary>
    public void setAfterHitCamState()
    {
        // setCamState puts in the chase's 45 degrees, so the lens is kept aside and put back:
        // straight after Broadcast it stays at 16.
        var fieldOfView = camera.FieldOfView;
        setCamState(CamState.Chase);
        camera.FieldOfView = fieldOfView;
    }

    protected override void OnFrame()
    {
        switch (camState)
        {
            case CamState.Intro:
                Orbit(Vector3.Zero, IntroDegreesPerSecond);
                break;
            // Without the flag no case matches, and the broadcast view stands still.
            case CamState.Broadcast when bowlerCamStatus:
                Creep(CreepSpeed * Time.Delta);
                break;
            case CamState.Chase:
                Chase();
                break;
            case CamState.Six:
                AnimateSix();
                break;
            case CamState.Showcase:
                Showcase();
                break;
        }
    }

    private void setForIntro()
    {
        var (place, tilt) = splitStatus ? SplitIntroView : IsPractice ? PracticeIntroView : IntroView;
        setCamPos(place, tilt);
        camera.FieldOfView = IntroFieldOfView;
    }

    private void setForMission()
    {
        // The lens stays as the last phase had it. Clearing orbiting lets the glide run, and
        // Arrived fire, once more.
        setCamPos(GlideStart.Place, GlideStart.Tilt);
        orbiting = false;
    }

    private void setForIngame()
    {
        var (place, tilt) = sharesScreen ? SplitView : BroadcastView;
        setCamPos(place, tilt);
        // A creep of nothing sets the near plane for this place: at z = -49.3 it is -21 + 49.3 =
        // 28.3.
        Creep(0);
        camera.FieldOfView = BroadcastFieldOfView;
        // Drawn here and not in the chase, so that the target does not jump about from frame to
        // frame. Added to ChaseOffset, it puts the target 2 to 10 above the ball, and between -5
        // and 25 from it in x and in z.
        camdelta = new Vector3(Rng.Range(-15f, 15f), Rng.Range(0f, 8f), Rng.Range(-15f, 15f));
        pitch.starsPS.Clear();
    }

    private void setCamPos(Vector3 place, float tilt) =>
        (camPos, camera.Position, camera.EulerAngles) = (place, place, new Vector3(tilt, 0, Roll));

    private void Creep(float distance)
    {
        camPos.Z += distance;
        (camera.Position, camera.Near) = (camPos, Math.Max(UsualNear, NearStandZ - camPos.Z));
    }

    private void Chase()
    {
        if (!splitStatus)
            Steer(Ball + ChaseOffset + camdelta, rate: 1);
        LookAt(Ball + Vector3.UnitY * ChaseOffset.Y);
    }

    /// <summary>Eases across the ground towards a point, at that point's height.</summary>
    private void Steer(Vector3 target, float rate)
    {
        // Measured on camPos before the step, not on the camera: past the leash the camera halts
        // while camPos moves on, and it takes up camPos again once that is back within.
        var onLeash = camPos.Length() < Leash;
        // The cap of 1 keeps a long frame from overshooting the target.
        camPos = Vector3.Lerp(camPos, target, Math.Min(1, Time.Delta * Easing * rate)) with { Y = target.Y };
        if (onLeash)
            camera.Position = camPos;
    }

    private void Showcase()
    {
        if (orbiting)
        {
            // A key changes the place but not the direction, and the orbit carries on from there.
            foreach (var (key, place) in CloseUps)
            {
                if (Input.WasPressed(key))
                    camera.Position = place;
            }
            Orbit(PlayBatsmanAnimation.Crease, ShowcaseDegreesPerSecond);
            return;
        }

        camPos = new Vector3(camPos.X, GlideHeight, float.Lerp(camPos.Z, GlideEnd.Y, Time.Delta * Easing * GlideRate));
        camera.Position = camPos;
        orbiting = Vector2.Distance(camPos.XZ(), GlideEnd) <= GlideEndsWithin;
        if (!orbiting)
            return;

        // Runs once for each glide, since orbiting sends later frames to the branch above.
        // Handlers see the camera where the glide ended; a match then cuts to its own starting
        // place, while practice orbits from here.
        Arrived?.Invoke();
        if (IsPractice)
            return;
        camera.Position = MatchOrbitStart.Place;
        LookAt(MatchOrbitStart.Subject);
    }

    private void Orbit(Vector3 centre, float degreesPerSecond)
    {
        // Position and rotation take the same turn, so the centre keeps its place in the picture.
        // Multiplying from the left turns the camera about the world's upright axis, whatever its
        // tilt or roll.
        var turn = Maths.AngleAxis(degreesPerSecond * Time.Delta, Vector3.UnitY);
        camera.Position = centre + Vector3.Transform(camera.Position - centre, turn);
        camera.Rotation = Quaternion.Normalize(turn * camera.Rotation);
    }

    /// <summary>
    /// The roll multiplies from the right, so it turns the camera about its own line of sight and
    /// leaves the aim alone.
    /// </summary>
    private void LookAt(Vector3 point) =>
        camera.Rotation = Maths.LookRotation(point - camera.Position) * Maths.AngleAxis(Roll, Vector3.UnitZ);
}
