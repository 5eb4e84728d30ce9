namespace ZuvoGamesTavrine;

/// <summary>The mystery box: each daily-bonus item that was owned already fills it a little, and the tenth opens it.</summary>
public sealed class CDuplicateDB_Reward_UIPopUp : StorePage
{
    public const string ProgressKey = "Duplicate_DB_Progress";

    private const int ProgressStep = 5;
    private const int FullProgress = 50;
    private const float FillDelay = 1;
    private const float FillSeconds = 2;

    public Label HeaderText = null!;
    public PrizeStand Stand = null!;
    public ProgressBar ProgressBar = null!;

    /// <summary>The item in the box, if this duplicate opens it.</summary>
    private CStoreElement? content;

    /// <summary>What the box holds in place of an item that the player has.</summary>
    private static Prize Consolation => CDailyBonusSystem.Week()[CDailyBonusSystem.LastDay].Prize;

    public void SetUp(CStoreGameObject item)
    {
        int before = Prefs.GetInt(ProgressKey);
        int after = before + ProgressStep;
        content = after >= FullProgress ? new CStoreElement(item) : null;

        // An open box is emptied into what is owed at once, in one save with its progress, and paid when the page goes.
        Prefs.SetInt(ProgressKey, content is null ? after : 0);
        if (content is not null)
        {
            OwedReward.Keep(OwedReward.MysteryBox, content.IsOwned
                ? OwedReward.From(Consolation)
                : new OwedReward { Game = content.gameName, Item = content.Item.ObjectID });
        }

        HeaderText.Text = "REWARD ALREADY\nOWNED";
        Stand.Show(content is null ? Icons.Chest : Icons.ChestOpen, "MYSTERY BOX");
        ShowProgress(before);
        Tween.Value(ProgressBar, before, after, FillSeconds, ShowProgress).Eased(Ease.OutCubic).After(FillDelay)
            .Then(ShowRewardOnXPReached);
    }

    public override void DeInit()
    {
        Tween.Cancel(ProgressBar);
        if (Active)
            OwedReward.Pay(OwedReward.MysteryBox);
        content = null;
    }

    public override void OnBackClick() => OnOkayClick();

    public void OnOkayClick()
    {
        HidePage();
        Catalogue.GetStoreObjectForDailyBouns(advance: true);
    }

    private void ShowProgress(float progress)
    {
        ProgressBar.Show((int)MathF.Round(Math.Min(progress, FullProgress)), FullProgress);
        ProgressBar.Value = progress / FullProgress;
    }

    private void ShowRewardOnXPReached()
    {
        if (content is null)
            return;

        HeaderText.Text = content.IsOwned ? "CONGRATULATIONS!" : "YOU WON A\nNEW ASSET";
        if (content.IsOwned)
            Stand.Show(Consolation.Heap, $"{Consolation.Amount}");
        else
            Stand.Show(content.Item.ObjectIcon, content.Item.ObjectName);
        Stand.Burst();
    }
}
