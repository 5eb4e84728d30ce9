namespace ZuvoGamesTavrine;

/// <summary>An amount of one currency.</summary>
public readonly record struct Prize(RewardType Kind, int Amount)
{
    private const int SmallCoinLimit = 250;
    private const int LargeCoinLimit = 750;
    private const int SmallGemLimit = 2;
    private const int LargeGemLimit = 5;

    /// <summary>A heap that grows with the amount.</summary>
    public Picture Heap => Kind switch
    {
        RewardType.COINS => Amount <= SmallCoinLimit ? Icons.Coins : Amount < LargeCoinLimit ? Icons.CoinPile : Icons.CoinBag,
        RewardType.GEMS => Amount <= SmallGemLimit ? Icons.Gem : Amount < LargeGemLimit ? Icons.Gems : Icons.GemPile,
        _ => Icons.Points,
    };

    /// <summary>Adds coins or gems to the wallet. Partner points are the partner's to pay.</summary>
    public void Pay()
    {
        if (Kind == RewardType.COINS)
            CGameFSM.S_FSM.SetCoins(Amount);
        else if (Kind == RewardType.GEMS)
            CGameFSM.S_FSM.SetGems(Amount);

        // Whatever marks the prize as taken must reach the disk together with the new balance.
        Prefs.Save();
    }

    public void PayAndAnnounce(string header)
    {
        CGameFSM.S_FSM.ShowClaimedRewardPage(Kind, Amount, header);
        Pay();
    }
}
