namespace LudoBrixoPelgo;

/// <summary>A spinner over a screen that waits for the room service. The angle carries on from one showing to the next.</summary>
public class CLoadingPage : LudoOverPage
{
    public readonly SpinnerTurn Turn = new();
    public Widget rotate = null!;

    public override void OnGameUpdate(float deltaTime) => rotate.Angle = Turn.Advance(deltaTime);
}
