using ZuvoGamesCricket;
using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>Matches with random timing and re-shots: against a bot, online, and online with a player who drops.</summary>
internal sealed class CricketSoak : ISoak
{
    private const double LongestMatch = 300;

    public string Game => "cricket";

    public string Play(Lab lab)
    {
        var random = new Random(lab.Seed);
        var kind = (lab.Seed % 4) switch { 0 => "online", 1 => "online, one drops", _ => "against a bot" };
        var devices = lab.Seed % 4 < 2 ? lab.MeetInQuickPlay(GameIds.Cricket) : [lab.AtMenu().PlayBot(GameIds.Cricket)];
        var players = devices.Select(device => new Player(device, random)).ToList();
        var dropsAt = lab.Seed % 4 == 1 ? random.Next(50 * Lab.TicksPerSecond) : -1;

        var tick = 0;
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
            players[1].Check(CGameFSM.REASON_PLAYER_DISCONNECTED);
            return kind;
        }
        foreach (var player in players)
            player.Check(player.Score < player.RivalScore ? CGameFSM.REASON_LOST_GAME : CGameFSM.REASON_WIN_GAME);
        if (players is [var one, var other])
            Require((one.Score, one.RivalScore) == (other.RivalScore, other.Score), "the devices disagree on the scores");
        return kind;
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
        private bool swung, inGame = true;
        private int[] balls = [];

        public int Score { get; private set; }
        public int RivalScore { get; private set; }
        public bool IsBack => !inGame && device.Get(static () => logicScript.Instance is null);

        /// <summary>Gives this frame's input, and lets no time pass.</summary>
        public void Act()
        {
            var wasInGame = inGame;
            inGame = device.Get(static () => CGameFSM.S_FSM.IsPlayerInGame);
            if (wasInGame && !inGame)
                handBacks.Add(device.Get(static () => CGameFSM.S_FSM.CurrentGameOverReason));
            if (!inGame)
                return;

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
            Require(device.Get(static () => CGameFSM.S_FSM.CurrentGameOverReason) == reason, "handed back twice");
            Require(device.Get(static () => Time.Scale) == 1, "time is still slowed");
            if (reason == CGameFSM.REASON_PLAYER_DISCONNECTED)
                return;
            Require(balls.Length == logicScript.BallsPerInnings, $"{balls.Length} balls were recorded");
            Require(balls.Sum() == Score, $"[{string.Join(' ', balls)}] does not sum to {Score}");
        }

        private void Bat()
        {
            if (!swung)
                swung = device.SwingWhenDue(timing, angle);
            else if (random.Next(1000) == 0)
                Press("re-shot");
        }

        private void Leave()
        {
            balls = device.Get(static () => logicScript.Instance!.BallData.ToArray());
            Score = device.Get(static () => logicScript.Instance!.Player.gameScore);
            RivalScore = device.Get(static () => logicScript.Instance!.Rival?.gameScore ?? 0);
            Press("EXIT");
        }

        private void Press(string name)
        {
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
