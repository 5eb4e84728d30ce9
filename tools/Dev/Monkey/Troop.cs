namespace Zuvo.Dev;

/// <summary>
/// Two monkeys on one server, or on an odd seed three, in rounds: each round is steered somewhere that chance seldom
/// reaches, goes on at random and must end at the menu.
/// </summary>
internal sealed partial class Troop
{
    private const int MostInputsPerRound = 200;
    private const double LongestMatch = 900;

    // A match with no way out but its end can take this long.
    private const double LongestEscape = 600;

    private readonly Lab lab;
    private readonly Diary diary;
    private readonly Random random;
    private readonly Monkey[] monkeys;

    public Troop(Lab lab, Diary diary, bool withFaults)
    {
        (this.lab, this.diary, random) = (lab, diary, new Random(lab.Seed));
        monkeys = lab.Seed % 2 == 0 ? [Recruit(), Recruit()] : [Recruit(), Recruit(), Recruit()];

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
                monkeys[left % monkeys.Length].GiveInput();
                Pause(random.Next(24) == 0 ? random.Next(1, 6) : random.NextDouble() * 0.25);
            }
            Escape();
        }
    }

    /// <summary>Plays properly, to the end or for a while, so that random input then meets the result or the match.</summary>
    private void PlayMatch(string game)
    {
        for (var wait = 0; wait < 40 && !monkeys[0].IsInMatch; wait++)
            Pause(1);
        if (!monkeys[0].IsInMatch)
            return;
        Pause(8);
        Array.Find(monkeys, monkey => monkey.IsAtMenu)?.Follow("Live", game, "OTHERS", "WATCH");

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
