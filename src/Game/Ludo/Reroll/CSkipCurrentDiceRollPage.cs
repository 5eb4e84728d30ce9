using Zuvo.Kit;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>Offers, for a few seconds after a roll, to roll again for gems and one of the player's rerolls.</summary>
public sealed class CSkipCurrentDiceRollPage : PV_UIPage
{
    private const float waitTime = 3;

    /// <summary>The gems are the real price, so the profile's own stock of rerolls is kept full, and a top-up is told.</summary>
    public const int FullStock = 100;

    /// <summary>Each reroll takes one from the player's stock.</summary>
    private const int RerollsTaken = 1;

    private const float GrantSeconds = 3;

    public Label m_rerollCount = null!, m_RerollsTaken = null!, m_Hint = null!;
    public Button m_RerollButton = null!, m_KeepButton = null!;
    public TimerRing m_Filler = null!;

    private float timer;

    private bool IsOpen => Turns.State == CInGameState.StateEvents.SkipCurrentRollDice && Turns.TakesInput;

    private CPlayerProfile Profile => GameFSM.DataManager.m_userProfile;

    public override void Init()
    {
        timer = 0;
        TopUpStock();
        m_rerollCount.Text = Turns.Rerolls.RerollCostCounter.ToString();
        m_RerollsTaken.Text = $"{RerollsTaken}";
        m_Hint.Text = TableTerms.Say("PressUPForReRoll_Text");
        m_RerollButton.Text = TableTerms.Say(TableTerms.Reroll);
        m_KeepButton.Text = TableTerms.Say(TableTerms.Keep);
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
        Profile.setUserRerolls(-RerollsTaken);
        GameFSM.DataManager.SaveProfile();
        Turns.ChangeToSameCurrentUser();

        GameFSM.AddinLudoPointsSystem(points => points.rr);
        Pages.Page<CInGameHUDPage>().ShouldAnimatePointsText(isReroll: true);
        GameFSM.Table.Announce(TableTerms.Say(TableTerms.YouRerolled));
        CAnalyticManager.AnalyticManager.LogEvent("REROLL_LUDO");
    }

    /// <summary>Fills the stock of rerolls, saying how many it grants, so that the balance never jumps unexplained.</summary>
    private void TopUpStock()
    {
        int granted = FullStock - Profile.m_noOfReroll;
        if (granted <= 0)
            return;

        Profile.setUserRerolls(granted);
        GameFSM.DataManager.SaveProfile();

        // Only the app shows this stock; a match that the hub launched shows the hub's balances alone.
        if (CGameFSM.IsApp)
            Toast.Show(TableTerms.Say(TableTerms.RerollsGranted, granted, FullStock), Icons.Die, GrantSeconds);
    }
}
