using ZuvoGamesTavrine;

namespace Zuvo.Harness;

// From the end of a match to the result's buttons.
public sealed partial class Device
{
    /// <summary>The partner's balance, asked of the server afresh.</summary>
    public int ZorbeBalance
    {
        get
        {
            Do(static () => CNetworkManager.Instance.FetchZorbeGold());
            Run(0.2);
            return Get(static () => CNetworkManager.Instance.GetMorvantaBalance());
        }
    }

    /// <summary>Makes every game an empty scene, so that nothing but <see cref="EndMatch"/> ends a match.</summary>
    public Device WithEmptyGames()
    {
        Do(static () =>
        {
            foreach (var game in CGameFSM.S_FSM.GamesData)
                Scenes.Define(game.sceneName, _ => { });
        });
        return this;
    }

    /// <summary>Ends the running match as its game would.</summary>
    public Device EndMatch(bool won)
    {
        Do(() => CGameFSM.S_FSM.TriggerGameOver(won ? CGameFSM.REASON_WIN_GAME : CGameFSM.REASON_LOST_GAME));
        return this;
    }

    /// <summary>Waits for the result page and closes the partner's reward, which opens over it once it is paid.</summary>
    public Device ToResult()
    {
        WaitForPage(EUIPageId.RESULT_PAGE);
        return ClosePartnersReward();
    }

    private Device ClosePartnersReward()
    {
        Lab.WaitUntil(() => Get(static () => CResult_UIPage.Current.IsPartnerSettled));
        if (Shows(EUIPageId.CLAIMED_REWARD_POPUP_PAGE))
            Tap("OK");
        return this;
    }

    /// <summary>Swaps the result for its variant for friends, which the hub never shows by itself.</summary>
    public Device ToFriendlyResult()
    {
        Do(static () =>
        {
            UIManager.Instance.HidePage(EUIPageId.RESULT_PAGE);
            UIManager.Page<CResult_UIPage>(EUIPageId.RESULT_PWF_PAGE).SelfHasWonStatus = CGameFSM.S_FSM.hasWonStatus;
            UIManager.Instance.ShowPage(EUIPageId.RESULT_PWF_PAGE);
        });
        return ClosePartnersReward();
    }

    /// <summary>Sees the result through, with any level-up, badge or achievement, until its buttons can be pressed.</summary>
    public Device ToResultButtons()
    {
        ToResult();
        while (true)
        {
            Lab.WaitUntil(() => CanTap("EXIT") || CanTap("CONTINUE") || Shows(EUIPageId.ACHIEVEMENT_CLAIMED_POPUP_PAGE));
            if (CanTap("EXIT"))
                return this;
            Back();
        }
    }
}
