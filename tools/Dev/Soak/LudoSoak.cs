/*
 * Plays one Ludo match of the kind, seat count and rule set that the seed picks, then checks that
 * the devices tell the same story of it. Play looks up the kind in KindsOfMatch, whose entry
 * gathers the devices and hands them to Match.Play. That steps the lab by half a second at a time,
 * acting on each device, until none is playing, and then compares the reports and checks the
 * money. Replay alone bypasses Match.Play and compares board positions instead. All chance comes
 * from Match.Random, so the order of draws decides what a seed repeats.
 */
using LudoBrixoPelgo;
using ZuvoGamesTavrine;
using Ludo = LudoBrixoPelgo.CGameFSM;

namespace Zuvo.Dev;

/// <summary>
/// Every kind of Ludo match, with a <see cref="LudoReferee"/> on each device and the devices' reports compared.
/// </summary>
internal sealed class LudoSoak : ISoak
{
    /// <summary>
    /// Three hours of the match's own time, not of real time.
    /// </summary>
    private const double LongestMatch = 3 * 3600;

    /// <summary>Devices run at different, low rates: that is faster, tries long frames, and lets them drift apart as real ones do.</summary>
    private static readonly int[] FrameRates = [6, 8, 10, 12];

    /// <summary>
    /// The seed's remainder is an index into this list, so inserting or reordering entries changes
    /// which match a known seed plays.
    /// </summary>
    private static readonly (string Kind, Action<Match> Play)[] KindsOfMatch =
    [
        ("against bots", match => match.Play([match.Lab.AtMenu().PlayBot(GameIds.Ludo, match.IsClassic, match.Seats)])),
        ("pass-and-play", PassAndPlay),
        ("online", match => match.Play(match.Meet())),
        ("online with time-outs", match => match.Play(match.Meet(), idleShare: 0.06)),
        ("online, a player leaves", match => Departure(match, leaver: match.Seats - 1)),
        ("online, the master leaves", match => Departure(match, leaver: 0)),
        ("online with a late spectator", Spectator),
        ("double dice", match => match.Play([match.Lab.AtMenu().StartLudoMode(EGameMode.DOUBLE_DICE, match.Seats)])),
        ("replay", Replay),
        ("the app's online lobby", match => match.Play(match.Lab.MeetInLudoApp(match.Seats, match.IsClassic))),
        ("the app's online lobby with bots", match => match.Play(match.Lab.MeetInLudoApp(match.Seats, match.IsClassic, players: match.Seats / 2))),
        ("the app's friends' room", match => match.Play(match.Lab.MeetInLudoFriendsRoom(match.Seats))),
    ];

    public string Game => "ludo";

    public int Kinds => KindsOfMatch.Length;

    public IEnumerable<string> Rules =>
    [
        .. LudoReferee.Rules,
        "every device hands back once, and the devices agree on the moves and the places",
        "a match of the app's own menus shows its own result once, and leads back to its main menu",
        .. AppWallet.Rules,
        .. Payouts.Rules,
    ];

    public string Play(Lab lab)
    {
        var (kind, play) = KindsOfMatch[lab.Seed % KindsOfMatch.Length];
        var match = new Match(lab);
        play(match);
        return $"{kind}, {match.Seats} seats";
    }

    private static void PassAndPlay(Match match)
    {
        // One device plays all the seats, so when it idles, it idles for whoever has the turn.
        var device = match.Lab.AtMenu().PassAndPlay(GameIds.Ludo, match.Seats).AtLudoTable();
        device.Tap("OK");
        match.Play([device], idleShare: 0.03);
    }

    private static void Departure(Match match, int leaver)
    {
        var devices = match.Meet();
        match.Play(devices, idleShare: 0.02, midway: () =>
        {
            // Half of the departures cut the connection without a word, the other half leave
            // through the QUIT button.
            if (match.Random.Next(2) == 0)
            {
                devices[leaver].DropRoomConnection();
                return;
            }
            devices[leaver].Back();
            devices[leaver].Tap("QUIT");
        });
    }

    private static void Spectator(Match match)
    {
        var watcher = match.Lab.AtMenu();
        var devices = match.Meet();
        // Match.Play reads Watcher at every step, so the spectator is refereed from the moment it
        // is set here.
        match.Play(devices, midway: () => match.Watcher = watcher.WatchLudo(devices[0]));
    }

    private static void Replay(Match match)
    {
        var device = match.Lab.AtMenu().StartLudoMode(EGameMode.COMPUTER, match.Seats).AutoPlayLudo();

        // Fewer moves than any match lasts, so that it is still running.
        int moves = match.Random.Next(20, 80);
        device.Do(static () => Time.TargetFrameRate = 10);
        device.WaitUntil(() => Ludo.S_FSM!.m_matchData.totalMoves >= moves, LongestMatch);
        // The position and the match data must be of the same moment: a move between the two reads
        // would make a sound replay look wrong.
        string played = device.LudoPosition;
        device.ReplayLudo(device.Get(static () => Json.Write(Ludo.S_FSM!.m_matchData))).Tap("Play");
        // No stored move left means that the replay has played them all, and only then can the
        // positions be compared.
        device.WaitUntil(static () => GameSettings.StoredMove is null, LongestMatch);
        Require(device.LudoPosition == played, "the replay ended in another position");
        device.WaitUntil(static () => Ludo.S_FSM is null);
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new FaultException(fault);
    }

    private sealed class Match
    {
        /// <summary>
        /// The kind uses up the remainder by 12, so seats and rules come from the quotient. Seed 29
        /// is kind 5; 29 / 12 = 2 is even, so 2 seats; 2 / 2 = 1 is no multiple of 3, so not
        /// classic. Every combination comes round in 72 seeds.
        /// </summary>
        public Match(Lab lab)
        {
            (Lab, Random) = (lab, new Random(lab.Seed));
            (Seats, IsClassic) = (lab.Seed / KindsOfMatch.Length % 2 == 0 ? 2 : 4, lab.Seed / KindsOfMatch.Length / 2 % 3 == 0);
        }

        public Lab Lab { get; }
        public Random Random { get; }
        public int Seats { get; }
        public bool IsClassic { get; }
        public Device? Watcher { get; set; }

        public Device[] Meet() => Lab.MeetInQuickPlay(GameIds.Ludo, IsClassic, Seats);

        /// <param name="idleShare">The chance, at each move of the match, that one player walks away for a turn's length.</param>
        public void Play(Device[] devices, double idleShare = 0, Action? midway = null)
        {
            Array.ForEach(devices, Prepare);
            bool isApp = devices[0].Get(static () => Ludo.IsApp);
            // The wallets must be read before the first move, to be set against the reports at the
            // end.
            var wallets = isApp ? Array.ConvertAll(devices, AppWallet.Before) : [];
            var idleUntil = new double[devices.Length];
            double interruption = Random.Next(5, 60);
            for (double time = 0; devices.Any(device => device.IsPlayingLudo); time += 0.5)
            {
                Require(time < LongestMatch, $"the match never ended\n{devices[0].Describe()}");
                // The interruption is a whole number and time grows by exact halves, so they are
                // equal at one step only. A match that ends sooner is never interrupted.
                if (time == interruption)
                    midway?.Invoke();
                // The share is per move but this runs per half second, so dividing by 6 takes a
                // move as three seconds: 0.06 becomes 0.01 a step. The chosen device then gets no
                // input for 25 seconds.
                if (Random.NextDouble() < idleShare / 6)
                    idleUntil[Random.Next(devices.Length)] = time + 25;
                foreach (var device in devices.Where((_, index) => time >= idleUntil[index]))
                    Act(device);
                Watcher?.RefereeLudoOnceSeated();
                Lab.Run(0.5);
            }
            // Time for late results and hand-backs to arrive, a surplus one included, before they
            // are counted.
            Lab.Run(8);
            Compare(devices, isApp);
            if (!isApp)
            {
                Payouts.Check(devices, Seats, isEverySeatADevice: devices.Length == Seats);
                return;
            }
            foreach (var device in devices)
                device.LeaveLudoResult();
            AppWallet.Check(wallets, Array.ConvertAll(devices, device => device.LudoReport));
        }

        private void Prepare(Device device)
        {
            int rate = FrameRates[Random.Next(FrameRates.Length)];
            device.AtLudoTable().Do(() => Time.TargetFrameRate = rate);
        }

        private void Act(Device device)
        {
            // Where the skip is offered, it is taken about one time in eight; otherwise the device
            // plays on. Without a match the state is null, and nothing is offered.
            bool isOffered = device.Get(static () => Ludo.S_FSM?.InGameFSM.State == CInGameState.StateEvents.SkipCurrentRollDice);
            if (isOffered && Random.Next(8) == 0)
                device.Press(Key.Up);
            else
                device.PlayLudoByMouse();
        }

        private void Compare(Device[] devices, bool isApp)
        {
            var reports = Array.ConvertAll(devices, device => device.LudoReport);
            // The yardstick is the longest report among the devices that stayed, as false sorts
            // before true; a leaver's is used only if all have left.
            var full = reports.OrderBy(report => report.HasLeft).ThenByDescending(report => report.Moves.Count).First();

            // A departure that ends the match can cross a last move on the wire.
            int slack = reports.Any(report => report.HasLeft) ? 1 : 0;
            foreach (var report in reports)
            {
                // In the app's own menus the match must show one result and hand back nothing.
                // Elsewhere it hands back exactly once, or perhaps not at all where the line was
                // lost.
                if (isApp)
                    Require(report.Results == 1 && report.HandBacks == 0, $"a device showed its result {report.Results} times");
                else
                    Require(report.LineLost ? report.HandBacks <= 1 : report.HandBacks == 1,
                        $"a device handed back {report.HandBacks} times");

                // A device that was cut off may have made a last move that nobody heard of.
                var agreed = report.HasLeft ? report.Moves.SkipLast(1).Take(full.Moves.Count) : report.Moves;
                // Zip stops at the shorter list, so lengths are judged separately below. Only Item
                // is tested for default, because index 0 is also what a difference at the first
                // move would have.
                var difference = agreed.Zip(full.Moves).Index().FirstOrDefault(pair => pair.Item.First != pair.Item.Second);
                Require(difference.Item == default, $"the devices disagree on move {difference}");
                Require(report.HasLeft ||
                    (full.Moves.Count - report.Moves.Count <= slack && report.Places.SequenceEqual(full.Places)),
                    $"the devices ended differently: {string.Join(',', report.Places)} and {string.Join(',', full.Places)}");
            }
            if (Watcher?.LudoReport is { } watched)
            {
                // The spectator came late, so its moves must equal the tail of the full list: 30
                // watched moves are held against the last 30.
                Require(watched.Moves.Count > 0 && watched.Moves.SequenceEqual(full.Moves.TakeLast(watched.Moves.Count)),
                    "the spectator saw other moves");
                Require(watched.Places.SequenceEqual(full.Places) && watched.HandBacks == 1, "the spectator saw another end");
            }
        }
    }
}
