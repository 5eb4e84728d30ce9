/*
 * Sends spoiled data at the game from two sides, from a peer in the room and from callers of the
 * server, and requires everything to keep working. Most cases hand over to shared drills, which do
 * their own checking. The last one records the requests of an app's real session and replays
 * spoiled copies straight into the server's API.
 */
using System.Web;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>
/// Garbage from a peer or a caller, and hostile requests, crash nothing and change nothing stored. The soak "garbage" sends
/// more.
/// </summary>
public sealed class GarbageTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>The heckler of seed 22020 rewrites its friends' room's stake to 7 before the victim comes by the code.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(22020)]
    public void APeersGarbageBeforeTheMatchCostsAtMostTheStake(int seed)
    {
        // The seed settles what the heckler does, so this case needs its own lab and leaves the
        // shared one alone.
        using var seeded = new Lab(seed);
        GarbageDrill.BeforeTheMatch(seeded, GameIds.Ludo);
    }

    [Theory]
    [InlineData(GameIds.Ludo)]
    [InlineData(GameIds.Carrom)]
    [InlineData(GameIds.Cricket)]
    public void APeersGarbageInTheMatchAndOnItsResultChangesNothing(int gameId) =>
        GarbageDrill.DuringAndAfterTheMatch(lab, gameId, seconds: 12);

    [Fact]
    public void GarbageToEveryRouteAndAsEveryMessageChangesNothing()
    {
        var (routes, kinds, refusals) = ServerGarbageDrill.Run(lab, rounds: 10);

        // The minimums keep the drill from passing because it reached hardly anything.
        Assert.True(routes > 40 && kinds > 20 && refusals > 0, $"{routes} routes, {kinds} kinds, {refusals} refusals");
    }

    [Fact]
    public void HostileRequestsOverRealHttpChangeNothingStored() => Assert.True(HostileDrill.Run(lab) > 10);

    [Fact]
    public void TheAppsOwnRequestsWithOneFieldSpoiledAreAnsweredAndLeaveThePagesWorking()
    {
        var garbage = new Garbage(new Random(lab.Seed));
        var vandal = lab.AtMenu().WithEmptyGames();
        // The tournament and the bot match are played only to fill the sent list with varied
        // requests.
        vandal.OpenTournaments().JoinTournament(new Extra(lab, "Asha").Host("Cup", GameIds.Ludo, TimeSpan.FromHours(1)), "Ravi");
        vandal.Enter(StateEvents.MENU_STATE).ClearPopups().PlayBot(GameIds.Carrom).EndMatch(won: true).ToResultButtons();
        vandal.Kill();

        var requests = vandal.Http.Sent.DistinctBy(request => request.Endpoint);
        // There are 150 copies for each endpoint, and Spoil picks a field anew for each. The
        // answers are not examined: an exception from the handler is what fails the test.
        foreach (var honest in requests.SelectMany(one => Enumerable.Repeat(one, 150)))
            lab.Server.Api.Handle(Spoil(honest, garbage));

        var other = lab.AtMenu();
        other.Taps("Rankings", "CARROM").Run(1);
    }

    private static WebRequest Spoil(WebRequest honest, Garbage garbage)
    {
        var fields = HttpUtility.ParseQueryString(honest.Method == "POST" ? honest.Body : new Uri(honest.Url).Query);
        // With no field to pick, the whole body is spoiled instead.
        if (fields.Count == 0 || garbage.Pick(fields.AllKeys) is not { } key)
            return honest with { Body = garbage.SpoilText(Uri.UnescapeDataString(honest.Body)) };
        fields[key] = garbage.SpoilText(fields[key]!);
        // The parsed collection prints itself as an encoded query, so a=1&b=2 with b picked keeps
        // a=1 and changes only the value of b.
        return honest.Method == "POST" ? honest with { Body = $"{fields}" } : honest with { Url = $"{honest.Endpoint}?{fields}" };
    }
}
