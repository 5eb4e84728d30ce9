using System.Globalization;
using ZuvoGamesTavrine;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

// The result screen's buttons: back to the menus, the tournament's second chance and cash-back, sharing, the double reward.
public sealed partial class CResultScreenPage
{
    public const string EndOfMatchSpot = "ludo_gameend_interstitial";
    private const float WatchAdSettle = 0.15f;
    private const int CoinReward = 1;

    /// <summary>Space, or the joystick's button 0, goes back to the menus as the button does.</summary>
    public override void OnGameUpdate(float deltaTime)
    {
        if (MenuKeys.TakeConfirm())
            OnMenuClick();
    }

    /// <summary>To the level reached, where the match raised it, and on to the main menu.</summary>
    public void OnMenuClick()
    {
        if (!Accept())
            return;

        Data.displayInterstitial(EndOfMatchSpot);
        GameSettings.EndReplay();
        Data.LogSwrveAction("action.back_to_main_menu",
            new Dictionary<string, object> { ["level"] = Profile.m_Level + 1, ["tier2"] = Profile.m_Coins, ["tier1"] = "resultscreen" });
        GameFSM.AdisOn = false;
        if (GameFSM.GetStateByStateEvents(CGameState.StateEvents.RESULT) is CResultState { m_levelIsUp: true })
            GameFSM.ChangeToLevelUp();
        else
            GameFSM.ChangeToMainMenu();
    }

    public void OnTryAgainClick()
    {
        PlayButtonSound();
        m_FirstTimeLoseScreen.Active = false;
        TutorialSteps.Record(TutorialSteps.FirstLoss);
        GameFSM.resetState();
        GameFSM.ChangeToWeekTourMenu();
        Pages.HidePage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
    }

    /// <summary>
    /// The number page opens over the first win's screen, which stays: a player who closes the page without verifying
    /// still has the Redeem that claims the cash-back.
    /// </summary>
    public void OnRedeemClick()
    {
        PlayButtonSound();
        GameFSM.winscreen = false;
        Pages.ShowPage(MOBILE_NUMBER_POPUP);
    }

    public void OnShareButtonClick()
    {
        PlayButtonSound();
        // Pass and play earns no experience, and its winner is one of the friends at the device rather than the player.
        if (Mode == EGameMode.LOCAL_PLAYER)
        {
            if (GameFSM.Standings.Winner is { } winner)
                Data.shareLink(Term("TitleText"), string.Format(CultureInfo.InvariantCulture, Term("PassAndPlayWonShareText"),
                    winner.name) + $" {AppLinks.StorePage}");
            return;
        }
        string? amount = Mode switch
        {
            EGameMode.MULTI_PLAYER or EGameMode.PLAY_WITH_FRIEND => $"{currentMatchReward} {Term("CoinInLudoText")}",
            EGameMode.TOURNAMENT => $"{Term("TournamentTitle_forsharelink")} {Term("Match_Text")}",
            EGameMode.COMPUTER => $"{GameSettings.CurrentMatchXP} {Term("XPInLudoText")}",
            _ => null,
        };
        if (amount is not null)
            Data.shareLink(Term("TitleText"), $"{Term("WonText")} {amount} {AppLinks.StorePage}");
    }

    /// <summary>Offers to double the prize for an ad; the button goes grey a moment after the press.</summary>
    public void OnClickWatchAd()
    {
        PlayButtonSound();
        GameFSM.After(WatchAdSettle, () =>
        {
            m_watchAdButton.Interactable = false;
            (m_nonInteractableWatchAd.Active, m_TextWatchAd.Active) = (true, false);
        });
        if (Mode is EGameMode.MULTI_PLAYER or EGameMode.PLAY_WITH_FRIEND)
            Data.LogSwrveAction($"action.{(Mode == EGameMode.MULTI_PLAYER ? "onmu" : "pwif")}.result_watch_ad_click");
        Prefs.SetInt("RewardType", CoinReward);
        Prefs.SetInt("RewardAmount", currentMatchReward);
        DoubleReward();
        GameFSM.dontCallAdAgain = true;
    }

    public void DoubleReward() => Data.displayAd(DoubleRewardSpot);
}
