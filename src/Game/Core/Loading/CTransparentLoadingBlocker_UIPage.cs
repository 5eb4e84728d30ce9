namespace ZuvoGamesTavrine;

/// <summary>Blocks input while a call runs. On two screens it gives up after a while, as if Back had been pressed.</summary>
public sealed class CTransparentLoadingBlocker_UIPage : UIPage
{
    private const float PatienceSeconds = 10;

    private bool ShouldStartTimer;
    private float StartTimer;

    public override void Init()
    {
        base.Init();
        ShouldStartTimer = Hub.CurrentStateId is StateEvents.TOURNAMENT_STATE or StateEvents.MOREGAMES_STATE;
        StartTimer = 0;
    }

    protected override void OnFrame()
    {
        if (!ShouldStartTimer || (StartTimer += Time.Delta) <= PatienceSeconds)
            return;

        ShouldStartTimer = false;
        Pages.HidePage(m_PageId);
        Hub.OnBackAction();
    }
}
