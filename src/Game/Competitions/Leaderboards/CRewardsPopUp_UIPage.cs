namespace ZuvoGamesTavrine;

/// <summary>The prizes by rank of the leaderboard or the quiz event behind it.</summary>
public sealed class CRewardsPopUp_UIPage : UIPage
{
    public ListView parentOfElements = null!;
    public Widget TimerObj = null!;
    public Label timeRemainingText = null!;

    private static CLeaderboard_UIPage Leaderboard => UIManager.Page<CLeaderboard_UIPage>();

    public override void Init()
    {
        HubSounds.PopupEntry();
        TimerObj.Active = Leaderboard.Active;
        var bands = Leaderboard.Active
            ? Leaderboard.GetSelectedGameRewards()
            : UIManager.Page<CGameEvent_UIPage>().GetSelectedGameRewards();
        parentOfElements.Show((bands ?? []).Select(LeaderboardLayout.PrizeRow));
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        timeRemainingText.Text = Leaderboard.timeRemainingText.Text;
    }

    public override void OnBackClick()
    {
        base.OnBackClick();
        HubSounds.PopupExit();
    }
}
