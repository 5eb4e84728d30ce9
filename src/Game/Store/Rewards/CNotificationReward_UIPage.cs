namespace ZuvoGamesTavrine;

/// <summary>A reward from the server: a ranking's prize or a gift.</summary>
public sealed class CNotificationReward_UIPage : StorePage
{
    public Label HeaderText = null!;
    public Widget RankLayout = null!;
    public Label RankText = null!;
    public Label GameNameText = null!;
    public Widget GiftLayout = null!;
    public Label DescriptionText = null!;

    /// <summary>The amounts in the order of <see cref="RewardType"/>, each with the tile that it stands on.</summary>
    public readonly List<(Widget Tile, Label Amount)> Amounts = [];

    private (string Id, RewardStructure Reward, bool IsDebug)? waiting;

    public void SetUp(string id, int type, RewardStructure reward, bool isDebug)
    {
        waiting = (id, reward, isDebug);
        GiftLayout.Active = type == CGameFSM.NOTIF_REWARD_CUSTOM_GIFT;
        RankLayout.Active = !GiftLayout.Active;
        HeaderText.Text = reward.dailyOrMonthlyText;
        RankText.Text = DescriptionText.Text = reward.rank;
        GameNameText.Text = reward.gameNameText;
        // The partner's points are announced once the partner has entered them, after OK; coins and gems are paid by OK.
        foreach (var ((tile, label), amount) in Amounts.Zip([reward.coins, reward.gems]))
            (tile.Active, label.Text) = (amount > 0, "+" + CGameFSM.GetCommaSeperatedAmount(amount));
        Amounts[(int)RewardType.ZORBE].Tile.Active = false;
    }

    public override void Init() => Celebrate.Confetti();

    public void OnOkClick()
    {
        HidePage();
        if (waiting is not var (id, reward, isDebug))
            return;

        waiting = null;
        HubSounds.Play(SoundElements.COINS_RECEIVED);
        Hub.ClaimNotificationReward(id, reward, isDebug);
    }
}
