/*
 * Decides which spin is on offer, what it costs and when the free one returns. Init, and Idle once
 * the wait is over, choose between the free spin and the ladder, and OnFreeSpinDisabled redraws
 * the page from Step, the config and the time remaining. The click on spin, a finished ad and a
 * payment in coins lead to triggerSpin; while spin is set, OnGameUpdate hands the frame to
 * processSpin instead of Idle. Step lives in Prefs, so the ladder does not depend on this object
 * to keep its place.
 */
namespace ZuvoGamesTavrine;

/// <summary>The lucky wheel: a free spin at intervals, and a ladder of further spins in between.</summary>
public sealed partial class spinWheelScript : StorePage
{
    public const string StepKey = "CurrentSpinMulId";

    private const float MascotSeconds = 2;
    private const float VoiceLineAfter = 3;

    public Label HeaderText = null!;
    public Label SpinningText = null!;
    public WheelView Wheel = null!;
    public SpinLadder Ladder = null!;
    public Button spinButtonObj = null!;
    public Widget SpinAgainButtonPanel = null!;
    public Button spinAgainWatchAd = null!;
    public Button spinAgainCoin = null!;
    public Label SpinMultiplierText = null!;
    public WaitLabel SpinAgainTimerText = null!;

    // The older way to a second spin. Nothing shows these.
    public Widget spinRewardPopupObj = null!, spinAgainPopupObj = null!, spinDoubleRewardButtonObj = null!;

    private float quomaVOCounter;
    private bool doOnceQuomaVO;

    /// <summary>The step of the ladder that the next spin uses.</summary>
    private static int Step
    {
        // Clamped to a valid index of RewardMultipleList: a stored -1 reads as 0, and a number
        // past the end as the last step.
        get => Math.Clamp(Prefs.GetInt(StepKey), 0, SpinRules.RewardMultipleList.Count - 1);
        set => Prefs.SetInt(StepKey, value);
    }

    private static SpinWheelConfig Config => CServerValues.Instance.READERJSON3.spinWheelConfig;

    /// <summary>"01:02:05" for 3725.</summary>
    public static string formatSeconds(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    public static Prize PrizeOf(int sector) => SpinRules.PrizeOf(CServerValues.Instance.dailySpinValues, sector);

    public override void Init()
    {
        Prefs.SetString("PreviousSpinWheelPopUp", Net.GetCurrentTimeInString());
        TitleTopBar("Spin");
        Hub.SetUpQuomaPage(CQuoma_UIPage.Triggers.SPIN_THE_WHEEL, CQuoma_UIPage.Positions.BOTTOM_LEFT, MascotSeconds);
        // Exactly 0 still counts as waiting here; Idle, which tests for 0 or less, then offers the
        // free spin.
        if (Net.spinTimeRemaining >= 0)
            OnFreeSpinDisabled(true);
        else
            OfferFreeSpin();
        (quomaVOCounter, doOnceQuomaVO) = (0, true);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        if (spin is null)
            Idle(deltaTime);
        else
            processSpin(spin, deltaTime);
        // Runs after the wheel has moved, so that a flick shows in the same frame, and reads spin
        // afresh because processSpin may just have ended it.
        Wheel.Animate(deltaTime, excited: spin is not null);
    }

    /// <summary>Switches between the free spin and the offers to spin again. A turning wheel offers neither.</summary>
    public void OnFreeSpinDisabled(bool spinAgain)
    {
        // What follows is drawn from Step and spin, so a caller that changes either does that
        // first.
        spinButtonObj.Active = !spinAgain && spin is null;
        SpinAgainButtonPanel.Active = spinAgain && spin is null;
        SpinningText.Active = spin is not null;
        spinAgainWatchAd.Active = Step == SpinRules.AdStep;
        spinAgainCoin.Active = Step == SpinRules.CoinStep;
        spinAgainCoin.Text = $"{Config.coinsValue}";
        HeaderText.Text = spinAgain ? "SPIN AGAIN" : "LUCKY SPIN";
        SpinMultiplierText.Text = $"{SpinRules.RewardMultipleList[Step]} x";
        SpinMultiplierText.Active = SpinAgainButtonPanel.Active;
        SpinLayouts.ShowMultiplier(SpinMultiplierText, isInReach: SpinRules.IsOffered(Step));
        SpinAgainTimerText.Show(Net.spinTimeRemaining);
        Ladder.SetSpinWheelProgression(Step);
        for (int sector = 0; sector < SpinRules.Sectors; sector++)
            Wheel.ShowPrize(sector, PrizeOf(sector), $"{PrizeOf(sector).Amount}");
    }

    public void OnClickSpin() => triggerSpin();

    public void OnClickWatchAD() => RequestRewardedAd();

    public void OnSuccessAd()
    {
        HubSounds.PopupExit();
        handleSpinAgainClose();
        triggerSpin();
    }

    public void OnClickCoin()
    {
        // The test for a running spin comes before the payment: triggerSpin ignores a call in
        // mid-spin, and the coins would be gone for nothing.
        if (spin is null && Hub.TrySpend(Config.coinsValue, inGems: false))
            OnSuccessAd();
    }

    public void hideSpinRewardPopup() => (spinRewardPopupObj.Active, spinAgainPopupObj.Active) = (false, true);

    public void handleSpinAgainClose() => spinAgainPopupObj.Active = false;

    public void handleSpinDoubleReward()
    {
        spinDoubleRewardButtonObj.Active = false;
        triggerSpin();
    }

    public void OnClickBack()
    {
        // A stored sector is 0 or more, so the player stays here from Record until EndSpin, the
        // two seconds of rest included.
        if (Prefs.GetFloat(HubPrefs.UnpaidSpinSlot, CGameFSM.NoUnpaidSpin) < 0)
            Hub.ChangeToState(StateEvents.MENU_STATE);
    }

    private void OfferFreeSpin()
    {
        // The free spin starts the ladder afresh, whatever step it had reached. Step is set first
        // because the redraw reads it.
        Step = SpinRules.FreeStep;
        OnFreeSpinDisabled(false);
    }

    private void Idle(float deltaTime)
    {
        quomaVOCounter += deltaTime;
        if (doOnceQuomaVO && quomaVOCounter > VoiceLineAfter)
        {
            doOnceQuomaVO = false;
            CVoiceOverManager.Instance.PlayAudio(VOICE_OVER.SPIN_THE_WHEEL_3_SEC);
        }

        // The panel is hidden while the free spin is on offer, so the wait is watched only until
        // OfferFreeSpin hides it.
        if (!SpinAgainButtonPanel.Active)
            return;

        double wait = Net.spinTimeRemaining;
        SpinAgainTimerText.Show(wait);
        if (wait <= 0)
            OfferFreeSpin();
    }
}
