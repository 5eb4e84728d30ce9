namespace ZuvoGamesTavrine;

/// <summary>Slides the menu's background between two places, so that coming back from a game feels like a move.</summary>
public sealed class CMainMenu3DBGHandler(Vector3 rightShifted) : Component
{
    private const float MaxTransitonTimer = 0.8f;

    private Tween? transition;

    public Vector3 Original_T => Vector3.Zero;
    public Vector3 RightShifted_T => rightShifted;

    public void InitTransition(Vector3 target)
    {
        transition?.Cancel();
        transition = Tween.Move(Node, target, MaxTransitonTimer).Eased(Ease.OutCubic);
    }
}
