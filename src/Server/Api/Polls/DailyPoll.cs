namespace Zuvo.Server;

/// <summary>The poll of one day, about a fixture of an invented league. Its parts are divided by '~'.</summary>
internal sealed record DailyPoll(DateOnly Day)
{
    public const string Series = "ZUVO SUPER LEAGUE";

    /// <summary>Each is the side's name, then its players.</summary>
    private static readonly string[] Squads =
    [
        "Royals~Aarav Mendke~Kabir Talwe~Dev Ranjora~Ishan Polekar~Rudra Vanshel~Nikhil Sarode",
        "Blazers~Vihaan Korde~Arjun Belsare~Farhan Dilwe~Tejas Munkar~Omkar Lanjhe~Samar Gilhot",
        "Thunder~Reyansh Patole~Kiran Velloor~Zaid Harnal~Manav Chitre~Yuvan Sodhal~Neel Barvekar",
        "Comets~Advait Nerul~Rohan Tikale~Joel Fernal~Laksh Dhorje~Pranav Ulkar~Harit Sandhel",
        "Stars~Shaurya Gokal~Imran Qadwe~Vivan Rathel~Ansh Kolhar~Daksh Mirani~Taran Bhullor",
        "Diamonds~Krish Amlekar~Ayaan Sethal~Mihir Jadwe~Ronit Palkar~Gagan Thorve~Eshan Nadkar",
    ];

    private static readonly string[] Questions =
    [
        "Who will be the player of the match?~will be the player of the match",
        "Who will score the most runs?~will score the most runs",
        "Who will take the most wickets?~will take the most wickets",
        "Who will hit the longest six?~will hit the longest six",
    ];

    /// <summary>Every side meets every other, at home and away, before the fixtures repeat.</summary>
    private static readonly (string Home, string Away)[] Fixtures =
    [
        .. from distance in Enumerable.Range(1, Squads.Length - 1)
           from home in Enumerable.Range(0, Squads.Length)
           select (Squads[home], Squads[(home + distance) % Squads.Length]),
    ];

    public int Id => Day.DayNumber;

    /// <summary>A little before midnight: an app that found no poll open would not ask again for hours.</summary>
    public DateTime Start => Day.ToDateTime(TimeOnly.MinValue).AddMinutes(-5);

    public DateTime End => Day.AddDays(1).ToDateTime(TimeOnly.MinValue);

    public string Heading => $"Match {Round + 1}~T20";

    public string Question => Questions[Id % Questions.Length];

    public string Home => Fixtures[Round].Home;

    public string Away => Fixtures[Round].Away;

    private int Round => Id % Fixtures.Length;

    /// <summary>Today's and tomorrow's.</summary>
    public static DailyPoll[] Around(DateTime now) =>
        [new(DateOnly.FromDateTime(now)), new(DateOnly.FromDateTime(now).AddDays(1))];

    /// <summary>A player's number is their place in the two squads laid end to end, where the sides' names count too.</summary>
    public bool HasPlayer(long number)
    {
        int awayName = Home.Split('~').Length;
        return number > 0 && number != awayName && number < awayName + Away.Split('~').Length;
    }
}
