/*
 * Runs one errand on a phone that lives on between calls, kills the app at a random tick and
 * compares what comes back with what was held just before. KillDuring records a first snapshot and
 * sets a countdown, then RunUntilDeath subscribes Watch to the lab's ticks. Watch adds a snapshot
 * per tick and ends the errand by throwing once the countdown runs out. After the restart, the
 * holdings must equal one of the latest snapshots, or a FaultException is thrown.
 */
using System.Collections.Immutable;
using ZuvoGamesTavrine;

namespace Zuvo.Harness;

/// <summary>Kills the app while it earns, spends and plays, and checks that it comes back as it was moments before.</summary>
public sealed class KillDrill(Lab lab)
{
    private const int MostTicksLost = 2 * Lab.TicksPerSecond;

    private static readonly ImmutableArray<Action<Device, Random>> Errands =
    [
        BuyItem,
        (phone, _) => phone.Taps("WATCH", "WATCH AD", "COLLECT", "OK"),
        (phone, _) => phone.Taps("SPIN", "FREE SPIN").Tap("OK", seconds: 30),
        (phone, random) => phone.WithEmptyGames().PlayBot(GameIds.Carrom)
            .EndMatch(won: random.Next(3) > 0).ToResultButtons().Tap("EXIT"),
        (phone, _) => phone.Show(EUIPageId.DAILY_BONUS_PAGE).Taps("CLAIM", "OK"),
        BuyHair,
        (phone, random) => phone.PlayBot(random.GetItems([GameIds.Ludo, GameIds.Carrom, GameIds.Cricket], 1)[0]).Run(5),
    ];

    private readonly Random random = new(lab.Seed);
    private readonly Device phone = lab.AtMenu().WithWallet(1_000_000, 5000);
    private readonly List<Holdings> moments = [];
    private int ticksToLive;

    public static int ErrandCount => Errands.Length;

    /// <summary>Cuts one errand short, restarts, and lets a day pass so that each reward is on offer again.</summary>
    public void KillDuring(int errand)
    {
        phone.Run(1);
        moments.Clear();
        moments.Add(Holdings.Of(phone));
        // One run in four starts with a random limit; in the others only a change in holdings can
        // bring death forward, and without one the kill comes after the errand.
        ticksToLive = random.Next(4) == 0 ? random.Next(1, 15 * Lab.TicksPerSecond) : int.MaxValue;
        RunUntilDeath(() => Errands[errand](phone, random));

        phone.Kill();
        lab.Clock.MoveCalendar(TimeSpan.FromDays(1));
        var survived = Holdings.Of(phone.Launch().ToMenu());
        // Counts snapshots, one per tick, so any state from this window passes, but an older one
        // fails.
        var recent = moments.TakeLast(MostTicksLost).Distinct().ToList();
        if (!recent.Contains(survived))
            throw new FaultException($"Errand {errand} came back with\n{survived}\nafter\n{string.Join('\n', recent)}");
    }

    private static void BuyItem(Device phone, Random random)
    {
        phone.Taps("Store", "LUDO");
        var stock = phone.Get(static () => CStoreAttributes.Instance.GameList.Find(game => game.GameName == "Ludo")!.Items
            .Where(item => !CStoreAttributes.Instance.CheckifPurchased("Ludo", item.ObjectID))
            .Select(item => $"buy {item.ObjectID}").ToList()).FindAll(phone.CanTap);
        phone.Taps(stock[random.Next(stock.Count)], "YES");
    }

    private static void BuyHair(Device phone, Random random)
    {
        // The upper bound is exclusive: items 4 to 11.
        phone.Enter(StateEvents.CHARACTER_CUSTOMIZATION_STATE).Taps("HAIR", $"item {random.Next(4, 12)}");
        if (phone.CanTap("buy"))
            phone.Taps("buy", "YES");
    }

    private void RunUntilDeath(Action errand)
    {
        lab.Ticked += Watch;
        try
        {
            errand();
            phone.Run(random.NextDouble() * 3);
        }
        catch (OperationCanceledException)
        {
            // The moment has come.
        }
        finally
        {
            // Without this, the relaunch would add its own snapshots and could be cut short too.
            lab.Ticked -= Watch;
        }
    }

    // Most deaths are aimed just behind a change, where the copies of the profile can disagree.
    private void Watch()
    {
        moments.Add(Holdings.Of(phone));
        // The shift gives 1 to 64 ticks, and the decrement below follows at once: 1 dies on this
        // very tick, 64 after 63 more. KillDuring's first snapshot ensures that [^2] exists.
        if (moments[^1] != moments[^2] && random.Next(3) > 0)
            ticksToLive = Math.Min(ticksToLive, 1 << random.Next(7));
        if (--ticksToLive <= 0)
            throw new OperationCanceledException();
    }
}
