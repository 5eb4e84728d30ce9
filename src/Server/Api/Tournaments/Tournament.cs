using System.Numerics;

namespace Zuvo.Server;

/// <summary>A knock-out tournament. Nothing runs it in the background: it catches up with the clock when it is read.</summary>
internal sealed class Tournament
{
    private const int Roulette = 1;

    public string ID { get; init; } = "";
    public string HostID { get; init; } = "";
    public string CreatedAt { get; init; } = "";
    public string Name { get; set; } = "";
    public int GameID { get; set; }
    public int Seats { get; set; }
    public int Premium { get; set; }
    public int Type { get; set; }
    public DateTime CutOffAt { get; set; }
    public DateTime StartsAt { get; set; }

    /// <summary>0 until the draw, then the first stage with a match still to be decided.</summary>
    public int Stage { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>In the order of joining.</summary>
    public List<Entrant> Entrants { get; } = [];

    /// <summary>Stage by stage, so that the final is the last.</summary>
    public List<BracketMatch> Matches { get; } = [];

    public bool TakesEntries => Stage == 0 && !IsClosed;

    /// <summary>Long enough to turn up and play one match of the game.</summary>
    private TimeSpan StageLength => TimeSpan.FromMinutes(GameNames.Of(GameID) switch
    {
        "CRICKET" => 10,
        "CARROM" => 20,
        _ => 30,
    });

    public DateTime StartOf(int stage) => StartsAt + (stage - 1) * StageLength;

    public Entrant? FindEntrant(string userId) => Entrants.Find(entrant => entrant.UserID == userId);

    public bool CanBePlayed(BracketMatch match, DateTime now) => match.IsOpen && match.Stage == Stage && now >= StartOf(Stage);

    public void CatchUp(DateTime now, Random random)
    {
        if (TakesEntries && now >= CutOffAt)
            Draw(random);
        while (Stage > 0 && !IsClosed && DecideStage(now))
        {
            if (Stage == Matches[^1].Stage)
                IsClosed = true;
            else
                Stage++;
        }
    }

    /// <summary>The seeds of the first stage, so that the best get the byes and meet last: 0 7 3 4 1 6 2 5.</summary>
    private static List<int> SeedOrder(int size) =>
        size == 1 ? [0] : [.. SeedOrder(size / 2).SelectMany(seed => new[] { seed, size - 1 - seed })];

    /// <summary>The bracket is the smallest that holds everyone. A ladder seeds in joining order, a roulette by lot.</summary>
    private void Draw(Random random)
    {
        if (Entrants.Count < 2)
        {
            IsClosed = true;
            return;
        }

        string[] seeds = [.. Entrants.Select(entrant => entrant.UserID)];
        if (Type == Roulette)
            random.Shuffle(seeds);
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)seeds.Length);
        for (int stage = 1; size >> stage > 0; stage++)
        {
            for (int left = size >> stage; left > 0; left--)
                Matches.Add(new BracketMatch { TournamentID = ID, GroupID = Matches.Count, Stage = stage });
        }
        foreach (var (place, seed) in SeedOrder(size).Index())
            Seat(place, seeds.ElementAtOrDefault(seed) ?? "");
        Stage = 1;
    }

    /// <summary>Decides what can be decided of the current stage and moves its winners on; true when nothing is left.</summary>
    private bool DecideStage(DateTime now)
    {
        var matches = Matches.FindAll(match => match.Stage == Stage);
        foreach (var match in matches)
        {
            if (match.IsOpen)
                match.DecideUnplayed(timeIsUp: now >= StartOf(Stage + 1));

            // The first stage takes one seat more than there are matches; each winner's seat follows in match order.
            if (match != Matches[^1])
                Seat(Matches.Count + 1 + match.GroupID, match.WinnerID);
        }
        return !matches.Exists(match => match.IsOpen);
    }

    /// <summary>Seats are counted through all the matches, two to each.</summary>
    private void Seat(int place, string userId)
    {
        if (place % 2 == 0)
            Matches[place / 2].PlayerID = userId;
        else
            Matches[place / 2].OpponentID = userId;
    }
}

/// <summary>A player of a tournament, under the name that they chose for it.</summary>
internal sealed class Entrant
{
    public string UserID { get; init; } = "";
    public string Name { get; init; } = "";
    public string Avatar { get; init; } = "";
    public string FacebookID { get; init; } = "";
    public int StateID { get; init; }
}
