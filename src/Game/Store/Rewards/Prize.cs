namespace ZuvoGamesTavrine;

/// <summary>An amount of one currency.</summary>
public readonly record struct Prize(RewardType Kind, int Amount)
{
    private const int smallcoinlimit = 250;
    private const int largecoinlimit = 750;
    private const int smallgemlimit = 2;
    private const int largegemlimit = 5;

    /// <summary>A heap that grows with the amount.</summary>
    public Picture Heap => Kind switch
    {
        RewardType.COINS => Amount <= smallcoinlimit ? Icons.Coins : Amount < largecoinlimit ? Icons.CoinPile : Icons.CoinBag,
        RewardType.GEMS => Amount <= smallgemlimit ? Icons.Gem : Amount < largegemlimit ? Icons.Gems : Icons.GemPile,
        _ => Icons.Points,
    };

    /// <summary>Adds coins or gems to the wallet. Partner points are the partner's to pay.</summary>
    public void Pay()
    {
        if (Kind == RewardType.COINS)
            CGameFSM.S_FSM.SetCoins(Amount);
        else if (Kind == RewardType.GEMS)
            CGameFSM.S_FSM.SetGems(Amount);
    }

    public void PayAndAnnounce(string header)
    {
        CGameFSM.S_FSM.ShowClaimedRewardPage(Kind, Amount, header);
        Pay();
    }
}
