namespace ZuvoGamesTavrine;

/// <summary>The prizes by rank of the leaderboard, the quiz event or the game behind it.</summary>
public sealed class CRewardsPopUp_UIPage : UIPage
{
    public ListView parentOfElements = null!;
    public Widget TimerObj = null!;
    public Label timeRemainingText = null!;

    private static CLeaderboard_UIPage Leaderboard => UIManager.Page<CLeaderboard_UIPage>();

    private static CGameEvent_UIPage Events => UIManager.Page<CGameEvent_UIPage>();

    private static int SeasonRewardId => CLeaderboard_UIPage.RewardIdOf(Hub.SelectedGameData.gameID, daily: false);

    /// <summary>Over the state battles and the map, the season's. Null until they have been fetched.</summary>
    private static List<CTournamentRewardInfoEntry>? Bands => Leaderboard.Active ? Leaderboard.GetSelectedGameRewards()
        : Events.Active ? Events.GetSelectedGameRewards()
        : Net.Rewards.Find(table => table.rewardID == SeasonRewardId)?.Rewards;

    public override void Init()
    {
        HubSounds.PopupEntry();
        TimerObj.Active = Leaderboard.Active;
        ShowPrizes();
        if (Bands is null)
            Net.GetTournamentRewards(SeasonRewardId);
    }

    public void ShowPrizes() => parentOfElements.Show((Bands ?? []).Select(LeaderboardLayout.PrizeRow));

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
