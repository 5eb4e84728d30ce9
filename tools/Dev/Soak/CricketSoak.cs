/*
 * Plays one cricket match, or a run of practice missions, with random input, and throws a fault
 * when the outcome breaks a rule. Play picks the kind from the seed, wraps each device in a
 * Player, and lets the players act each time the wait tests its condition, until they are all
 * back. Player.Act bats and notes hand-backs, scores and balls; Player.Check judges those notes,
 * so it must come after the wait. Practice goes through Practise instead, with no Player. One
 * Random made from the seed drives the choices, so a changed order of draws changes the match that
 * a seed gives.
 */
using ZuvoGamesCricket;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>Matches with random timing and re-shots: against a bot, online, and online with a player who drops.</summary>
internal sealed class CricketSoak : ISoak
{
    private const double LongestMatch = 300;

    /// <summary>The balls of an innings, and the record that ends it.</summary>
    private const int RecordsPerInnings = logicScript.BallsPerInnings + 1;

    private const int PracticeInnings = 4;

    public string Game => "cricket";

    /// <summary>
    /// Must agree with the remainders that Play tells apart: 0 and 1 are online, 4 is practice, and
    /// both 2 and 3 give a bot.
    /// </summary>
    public int Kinds => 5;

    public IEnumerable<string> Rules =>
    [
        .. CricketReferee.Rules,
        $"{RecordsPerInnings} move records reach the other player, and only the last one ends the innings",
        "each device hands back once, for the reason its scores give, with balls that add up to its score",
        "the devices agree on the scores",
        .. Payouts.Rules,
    ];

    public string Play(Lab lab)
    {
        var random = new Random(lab.Seed);
        var kind = (lab.Seed % Kinds) switch { 0 => "online", 1 => "online, one drops", 4 => "practice", _ => "against a bot" };
        if (kind == "practice")
            return Practise(lab.AtMenu(), random);
        var devices = lab.Seed % Kinds < 2 ? lab.MeetInQuickPlay(GameIds.Cricket) : [lab.AtMenu().PlayBot(GameIds.Cricket)];
        // The list is made at once because the players carry state: a lazy query would build new
        // ones at each pass and lose their notes.
        var players = devices.Select(device => new Player(device, random)).ToList();
        // A tick number within the first 50 seconds. The -1 of the other kinds is never met, since
        // tick counts up from 0.
        var dropsAt = kind == "online, one drops" ? random.Next(50 * Lab.TicksPerSecond) : -1;

        var tick = 0;
        // The condition itself plays the match: each test may drop the line, then gives every
        // player's input, and only then asks whether all are back.
        lab.WaitUntil(() =>
        {
            if (tick++ == dropsAt)
                devices[1].DropRoomConnection();
            players.ForEach(player => player.Act());
            return players.TrueForAll(player => player.IsBack);
        }, LongestMatch, "the end of the match");

        if (dropsAt >= 0)
        {
            players[0].Check(CGameFSM.REASON_OPPONENT_DISCONNECTED);
            // The one whose line went does not decide that it left: its match ends with no result, and what it paid is the
            // server's word, which the other's win by the departure makes played for.
            players[1].Check(CGameFSM.REASON_LINE_LOST);
            Payouts.Check(devices, seats: 2, isEverySeatADevice: true);
            return kind;
        }
        // Equal scores count as a win, so after a tie both devices must hand back REASON_WIN_GAME.
        foreach (var player in players)
            player.Check(player.Score < player.RivalScore ? CGameFSM.REASON_LOST_GAME : CGameFSM.REASON_WIN_GAME);
        // Matches only when there are two devices; a match against a bot has one player and nobody
        // to compare with.
        if (players is [var one, var other])
        {
            Require((one.Score, one.RivalScore) == (other.RivalScore, other.Score), "the devices disagree on the scores");
            foreach (var received in players.Select(player => player.Received))
            {
                // Each entry says whether that record ended the innings. The first true must sit
                // at the last index, which rules out both an early end and a missing one.
                Require(received.Count == RecordsPerInnings && received.IndexOf(true) == RecordsPerInnings - 1,
                    $"the records that arrived ended the innings thus: {string.Join(' ', received)}");
            }
        }
        Payouts.Check(devices, seats: 2, isEverySeatADevice: devices.Length == 2);
        return kind;
    }

    /// <summary>Missions one after another, some failed and retried, and practice left and opened again.</summary>
    private static string Practise(Device device, Random random)
    {
        // Repeated entries are weights: 4 and 6 each come up twice in seven draws, the others
        // once.
        int[] strokes = [0, 1, 2, 4, 4, 6, 6];
        device.OpenModes(GameIds.Cricket);
        OpenPractice(device);
        // A failed mission uses up one of the innings too. If the one at index 2 ends in RETRY,
        // the continue skips the reopening of practice for this run.
        for (var innings = 0; innings < PracticeInnings; innings++)
        {
            while (!device.Get(static () => logicScript.Instance!.gameover))
                device.Bat(strokes[random.Next(strokes.Length)]);
            device.ThrowIfFaulted();
            if (device.CanTap("RETRY"))
            {
                device.Tap("RETRY");
                continue;
            }
            device.Tap("NEXT");
            if (innings == PracticeInnings / 2)
            {
                // Practice opened afresh starts from the missions kept on the device.
                device.Tap("back");
                device.WaitForState(StateEvents.GAMEDISPLAY_STATE);
                OpenPractice(device);
                continue;
            }
            device.Tap("PLAY");
        }
        device.ThrowIfFaulted();
        return "practice";
    }

    private static void OpenPractice(Device device)
    {
        device.Tap("PRACTICE");
        // The match's logic is made some frames before its scene is whole and wakes; the referee joins it then.
        device.WaitUntil(static () => logicScript.Instance is { IsRunning: true });
        // The referee is attached before PLAY is tapped, so that it is there from the first ball.
        device.Do(static () => logicScript.Instance!.Node.Attach<CricketReferee>());
        device.Tap("PLAY");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new FaultException(fault);
    }

    private sealed class Player(Device device, Random random)
    {
        private readonly List<int> handBacks = [];
        private float timing, angle;
        /// <summary>
        /// Starts true, so that a device already out of the game at its first Act still has its
        /// hand-back noted.
        /// </summary>
        private bool swung, inGame = true, isRefereed;
        private int[] balls = [];

        public int Score { get; private set; }
        public int RivalScore { get; private set; }
        public List<bool> Received { get; private set; } = [];
        /// <summary>
        /// Leaving the game is not enough: the match's logic must be gone as well, or the wait
        /// would end while the scene is still closing.
        /// </summary>
        public bool IsBack => !inGame && device.Get(static () => logicScript.Instance is null);

        /// <summary>Gives this frame's input, and lets no time pass.</summary>
        public void Act()
        {
            var wasInGame = inGame;
            inGame = device.Get(static () => CGameFSM.S_FSM.IsPlayerInGame);
            // Only the step from in game to out of it adds a reason, so a device that went back
            // into the game and out again would show two.
            if (wasInGame && !inGame)
                handBacks.Add(device.Get(static () => CGameFSM.S_FSM.CurrentGameOverReason));
            if (!inGame)
                return;
            // Tried at each frame until the logic is running, then never again, so that one
            // referee is attached per match.
            if (!isRefereed)
                isRefereed = device.Get(static () => logicScript.Instance is { IsRunning: true } logic
                    && logic.Node.Attach<CricketReferee>() is not null);

            // A ball in play comes first, then a decided result. Between balls the swing is drawn
            // anew at every frame, and the last draw before the ball stands: a timing from 0.55 up
            // to 1.55 and a whole angle from 0 to 359.
            if (device.Get(static () => logicScript.Instance!.gameState == GameState.BallInPlay))
                Bat();
            else if (device.Get(static () => logicScript.Instance!.Result != MatchResult.Undecided))
                Leave();
            else
                (timing, angle, swung) = (0.55f + random.NextSingle(), random.Next(360), false);
        }

        public void Check(int reason)
        {
            device.ThrowIfFaulted();
            Require(handBacks.SequenceEqual([reason]), $"{device.Name} handed back {string.Join(", ", handBacks)}, not {reason}");
            // The list sees only exits from the game; this also catches a reason that was
            // overwritten after the exit.
            Require(device.Get(static () => CGameFSM.S_FSM.CurrentGameOverReason) == reason, "handed back twice");
            Require(device.Get(static () => Time.Scale) == 1, "time is still slowed");
            // A device that lost its own line may have stopped in mid-innings, so its balls and
            // its pay are not judged here.
            if (reason is CGameFSM.REASON_PLAYER_DISCONNECTED or CGameFSM.REASON_LINE_LOST)
                return;
            Require(Payouts.HandBacks(device) == 1, $"{device.Name} handed back {Payouts.HandBacks(device)} times");
            Require(balls.Length == logicScript.BallsPerInnings, $"{balls.Length} balls were recorded");
            Require(balls.Sum() == Score, $"[{string.Join(' ', balls)}] does not sum to {Score}");
        }

        private void Bat()
        {
            // One swing per ball; after it, each frame has one chance in 1000 of pressing the
            // re-shot, so most balls are left as they were hit.
            if (!swung)
                swung = device.SwingWhenDue(timing, angle);
            else if (random.Next(1000) == 0)
                Press("re-shot");
        }

        private void Leave()
        {
            // Read before EXIT is pressed, since the logic that holds these values goes away with
            // the match. A missing rival scores 0.
            balls = device.Get(static () => logicScript.Instance!.BallData.ToArray());
            Score = device.Get(static () => logicScript.Instance!.Player.gameScore);
            RivalScore = device.Get(static () => logicScript.Instance!.Rival?.gameScore ?? 0);
            Received = device.Get(static () => CricketReferee.Report.Received.ToList());
            Press("EXIT");
        }

        private void Press(string name)
        {
            // Presses whatever reachable control bears the name or caption, and does nothing if
            // there is none, so a caller can simply try again at the next frame.
            foreach (var (control, point) in device.Reachable())
            {
                if (control.Name != name && control.Caption != name)
                    continue;
                device.World.Input.Press(point);
                device.World.Input.Release(point);
            }
        }
    }
}
