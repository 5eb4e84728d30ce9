/*
 * Shows one of two panels according to the time left until the free spin, refreshed at start and
 * on every update, and leads on to the wheel.
 */
namespace ZuvoGamesTavrine;

/// <summary>Says whether the free spin is ready, and else how long it will be.</summary>
public sealed class CSpinPopUp_UIPage : StorePage
{
    public WaitLabel TimerText = null!;
    public Widget SpinAvailablePanel = null!;
    public Widget SpinNotAvailablePanel = null!;

    public override void Init() => ShowWait();

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        ShowWait();
    }

    public void OnSpinWheelClick()
    {
        HidePage();
        Hub.ChangeToState(StateEvents.SPIN_STATE);
        HubSounds.BigButton();
    }

    public override void OnBackClick()
    {
        HidePage();
        HubSounds.BigButton();
        HubSounds.PopupExit();
    }

    private void ShowWait()
    {
        // Ready means strictly below zero: a wait of exactly 0 still shows the countdown panel.
        double wait = Net.spinTimeRemaining;
        (SpinAvailablePanel.Active, SpinNotAvailablePanel.Active) = (wait < 0, wait >= 0);
        TimerText.Show(wait);
    }
}
