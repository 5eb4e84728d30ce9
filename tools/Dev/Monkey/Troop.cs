using ZuvoGamesTavrine;

namespace Zuvo.Dev;

/// <summary>
/// Two monkeys on one server, in rounds: each round is steered somewhere that chance seldom reaches, goes on at random and
/// must end at the menu.
/// </summary>
internal sealed class Troop
{
    private const int MostInputsPerRound = 200;
    private const double LongestMatch = 900;

    // A match with no way out but its end can take this long.
    private const double LongestEscape = 600;

    private static readonly string[] Games = ["LUDO", "CARROM", "CRICKET"];
    private static readonly int[] Purses = [0, 60, 5000, 5000, 300_000, 50_000_000];

    private readonly Lab lab;
    private readonly Diary diary;
    private readonly Random random;
    private readonly Monkey[] monkeys;

    public Troop(Lab lab, Diary diary, bool withFaults)
    {
        (this.lab, this.diary, random) = (lab, diary, new Random(lab.Seed));
        monkeys = [Recruit(), Recruit()];

        Monkey Recruit() => new(lab.Launch().ToMenu(withPopups: true), random, diary, withFaults);
    }

    public void Play(int inputs)
    {
        while (inputs > 0)
        {
            random.Shuffle(monkeys);
            SetTheScene(monkeys[0], monkeys[1]);
            for (var left = random.Next(MostInputsPerRound); left > 0 && inputs > 0; left--, inputs--)
            {
                monkeys[left % 2].GiveInput();
                Pause(random.Next(24) == 0 ? random.Next(1, 6) : random.NextDouble() * 0.25);
            }
            Escape();
        }
    }

    private void SetTheScene(Monkey first, Monkey second)
    {
        var game = Games[random.Next(Games.Length)];
        var mode = game != "LUDO" ? "QUICK PLAY" : random.Next(3) == 0 ? "CLASSIC MULTIPLAYER" : "SPEED MULTIPLAYER";
        string[] quickPlay = game == "LUDO" ? [game, mode, $"{random.Next(1, 3) * 2} PLAYERS", "enter lobby"] : [game, mode, "enter lobby"];
        switch (random.Next(12))
        {
            case 0:
                ChangeFortune(first);
                break;
            case 1:
                var hours = random.Next(1, 24 * 9);
                first.Act($"{hours} hours pass", () => lab.Clock.MoveCalendar(TimeSpan.FromHours(hours)));
                break;
            case 2:
                first.Restart(byForce: true);
                break;
            case 3 when first.Follow(quickPlay):
                PlayMatch(watcher: second, game);
                break;
            case 4 or 5 when first.Follow(quickPlay[..^1]) && second.Follow(quickPlay) && first.Follow(quickPlay[^1]):
            case 6 when MeetByCode(first, second, game):
                PlayMatch(watcher: null, game);
                break;
        }
    }

    private void ChangeFortune(Monkey monkey)
    {
        var (coins, level) = (Purses[random.Next(Purses.Length)], random.Next(1, 40));
        monkey.Act($"{coins} coins, level {level}", () =>
        {
            monkey.Device.Do(() => Prefs.SetInt(HubPrefs.Level, level));
            monkey.Device.WithWallet(coins, coins / 100);
        });
    }

    private static bool MeetByCode(Monkey host, Monkey guest, string game)
    {
        if (!guest.Follow(game, "PLAY WITH FRIENDS", "Room code") || !host.Follow(game, "PLAY WITH FRIENDS", "CREATE", "CREATE ROOM"))
            return false;
        host.Device.Run(1);
        guest.Device.Type(host.Device.Get(static () => CGameFSM.S_FSM.m_lastMatchmakingPage?.RoomCodeNumberText.Text ?? ""));
        return guest.Follow("JOIN ROOM");
    }

    /// <summary>Plays properly, to the end or for a while, so that random input then meets the result or the match.</summary>
    private void PlayMatch(Monkey? watcher, string game)
    {
        for (var wait = 0; wait < 40 && !monkeys[0].IsInMatch; wait++)
            Pause(1);
        if (!monkeys[0].IsInMatch)
            return;
        Pause(8);
        watcher?.Follow("Live", game, "OTHERS", "WATCH");

        var deadline = diary.Now + (random.Next(2) == 0 ? LongestMatch : random.Next(60));
        for (; monkeys[0].IsInMatch && diary.Now < deadline; Pause(0.4))
            Array.ForEach(monkeys, monkey => monkey.PlayMove());
        diary.MatchesPlayedOut += monkeys[0].IsInMatch ? 0 : 1;
    }

    private void Escape()
    {
        var lost = monkeys.ToList();
        for (var deadline = diary.Now + LongestEscape; ; Pause(0.7))
        {
            lost.RemoveAll(monkey => monkey.IsAtMenu);
            if (lost.Count == 0)
                return;
            if (diary.Now > deadline)
                throw new FaultException($"{lost[0].Device.Name} cannot reach the menu.");
            lost.ForEach(monkey => monkey.HeadForMenu());
        }
    }

    private void Pause(double seconds)
    {
        lab.Run(seconds);
        foreach (var monkey in monkeys)
        {
            monkey.Check();
            monkey.Saboteur?.Strike();
        }
    }
}
