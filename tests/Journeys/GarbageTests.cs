using System.Web;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>Garbage from a peer or a caller crashes nothing and changes nothing stored. The soak "garbage" sends more.</summary>
public sealed class GarbageTests : IDisposable
{
    private static readonly string[] Fields =
        ("uid did key now pgi pla pli plo pni ppi ppt pti ptn ptp ptt pvi rid tgi tid tpn tsg "
            + "udi ufd ufi uft ugp umi upo usi uso ust").Split(' ');

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void APeersGarbageBeforeTheMatchCostsAtMostTheStake() => GarbageDrill.BeforeTheMatch(lab, GameIds.Ludo);

    [Theory]
    [InlineData(GameIds.Ludo)]
    [InlineData(GameIds.Carrom)]
    [InlineData(GameIds.Cricket)]
    public void APeersGarbageInTheMatchAndOnItsResultChangesNothing(int gameId) =>
        GarbageDrill.DuringAndAfterTheMatch(lab, gameId, seconds: 12);

    [Fact]
    public void GarbageToEveryEndpointChangesNothing()
    {
        var garbage = new Garbage(new Random(lab.Seed));
        var player = new Extra(lab, "Asha");
        var before = Stored();

        // A match's record is free text under any id, and only the server's own machine can store one.
        var paths = typeof(ApiPaths).GetFields().Select(field => (string)field.GetValue(null)!).Except([ApiPaths.MatchRecord]);
        foreach (var url in paths.SelectMany(path => Enumerable.Repeat("http://127.0.0.1" + path, 30)))
        {
            var form = Array.ConvertAll(Fields, key => (key, (object?)garbage.Text()));
            lab.Server.Api.Handle(WebRequest.Get(url, form));
            lab.Server.Api.Handle(WebRequest.PostForm(url, form));
            lab.Server.Api.Handle(WebRequest.Post(url, garbage.Text()));
            lab.Server.Api.Handle(WebRequest.Get(url + garbage.Text()));
        }

        Assert.Equal(before, Stored());
        Assert.Contains(player.Name, player.Get(ApiPaths.GetProfile));
    }

    [Fact]
    public void TheAppsOwnRequestsWithOneFieldSpoiledAreAnsweredAndLeaveThePagesWorking()
    {
        var garbage = new Garbage(new Random(lab.Seed));
        var vandal = lab.AtMenu().WithEmptyGames();
        vandal.OpenTournaments().JoinTournament(new Extra(lab, "Asha").Host("Cup", GameIds.Ludo, TimeSpan.FromHours(1)), "Ravi");
        vandal.Enter(StateEvents.MENU_STATE).ClearPopups().PlayBot(GameIds.Carrom).EndMatch(won: true).ToResultButtons();
        vandal.Kill();

        var requests = vandal.Http.Sent.DistinctBy(request => request.Endpoint);
        foreach (var honest in requests.SelectMany(one => Enumerable.Repeat(one, 150)))
            lab.Server.Api.Handle(Spoil(honest, garbage));

        var other = lab.AtMenu();
        other.Taps("Rankings", "CARROM").Run(1);
    }

    private static WebRequest Spoil(WebRequest honest, Garbage garbage)
    {
        var fields = HttpUtility.ParseQueryString(honest.Method == "POST" ? honest.Body : new Uri(honest.Url).Query);
        if (fields.Count == 0 || garbage.Pick(fields.AllKeys) is not { } key)
            return honest with { Body = garbage.SpoilText(Uri.UnescapeDataString(honest.Body)) };
        fields[key] = garbage.SpoilText(fields[key]!);
        return honest.Method == "POST" ? honest with { Body = $"{fields}" } : honest with { Url = $"{honest.Endpoint}?{fields}" };
    }

    private List<string> Stored() => lab.Server.Database.Transact(sql => sql
        .All<string>("SELECT name FROM sqlite_schema WHERE type = 'table'")
        .SelectMany(table => sql.All<object>($"SELECT * FROM {table}").Select(row => $"{table} {row}"))
        .ToList());
}
