using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>Offers, for a few seconds after a roll, to roll again for gems.</summary>
public sealed class CSkipCurrentDiceRollPage : PV_UIPage
{
    private const float waitTime = 3;

    /// <summary>The gems are the real price, so the profile's own stock of rerolls is kept full.</summary>
    private const int FullStock = 100;

    public Label m_rerollCount = null!;
    public TimerRing m_Filler = null!;

    private float timer;

    private bool IsOpen => Turns.State == CInGameState.StateEvents.SkipCurrentRollDice && Turns.TakesInput;

    public override void Init()
    {
        timer = 0;
        GameFSM.DataManager.m_userProfile.m_noOfReroll = FullStock;
        m_rerollCount.Text = Turns.Rerolls.RerollCostCounter.ToString();
        m_Filler.Value = 1;
    }

    public override void OnGameUpdate(float deltaTime)
    {
        timer += GameSettings.pauseGame ? 0 : deltaTime;
        m_Filler.Value = 1 - timer / waitTime;
        if (Input.WasPressed(Key.Up))
            OnGetAnotherChance();
        else if (timer >= waitTime)
            OnKeepClick();
    }

    public void OnKeepClick()
    {
        if (IsOpen)
            Turns.m_PawnMoveState.DeclineReroll();
    }

    public void OnGetAnotherChance()
    {
        if (!IsOpen)
            return;

        var player = Turns.CurrentPlayer;
        player.m_reRollUsed++;
        if (GameFSM.IsOnline)
            GameFSM.lumbraNetworkManager.SendRerollUsedMessage(player.m_reRollUsed);
        player.Luck.StartAfresh();
        Turns.Rerolls.Buy();
        GameFSM.DataManager.m_userProfile.setUserRerolls(-1);
        GameFSM.DataManager.SaveProfile();
        Turns.ChangeToSameCurrentUser();

        GameFSM.AddinLudoPointsSystem(points => points.rr);
        Pages.Page<CInGameHUDPage>().ShouldAnimatePointsText(isReroll: true);
        GameFSM.Table.Announce("YOU REROLLED");
        CAnalyticManager.AnalyticManager.LogEvent("REROLL_LUDO");
    }
}
