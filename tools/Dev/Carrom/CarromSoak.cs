/*
 * Plays a carrom match to its end on one or more devices and checks it on the way. Play picks the
 * kind of match from the lab's seed, then loops: NextShooter finds the device with the turn,
 * CheckBoards compares the boards, and TakeTurn plays. After the last turn CheckOutcome and the
 * payout checks look at the result. Each failed check throws through Require, and the random
 * choices come from the seed, so a failure can be played again.
 */
using Carrom;
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Zuvo.Dev;

/// <summary>Whole carrom matches by mouse, with wild shots, re-shots and missed turns among the good ones.</summary>
internal sealed class CarromSoak : ISoak
{
    private const int MostTurns = 1500;
    /// <summary>
    /// Turns count from 0, so the spectator joins after the fifth turn has been played.
    /// </summary>
    private const int SpectatorArrivesAtTurn = 4;

    public string Game => "carrom";

    public int Kinds => 4;

    public IEnumerable<string> Rules =>
    [
        .. CarromReferee.Rules,
        "no coin is astray, the coins add up to nineteen, the queen is never lost, and the boards agree",
        "each device hands back once",
        "one winner, who has potted all nine coins by the discs' own marks, and the queen is covered or gone",
        .. Payouts.Rules,
    ];

    public string Play(Lab lab)
    {
        // Of four seeds in a row, one gives pass and play, one online, and the remainders 2 and 3
        // both give the computer.
        var kind = (lab.Seed % Kinds) switch { 0 => "pass and play", 1 => "online", _ => "against the computer" };
        List<Device> devices = kind switch
        {
            "pass and play" => [lab.AtMenu().PassAndPlay(GameIds.Carrom)],
            "online" => [.. lab.MeetInQuickPlay(GameIds.Carrom)],
            _ => [lab.AtMenu().PlayBot(GameIds.Carrom)],
        };
        // The referee is attached before the first turn, so that it sees the match from its start.
        devices.ForEach(device => Referee(device));
        var random = new Random(lab.Seed);
        for (var turn = 0; NextShooter(lab, devices) is { } shooter; turn++)
        {
            Require(turn < MostTurns, "The match does not end.");
            CheckBoards(shooter, devices);
            TakeTurn(shooter, random, mayIdle: turn is 2 or 11);
            if (kind == "online" && turn == SpectatorArrivesAtTurn)
                devices.Add(Referee(devices[0].AddCarromSpectator()));
        }
        // NextShooter asks the first device alone whether the match is over, so the others get up
        // to 5 seconds to finish.
        lab.WaitUntil(() => devices.TrueForAll(device => device.IsCarromOver), 5);
        CheckOutcome(devices);
        // The spectator was added at the end of the list, so the first two devices of an online
        // match are its players.
        var players = devices.Take(kind == "online" ? 2 : 1).ToList();
        Payouts.Check(players, seats: 2, isEverySeatADevice: kind == "online");
        Require(players.TrueForAll(player => Payouts.HandBacks(player) == 1), "A device did not hand back once.");
        // A watcher may still have nothing handed back here, so none or one is accepted, where a
        // player needs exactly one.
        Require(devices.Skip(players.Count).All(watcher => Payouts.HandBacks(watcher) <= 1), "A watcher handed back twice.");
        return kind;
    }

    private static Device Referee(Device device)
    {
        device.Do(static () => Carrom.Match.Game.Node.Attach<CarromReferee>());
        return device;
    }

    /// <summary>
    /// Returns null once the match is over, which ends the loop in Play. It looks every 0.2 seconds
    /// and gives up after 2000 waits, or 400 seconds of the lab's time.
    /// </summary>
    private static Device? NextShooter(Lab lab, List<Device> devices)
    {
        for (var waits = 0; !devices[0].IsCarromOver; waits++)
        {
            Require(waits < 2000, "Nobody gets the turn.");
            if (devices.Find(device => device.CanStrike) is { } shooter)
                return shooter;
            lab.Run(0.2);
        }
        return null;
    }

    /// <summary>
    /// On a turn that may idle, one in three is left to run out. Of the others, one in eight is a
    /// wild shot, and the rest are the best shot the device finds.
    /// </summary>
    private static void TakeTurn(Device shooter, Random random, bool mayIdle)
    {
        if (mayIdle && random.Next(3) == 0)
        {
            shooter.Lab.WaitUntil(() => !shooter.CanStrike);
        }
        else if (random.Next(8) == 0)
        {
            // Place and target are random, and the strength lies between 40 and 299.
            shooter.PlaceStriker(Between(Board.StrikerBounds))
                .Strike(new(Between(Board.Bounds), Between(Board.Bounds)), 40 + random.Next(260));
            // The button may not show at all, so this waits at most 3.5 seconds, and takes the
            // offer half of the time.
            if (shooter.Lab.RunUntil(() => shooter.Get(static () => Hud.ResetShotButtonObj.Active), 3.5) && random.Next(2) == 0)
                shooter.Tap("RESHOT");
        }
        else
        {
            shooter.PlayBestShot();
        }

        // Spreads a number from 0 to 1 over -reach to reach: 0.75 with a reach of 4 gives 2.
        float Between(float reach) => (2 * random.NextSingle() - 1) * reach;
    }

    /// <summary>The other devices may be a few frames behind the one whose turn it is.</summary>
    private static void CheckBoards(Device shooter, List<Device> devices)
    {
        var coins = shooter.CarromCoins;
        // A coin off the board has no position, and OfType drops those nulls.
        var onBoard = coins.OfType<Vector2>().ToList();
        var (counted, isQueenGone, isQueenClaimed) = shooter.Get(static () => (
            Seats.PlayerList.Sum(player => player.TotalTokensPocketed),
            Physics.Queen.m_IsPocketed,
            Match.Game.HasQueenCoinPocketed || Seats.PlayerList.Exists(player => player.HasCoveredQueen)));

        Require(onBoard.TrueForAll(coin => Math.Max(Math.Abs(coin.X), Math.Abs(coin.Y)) <= Board.Bounds), "A coin is astray.");
        // The striker is the one disc left out. For example, 12 coins on the board, 6 potted and
        // the queen gone make 19.
        Require(onBoard.Count + counted + (isQueenGone ? 1 : 0) == Board.DiscCount - 1, "The coins do not add up to nineteen.");
        // A pocketed queen must be either waiting for its cover or covered by a player, and one on
        // the board must be neither.
        Require(isQueenGone == isQueenClaimed, "The queen is lost.");
        Require(shooter.Lab.RunUntil(() => devices.TrueForAll(device => device.CarromCoins.SequenceEqual(coins)), 0.5),
            "The boards differ.");
    }

    private static void CheckOutcome(List<Device> devices)
    {
        // The stored totals lag behind the board, so the coins are counted from the discs' own marks.
        var winners = devices.ConvertAll(device => device.Get(static () => Seats.PlayerList
            .Where(player => player.HasWon && Physics.CountPocketed(player.CurrPlayerTokenType) == Board.CoinsPerColour
                && (Physics.Queen.m_IsPocketed || Seats.PlayerList.Exists(seat => seat.HasCoveredQueen)))
            .Select(player => player.playerId).ToArray()));
        // The length is tested first, so an empty list on the first device fails the check before
        // its first id is read.
        Require(winners.TrueForAll(ids => ids.Length == 1 && ids[0] == winners[0][0]),
            "There is not one winner who has cleared the board.");
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new FaultException(otherwise);
    }
}
