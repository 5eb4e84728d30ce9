using System.Collections.Immutable;
using System.Globalization;
using ZuvoGamesTavrine;

namespace Zuvo.Harness;

/// <summary>What the devices of one match were paid, as each of them logged it.</summary>
public static class Payouts
{
    public static readonly ImmutableArray<string> Rules =
    [
        "the prizes of a match add up to its pot when every seat is a device, and never exceed it",
        "a prize is paid once",
        "no balance goes below 0",
    ];

    /// <summary>How often each device's game has handed its match back.</summary>
    public static int HandBacks(Device device) =>
        device.Logs.Count(entry => entry.Message.StartsWith(CGameFSM.GameOverNote, StringComparison.Ordinal));

    /// <summary>Waits for every prize to be paid, then checks the rules.</summary>
    /// <param name="seats">The seats of the room: a duel's pot is two stakes, a larger room's four.</param>
    /// <param name="isEverySeatADevice">No bot took a seat, so that nobody's share goes unpaid.</param>
    public static void Check(IReadOnlyList<Device> players, int seats, bool isEverySeatADevice)
    {
        var lab = players[0].Lab;
        lab.WaitUntil(() => players.All(device => !device.IsOn || device.Get(static () => MatchPrize.Unpaid) == 0), 60,
            "every prize to be paid");
        lab.Run(5);

        var stake = players[0].Get(static () => CGameFSM.matchAmount);
        var pot = (seats == 2 ? 2 : 4) * stake;
        var paid = new List<long>();
        foreach (var device in players)
        {
            var payments = device.Logs.Where(entry => entry.Message.StartsWith(MatchPrize.PaidNote, StringComparison.Ordinal))
                .Select(entry => long.Parse(entry.Message[MatchPrize.PaidNote.Length..], CultureInfo.InvariantCulture)).ToList();
            Require(payments.Count <= 1, $"{device.Name} was paid {string.Join(" and ", payments)}");
            Require(device.Coins >= 0 && device.Gems >= 0, $"{device.Name} holds {device.Coins} coins and {device.Gems} gems");
            paid.AddRange(payments);
        }
        Require(paid.Sum() <= pot, $"a pot of {pot} paid out {string.Join(" + ", paid)}");
        Require(!isEverySeatADevice || stake == 0 || paid.Sum() == pot, $"a pot of {pot} paid out only {string.Join(" + ", paid)}");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new FaultException(fault);
    }
}
