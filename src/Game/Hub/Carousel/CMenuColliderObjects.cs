/*
 * Slides one game's object sideways towards a target, and opens that game shortly after a tap. On
 * a tap, C3DMenuObjectsManager first has the other objects given targets to the left or right,
 * then calls OnElementClick on the chosen one.
 */
namespace ZuvoGamesTavrine;

/// <summary>A game's 3D object on the menu. A tap on it chooses the game.</summary>
public sealed class CMenuColliderObjects(int gameId, Node objectToAnimate) : Component
{
    private const float OpeningDelay = 0.5f;
    private const float SlideRate = 10;
    private const float SlideDistance = 10;

    /// <summary>
    /// Once set it stays true, so from then on a new TargetLocalPosition is enough to start a
    /// slide.
    /// </summary>
    private bool StartHorizontalAnim;

    public int CurrGametype => gameId;

    public Vector3 TargetLocalPosition { get; private set; }

    public void OnElementClick()
    {
        StartHorizontalAnim = true;
        Tween.Delay(OpeningDelay, OpenModes, Node);
    }

    public void SetShoulAnimateTowardsLeft(bool toLeft) =>
        TargetLocalPosition = Vector3.UnitX * (toLeft ? -SlideDistance : SlideDistance);

    public void ReverseHorizontalAnim() => (StartHorizontalAnim, TargetLocalPosition) = (true, Vector3.Zero);

    protected override void OnFrame()
    {
        // Each frame covers a share of the distance left, about a sixth at 60 frames a second, so
        // the slide slows as it arrives.
        if (StartHorizontalAnim)
            objectToAnimate.Position = Maths.Lerp(objectToAnimate.Position, TargetLocalPosition, Time.Delta * SlideRate);
    }

    private void OpenModes()
    {
        // The player may have gone elsewhere in the meantime.
        var hub = CGameFSM.S_FSM;
        if (hub.CurrentStateId is not (StateEvents.MENU_STATE or StateEvents.GAMEDISPLAY_STATE))
            return;

        hub.SetCurrentSelectedGame(gameId);
        hub.ChangeToGamedisplay();
    }
}
