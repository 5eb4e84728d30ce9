using static Carrom.Match;

namespace Carrom;

// Pulling the striker back, and letting go.
public sealed partial class CCarromShootState
{
    /// <summary>Strikes along the arrow, unless the striker stands on a coin.</summary>
    public void OnPowerBarLeave(float pull)
    {
        if (!TakesInput)
            return;
        if (Game.isOverLapping)
        {
            Hud.RefuseShot();
            return;
        }
        var speed = ShotPower.SpeedFor(pull, Game.firstBreakIsOn);
        Game.firstBreakIsOn &= ShotPower.CheckIfBreakIsYetToHappen(Physics.PhyObj);
        Shoot3D(Game.Aim.Direction * speed);
    }

    public void Shoot3D(Vector2 velocity)
    {
        ResetVariables();
        Physics.Shoot(velocity);
    }

    /// <summary>Replays the shot of another device.</summary>
    public void OpponentShoot(CSimulationData shot, Vector2 strikerPosition)
    {
        Game.firstBreakIsOn &= ShotPower.CheckIfBreakIsYetToHappen(Physics.PhyObj);
        ResetVariables();
        Physics.SetSimulationData(shot, strikerPosition);
        Game.CutScenes.ConsiderShot();
    }

    /// <summary>Leaving this state sets down any returning coins, so it comes before the physics takes the board.</summary>
    private static void ResetVariables()
    {
        Game.CurrentScoreToAddForDebug = 0;
        GoTo(StateEvents.MoveToken);
    }

    private void PickStriker()
    {
        var aim = Game.Aim;
        var pull = Cameras.ToScreen(Physics.Striker.Position) - Input.PointerPosition;
        if (Input.PointerPressed && pull.Length() < ShotPower.GrabDistance && !Canvases.IsPointerOver)
            Grab();
        if (!aim.mouseOnStriker)
            return;
        var before = (aim.Rotation, aim.Pull);
        DrawBack(pull);
        if (!Input.PointerHeld)
            LetGo();
        if (TakesInput && before != (aim.Rotation, aim.Pull))
            Link.SendStrikerAimData(aim);
    }

    private static void Grab()
    {
        Game.Aim.mouseOnStriker = true;
        Hud.TutorialData.ForceEndTutorial();
        Game.CoinStack.DeInitRotationObject();
    }

    private static void DrawBack(Vector2 pull)
    {
        var (aim, yaw) = (Game.Aim, Board.Yaw(IsViewFlipped ? -pull : pull));

        // Until the pull counts there is no arrow to swing round, and a quick flick must not go off to one side.
        if (aim.IsArmed)
            aim.TurnTowards(yaw, Time.Delta);
        else
            aim.Yaw = yaw;
        aim.IsArmed = pull.Length() > ShotPower.CancelDistance;
        aim.Pull = ShotPower.PullFor(pull.Length(), Physics.Striker.Position.X);
    }

    private void LetGo()
    {
        if (Game.Aim.IsArmed)
            OnPowerBarLeave(Game.Aim.Pull);
        Game.Aim.Clear();
    }
}
