using LudoBrixoPelgo;
using Ludo = LudoBrixoPelgo.CGameFSM;

namespace Zuvo.Dev;

/// <summary>
/// The coins of a match of the Ludo app's own menus, which takes each seat's entry as it starts and pays its prize into the
/// app's profile on its own result screen.
/// </summary>
internal sealed record AppWallet(Device Device, int Seat, int Coins, int Stake, int Paid, int[] Prizes)
{
    public static readonly string[] Rules =
    [
        "in the app, every seat of a match puts the same entry in as it starts, its table's",
        "in the app, each player's coins grow by the prize of the place won, once, and the prizes never exceed the stakes",
    ];

    /// <summary>Read at the table, once the match is seated.</summary>
    public static AppWallet Before(Device device)
    {
        var (seat, coins, stake, paid, prizes) = device.Get(static () =>
        {
            var game = Ludo.S_FSM!;
            int seats = game.Players.Count;
            var room = GameSettings.bidRoomData;
            return (game.Players[0].lumbraId, game.DataManager.m_userProfile.m_Coins, room?.RoomBidAmount ?? 0,
                MatchFee.BidCoins.PaidFor(game.matchId), Enumerable.Range(0, seats).Select(place => room?.PrizeFor(place, seats) ?? 0).ToArray());
        });
        return new AppWallet(device, seat, coins, stake, paid, prizes);
    }

    /// <param name="reports">In the order of the wallets.</param>
    public static void Check(AppWallet[] wallets, LudoReport[] reports)
    {
        var prizes = new List<int>();
        foreach (var (wallet, report) in wallets.Zip(reports))
        {
            Require(wallet.Paid == wallet.Stake && wallet.Stake == wallets[0].Stake,
                $"{wallet.Device.Name} put {wallet.Paid} in at a table of {wallet.Stake}, beside a table of {wallets[0].Stake}");
            int place = Array.IndexOf(report.Places, wallet.Seat);
            int prize = place < 0 ? 0 : wallet.Prizes[place];
            prizes.Add(prize);
            int coins = wallet.Device.LudoCoins;
            Require(coins >= 0 && coins == wallet.Coins + prize,
                $"{wallet.Device.Name} took place {place + 1} with {wallet.Coins} coins and holds {coins}, not {wallet.Coins + prize}");
        }
        int pot = wallets[0].Stake * wallets[0].Prizes.Length;
        Require(prizes.Sum() <= pot, $"a pot of {pot} paid out {string.Join(" + ", prizes)}");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new FaultException(fault);
    }
}
