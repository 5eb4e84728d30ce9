using System.Diagnostics;
using System.Text.RegularExpressions;
using Zuvo.Desktop;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Dev;

/// <summary>
/// Two real programs, each in a virtual display of its own, meet in Carrom's first quick match on a server that outlives
/// them both; one is killed, or hangs and is then killed, at a moment from its stake to the match's start. The stake is
/// either won by the one who stays or given back to the one who went, never both and never neither. Or the server itself
/// is killed in the count, alone or with one of the programs, and started again on the same data: then no match was
/// played, and each has its own stake back.
/// </summary>
internal sealed partial class StakeSoak : ISoak
{
    private const long Wallet = 5000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>Most deaths come within a network hop of the stake, as the seats' pledges cross.</summary>
    private const int MostMillisecondsAimed = 60;

    /// <summary>The others fall anywhere in the count to the match, and a little beyond its start.</summary>
    private const int MostMillisecondsAtRandom = 7000;

    /// <summary>Long enough for the server's word to reach the one who stays.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>The server dies at most this long after the seating's pledges bound, within the count to the match.</summary>
    private const int MostMillisecondsAfterBinding = 4500;

    /// <summary>
    /// How long the programs are watched after the server's death for a verdict that they must not show: a lost connection
    /// ended the board within 4 s, and the result page followed 7 s later.
    /// </summary>
    private static readonly TimeSpan WatchAfterLoss = TimeSpan.FromSeconds(15);

    /// <summary>How long a hung program hangs before it is killed.</summary>
    private static readonly TimeSpan Hang = TimeSpan.FromSeconds(8);

    private static readonly string[] Seek =
        ["wait JACKPOT", "try close", "try close", "try close", "tap CARROM", "try CONTINUE", "wait Game Starting in"];

    public string Game => "stakes";

    public IEnumerable<string> Rules =>
    [
        "two new players meet in Carrom's first quick match; one program is killed, or hangs and is killed, between its "
            + "stake and the match's start",
        "the one who stays plays on and wins, or is told that the match is off and has its stake back",
        "the one who went, started again on the same data (after a restart of the server on some seeds), has its stake back "
            + "only if the other did not win it; the two own what they owned before, and a second start gives back nothing more",
        "or the server process is killed 0 to 4.5 s after the pledges bound, alone or with one program, and started again "
            + "on the same data (the program killed with it once the server is back): each has its own stake back, nothing "
            + "more at a second start, and neither is shown that anyone won or lost",
    ];

    /// <summary>By the seed's remainder.</summary>
    private enum Kind
    {
        ServerKept,
        ServerRestarted,
        ServerKilled,
        ServerKilledWithOne,
    }

    public int Kinds => Enum.GetValues<Kind>().Length;

    public string Play(Lab lab) => (Kind)(lab.Seed % Kinds) switch
    {
        Kind.ServerKept => OneGoes(lab, serverRestarts: false),
        Kind.ServerRestarted => OneGoes(lab, serverRestarts: true),
        var kind => ServerLost(lab, oneWithIt: kind == Kind.ServerKilledWithOne),
    };

    private static string OneGoes(Lab lab, bool serverRestarts)
    {
        var random = new Random(lab.Seed);
        using var folder = new TemporaryFolder();
        using var stayerDisplay = new Display();
        using var leaverDisplay = new Display();
        var address = OwnServer.UnusedAddress();
        var host = Host(folder.PathOf("server"), address, lab.Seed, publish: true);
        try
        {
            var stayer = Life.Start(stayerDisplay, folder, "stayer", address, [.. Seek, "run 150"]);
            Thread.Sleep(2000);
            var leaver = Life.Start(leaverDisplay, folder, "leaver", address, [.. Seek, "run 150"]);
            // Half the deaths aimed at the crossing are counted from the stayer's stake, which may come first.
            var aimed = random.Next(2) == 0;
            var stake = (aimed && random.Next(2) == 0 ? stayer : leaver).WaitForStake(static owed => owed > 0);
            Thread.Sleep(random.Next(aimed ? MostMillisecondsAimed : MostMillisecondsAtRandom));
            var hung = random.Next(4) == 0;
            leaver.End(hung ? Hang : null);

            // The stayer's outcome: its own stake back, or the match played out and won by the departure. One killed at
            // once may be gone before the stayer saw the room full, and then the stayer staked nothing.
            Thread.Sleep(Settling);
            var stayerCoins = stayer.WaitForCoins(coins => coins == Wallet || coins == Wallet + stake);
            stayer.End(null);

            if (serverRestarts)
            {
                host.DisposeAsync().AsTask().GetAwaiter().GetResult();
                host = Host(folder.PathOf("server"), address, lab.Seed + 1, publish: false);
            }
            var first = Life.Start(leaverDisplay, folder, "leaver", address, ["wait JACKPOT", "run 12"]);
            var leaverCoins = first.Finish();
            var second = Life.Start(leaverDisplay, folder, "leaver", address, ["wait JACKPOT", "run 8"]);
            var again = second.Finish();

            var won = stayerCoins == Wallet + stake;
            if (leaverCoins + stayerCoins != 2 * Wallet || again != leaverCoins || leaverCoins != (won ? Wallet - stake : Wallet))
            {
                throw new FaultException($"The stake of {stake} came out as {stayerCoins} for the one who stayed and "
                    + $"{leaverCoins}, then {again}, for the one who went (stakes owed: {stayer.Stakes} for the one who "
                    + $"stayed; {leaver.Stakes}, then {first.Stakes}, then {second.Stakes} for the one who went)");
            }
            return $"{(won ? "won by the stayer" : "given back")}{(hung ? ", after a hang" : "")}"
                + $"{(aimed ? ", as the pledges crossed" : "")}{(serverRestarts ? ", the server restarted" : "")}";
        }
        finally
        {
            host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// The server's process is killed in the count, as a crash or a power cut ends it, with one of the programs if asked,
    /// and started again on the same data; the program killed with it starts again once it answers.
    /// </summary>
    private static string ServerLost(Lab lab, bool oneWithIt)
    {
        var random = new Random(lab.Seed);
        using var folder = new TemporaryFolder();
        using var firstDisplay = new Display();
        using var secondDisplay = new Display();
        var address = OwnServer.UnusedAddress();
        using var server = new ServerProgram(folder.PathOf("server"), address);
        var first = Life.Start(firstDisplay, folder, "first", address, [.. Seek, "run 150"], serverGoes: true);
        Thread.Sleep(2000);
        var second = Life.Start(secondDisplay, folder, "second", address, [.. Seek, "run 150"], serverGoes: true);
        var stake = first.WaitForBinding();
        var after = random.Next(MostMillisecondsAfterBinding + 1);
        Thread.Sleep(after);
        if (oneWithIt)
            second.End(null);
        server.Kill();
        var lost = Stopwatch.StartNew();
        server.Start();

        List<Life> lives = [first, second];
        if (oneWithIt)
            lives.Add(second = Life.Start(secondDisplay, folder, "second", address, ["wait JACKPOT", "run 12"], serverGoes: true));
        // Each waits until it owes no stake, and then a while longer, for whatever else the server's word would bring.
        var firstCoins = first.WaitForCoins(static _ => true);
        var secondCoins = oneWithIt ? second.Finish() : second.WaitForCoins(static _ => true);
        var watched = lost.Elapsed;
        Thread.Sleep(watched < WatchAfterLoss - Settling ? WatchAfterLoss - watched : Settling);
        (firstCoins, secondCoins) = (first.Coins, oneWithIt ? secondCoins : second.Coins);
        first.End(null);
        if (!oneWithIt)
            second.End(null);

        Life[] again =
        [
            Life.Start(firstDisplay, folder, "first", address, ["wait JACKPOT", "run 8"]),
            Life.Start(secondDisplay, folder, "second", address, ["wait JACKPOT", "run 8"]),
        ];
        long[] coinsAgain = [.. again.Select(static life => life.Finish())];
        lives.AddRange(again);

        var verdicts = lives.SelectMany(static life => life.Verdicts).ToList();
        if (firstCoins != Wallet || secondCoins != Wallet || coinsAgain.Any(static coins => coins != Wallet) || verdicts.Count > 0)
        {
            throw new FaultException($"The server was killed {after} ms after the stakes of {stake} bound"
                + $"{(oneWithIt ? ", with the second program" : "")}: the first had {firstCoins}, then {coinsAgain[0]}; the "
                + $"second {secondCoins}, then {coinsAgain[1]} (stakes owed: {string.Join("; ", lives.Select(static life => life.Stakes))}); "
                + $"shown: [{string.Join(", ", verdicts)}]");
        }
        return $"the server killed in the count{(oneWithIt ? " with one program" : "")}, stakes back";
    }

    /// <summary>A server of the soak's own, which outlives each program. Nobody meets a bot: they are to meet each other.</summary>
    private static ServerHost Host(string data, Uri address, int seed, bool publish)
    {
        if (publish)
            KeepBotsAway(data);
        var server = new ZuvoServer(data, TimeProvider.System, seed);
        return ServerHost.StartAsync(server, address.ToString().TrimEnd('/'), log: TextWriter.Null).GetAwaiter().GetResult();
    }

    private static void KeepBotsAway(string data) => File.WriteAllText(Path.Join(Directory.CreateDirectory(
        new ConfigDocuments(Path.Join(data, "config")).OverridesFolder).FullName, BuiltInDocuments.FileName(3)), """{ "botFindTime": 600 }""");

    /// <summary>The server program in a process of its own, so that it can be killed outright.</summary>
    private sealed class ServerProgram : IDisposable
    {
        private readonly string data;
        private readonly Uri address;
        private Process? process;

        public ServerProgram(string data, Uri address)
        {
            (this.data, this.address) = (data, address);
            KeepBotsAway(data);
            Start();
        }

        /// <summary>Starts it on its data, and returns once it answers.</summary>
        public void Start()
        {
            process = Process.Start(new ProcessStartInfo("dotnet")
            {
                ArgumentList =
                {
                    Path.Join(AppContext.BaseDirectory, "Zuvo.Server.dll"), "--urls", address.GetLeftPart(UriPartial.Authority),
                    "--data", data,
                },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            for (var waited = Stopwatch.StartNew(); !LocalServer.AnswersAsync(address).GetAwaiter().GetResult(); Thread.Sleep(50))
            {
                if (process.HasExited || waited.Elapsed > Patience)
                    throw new FaultException($"The server did not start again on its data (code {(process.HasExited ? process.ExitCode : "none")}).");
            }
        }

        /// <summary>Ends it with no warning, as a crash does: it writes nothing more.</summary>
        public void Kill()
        {
            process!.Kill();
            process.WaitForExit();
        }

        public void Dispose()
        {
            if (process is { HasExited: false })
                Kill();
        }
    }

    [GeneratedRegex(@"Coins = (\d+)")]
    private static partial Regex CoinsPattern();

    /// <summary>A virtual display: Xvfb picks a free one itself and says which.</summary>
    private sealed class Display : IDisposable
    {
        private readonly Process process = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1200x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        public Display()
        {
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            Name = $":{process.StandardOutput.ReadLine()}";
        }

        public string Name { get; }

        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>One run of the program, on a player's data folder that outlives it.</summary>
    private sealed class Life
    {
        private readonly Process process;
        private readonly List<string> errors = [];
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private readonly List<string> verdicts = [];
        private long coins = -1, stake;
        private int stakeLines;
        private bool bound;

        /// <summary>
        /// The soak kills the server under this run, which then says on its terminal that it finds none, as it should; any
        /// other line there is still a fault.
        /// </summary>
        private readonly bool serverGoes;

        private Life(Process process, bool serverGoes)
        {
            (this.process, this.serverGoes) = (process, serverGoes);
            process.OutputDataReceived += (_, line) => Heard(line.Data);
            process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { } error && !(serverGoes && error.StartsWith(ServerLink.NoServerComplaint, StringComparison.Ordinal)))
                {
                    lock (errors)
                        errors.Add(error);
                }
            };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public static Life Start(Display display, TemporaryFolder folder, string player, Uri server, IEnumerable<string> script,
            bool serverGoes = false)
        {
            var file = folder.PathOf($"{player}{Guid.NewGuid():N}.txt");
            File.WriteAllLines(file, script);
            return new Life(Process.Start(new ProcessStartInfo("dotnet")
            {
                ArgumentList =
                {
                    typeof(StakeSoak).Assembly.Location, "window", file, "--data", folder.PathOf(player),
                    "--server", server.ToString(), "--holdings",
                },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display.Name },
            })!, serverGoes);
        }

        /// <summary>Waits for a line of the stakes owed that passes, and returns the stake taken.</summary>
        public long WaitForStake(Func<long, bool> condition)
        {
            var seen = 0;
            WaitFor(() =>
            {
                // Each line is looked at once, so that a stake taken and settled between two looks is not missed.
                for (; seen < stakeLines; seen++)
                {
                    if (condition(lastStakes[seen]))
                        return true;
                }
                return false;
            });
            return stake;
        }

        /// <summary>What the player owns now.</summary>
        public long Coins
        {
            get
            {
                lock (errors)
                    return coins;
            }
        }

        /// <summary>Each verdict of a match that the screen showed.</summary>
        public IReadOnlyList<string> Verdicts
        {
            get
            {
                lock (errors)
                    return [.. verdicts];
            }
        }

        /// <summary>Waits until the server has bound the seating's pledges, and returns the stake taken.</summary>
        public long WaitForBinding()
        {
            WaitFor(() => bound);
            return stake;
        }

        /// <summary>Waits until no stake is owed and what the player owns passes.</summary>
        public long WaitForCoins(Func<long, bool> condition)
        {
            WaitFor(() => coins >= 0 && lastStakes is [] or [.., 0] && condition(coins));
            return coins;
        }

        /// <summary>Kills the program, after it has hung for so long if asked.</summary>
        public void End(TimeSpan? hang)
        {
            if (hang is { } time && !process.HasExited)
            {
                Signal("STOP");
                Thread.Sleep(time);
            }
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            ThrowIfFailed();
        }

        /// <summary>Waits for the script to end, and returns what the player owned last.</summary>
        public long Finish()
        {
            if (!process.WaitForExit(Patience))
                process.Kill();
            process.WaitForExit();
            if (process.ExitCode != 0 || coins < 0)
                throw new FaultException($"The program failed:\n{string.Join('\n', errors)}");
            ThrowIfFailed();
            lock (errors)
                return coins;
        }

        private readonly List<long> lastStakes = [];

        /// <summary>The server's word on pledges, as the program heard it.</summary>
        private readonly List<string> pledges = [];

        /// <summary>Each change of the stakes owed that the program told.</summary>
        public string Stakes
        {
            get
            {
                lock (errors)
                    return $"[{string.Join(", ", lastStakes)}]{(pledges.Count > 0 ? $" ({string.Join("; ", pledges)})" : "")}";
            }
        }

        private void Heard(string? line)
        {
            lock (errors)
            {
                if (line?.StartsWith(HoldingsReport.Prefix) == true && CoinsPattern().Match(line) is { Success: true } match)
                    coins = long.Parse(match.Groups[1].Value);
                if (line?.StartsWith(HoldingsReport.StakePrefix) == true)
                {
                    var owed = long.Parse(line[HoldingsReport.StakePrefix.Length..]);
                    if (owed > 0)
                        stake = owed;
                    lastStakes.Add(owed);
                    stakeLines = lastStakes.Count;
                }
                if (line?.StartsWith(HoldingsReport.PledgePrefix, StringComparison.Ordinal) == true)
                {
                    pledges.Add(line[HoldingsReport.PledgePrefix.Length..]);
                    bound |= pledges[^1].StartsWith("bound", StringComparison.Ordinal);
                }
                if (line?.StartsWith(HoldingsReport.VerdictPrefix, StringComparison.Ordinal) == true)
                    verdicts.Add($"{line[HoldingsReport.VerdictPrefix.Length..]} at {clock.Elapsed.TotalSeconds:0.0} s");
            }
        }

        private void WaitFor(Func<bool> condition)
        {
            while (!process.HasExited && clock.Elapsed < Patience)
            {
                lock (errors)
                {
                    if (condition())
                        return;
                }
                Thread.Sleep(1);
            }
            throw new FaultException($"The program {(process.HasExited ? "ended" : "hung")} first:\n{string.Join('\n', errors)}");
        }

        private void ThrowIfFailed()
        {
            lock (errors)
            {
                if (errors.Count > 0)
                    throw new FaultException($"The program logged errors:\n{string.Join('\n', errors)}");
            }
        }

        private void Signal(string signal) => Process.Start("kill", $"-{signal} {process.Id}")!.WaitForExit();
    }
}
