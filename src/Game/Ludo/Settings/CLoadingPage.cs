namespace LudoBrixoPelgo;

/// <summary>A spinner over a screen that waits for the room service. The angle carries on from one showing to the next.</summary>
public class CLoadingPage : LudoMenuPage
{
    public readonly SpinnerTurn Turn = new();
    public Widget rotate = null!;

    /// <summary>A notice stands in front of whatever screen it finds, whichever area's page that is.</summary>
    protected override void OnShow() => Node.BringToFront();

    public override void OnGameUpdate(float deltaTime) => rotate.Angle = Turn.Advance(deltaTime);
}
