namespace ZuvoGamesTavrine;

/// <summary>The price of entering an event or of a tournament credit.</summary>
/// <param name="Type">The server's code of the currency; any but the two named costs nothing.</param>
public readonly record struct EntryFee(int Type, int Amount)
{
    public const int Coins = 1;
    public const int Gems = 2;

    public bool IsFree => Type is not (Coins or Gems);

    public Picture Icon => Type == Gems ? Icons.Gem : Icons.Coin;

    private static CGameFSM Hub => CGameFSM.S_FSM;

    /// <summary>False, and the player is told so, when they cannot afford it.</summary>
    public bool CheckFunds() =>
        IsFree || !(Type == Gems ? Hub.CheckForInsufficientGems(Amount) : Hub.CheckForInsufficientCoins(Amount));

    public void Pay()
    {
        if (Type == Coins)
            Hub.SetCoins(-Amount);
        else if (Type == Gems)
            Hub.SetGems(-Amount);
    }
}
