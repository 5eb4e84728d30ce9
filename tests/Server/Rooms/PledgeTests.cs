using Microsoft.Data.Sqlite;
using Zuvo.Platform;
using Zuvo.Protocol;

namespace Zuvo.Tests;

/// <summary>
/// The stakes of a seating are settled by the room service alone: every member hears the same outcome, in the same order
/// as the departures, and a member who went before hearing it learns the same one when it asks, after a restart too.
/// </summary>
public sealed class PledgeTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly List<RoomUser> users = [];

    public void Dispose() => lab.Dispose();

    /// <summary>
    /// Asha (actor 1) and Ben (actor 2) share a room; each step is one of theirs, taken in that order by the server. What
    /// the one who stays hears of the pledge, and what Asha learns when she asks afterwards from outside the room.
    /// </summary>
    [Theory]
    [InlineData("asha pledges, ben pledges, asha leaves", "ben", "bound", PledgeOutcome.Bound)]
    [InlineData("asha pledges, asha leaves", "ben", "void", PledgeOutcome.Void)]
    [InlineData("asha pledges, ben leaves", "asha", "void", PledgeOutcome.Void)]
    [InlineData("asha pledges, ben pledges, asha withdraws, asha leaves", "ben", "bound", PledgeOutcome.Bound)]
    [InlineData("asha pledges, asha withdraws, ben pledges, asha leaves", "ben", "void void", PledgeOutcome.Void)]
    [InlineData("asha pledges, ben drops, asha leaves", "asha", "void", PledgeOutcome.Void)]
    [InlineData("ben pledges, asha pledges, ben drops, asha leaves", "asha", "bound", PledgeOutcome.Bound)]
    [InlineData("asha leaves", "ben", "", PledgeOutcome.Void)]
    public void EveryMemberHearsTheOneOutcomeThatALeaverLaterLearns(string steps, string stayer, string heard, PledgeOutcome learnt)
    {
        var asha = Host("asha", "r", new() { MaxPlayers = 2, PlayerTtl = 5000 });
        var ben = Guest("ben", "r");
        var key = asha.Room.Key;
        foreach (var step in steps.Split(", "))
        {
            Act(step switch
            {
                "asha pledges" => () => asha.Room.Pledge("1,2", [2, 1]),
                "ben pledges" => () => ben.Room.Pledge("1,2", [1, 2]),
                "asha withdraws" => () => asha.Room.WithdrawPledge(),
                "asha leaves" => () => asha.Client.LeaveRoom(),
                "ben leaves" => () => ben.Client.LeaveRoom(),
                _ => () => ben.Line.Cut(),
            });
        }
        Act(() => asha.Client.AskPledge(key, "1,2"));

        var outcomes = (stayer == "ben" ? ben : asha).Heard.Where(static line => line.StartsWith("1,2 ", StringComparison.Ordinal));
        Assert.Equal(heard, string.Join(" ", outcomes.Select(static line => line.Split(' ')[^1])));
        Assert.Equal($"{key} 1,2 {learnt}", asha.Heard[^1]);
    }

    /// <summary>Each member hears the pledge's outcome before the departure that settles it, as the server took them.</summary>
    [Fact]
    public void AVoidComesBeforeTheDepartureThatCausedIt()
    {
        var asha = Host("asha", "r", new() { MaxPlayers = 2 });
        var ben = Guest("ben", "r");
        Act(() => ben.Room.Pledge("1,2", [1, 2]));
        Act(() => asha.Client.LeaveRoom());

        Assert.True(ben.Heard.IndexOf("1,2 1,2 void") is >= 0 and var voided && voided < ben.Heard.IndexOf("left 1"),
            string.Join(", ", ben.Heard));
        Assert.Equal(PledgeOutcome.Void, ben.Room.PledgeOf("1,2", [1, 2]));
    }

    /// <summary>A late join pledges a seating of its own; its outcome leaves the one that bound before it alone.</summary>
    [Fact]
    public void SeatingsOfOneTokenAreSettledApart()
    {
        var asha = Host("asha", "r", new() { MaxPlayers = 3 });
        var ben = Guest("ben", "r");
        Act(() => asha.Room.Pledge("m", [1, 2]));
        Act(() => ben.Room.Pledge("m", [1, 2]));
        var cleo = Guest("cleo", "r");
        Act(() => cleo.Room.Pledge("m", [1, 2, 3]));
        Act(() => cleo.Room.WithdrawPledge());

        Assert.Equal(PledgeOutcome.Bound, asha.Room.PledgeOf("m", [2, 1]));
        Assert.Equal(PledgeOutcome.Void, asha.Room.PledgeOf("m", [1, 2, 3]));
    }

    /// <summary>
    /// A member whose line broke is gone for its pledges, and was told nothing of them while away: back in its seat, it
    /// learns the outcome all the same, as it does after a withdrawal that came too late to void anything.
    /// </summary>
    [Fact]
    public void AMemberBackInItsSeatOrWithdrawingLearnsWhatItMissed()
    {
        var asha = Host("asha", "r", new() { MaxPlayers = 3, PlayerTtl = 5000 });
        var ben = Guest("ben", "r");
        Act(() => asha.Room.Pledge("1,2", [1, 2]));
        Act(asha.Line.Cut);
        Act(asha.Line.Restore);
        Act(() => asha.Client.ReconnectAndRejoin());
        Act(() => { });
        Assert.True(asha.Client.InRoom);
        Assert.Equal(PledgeOutcome.Void, asha.Room.PledgeOf("1,2", [1, 2]));

        Act(() => asha.Room.Pledge("again", [1, 2]));
        Act(() => ben.Room.Pledge("again", [1, 2]));
        Act(() => asha.Room.WithdrawPledge());
        Assert.Equal(PledgeOutcome.Bound, asha.Room.PledgeOf("again", [1, 2]));
        Assert.Equal($"{asha.Room.Key} again Bound", asha.Heard[^1]);
    }

    [Theory]
    [InlineData("", new[] { 1 })]
    [InlineData("t", new[] { 2 })]
    [InlineData("t", new[] { 1, 1 })]
    public void APledgeThatLeavesOutItsSenderOrNamesAnActorTwiceIsRefused(string token, int[] actors)
    {
        var asha = Host("asha", "r", new() { MaxPlayers = 2 });
        Act(() => asha.Room.Pledge(token, actors));
        Assert.Equal($"refused {RoomErrors.BadPledge}", asha.Heard[^1]);
    }

    /// <summary>
    /// The book outlives the server. A seating that bound is played for once one of its members has given up the seat,
    /// and the server that went before that took the match with it: nobody played for it. What was pending went with the
    /// old server's rooms. A client without a user id is told nothing it could take for void.
    /// </summary>
    [Fact]
    public void AServerStartedAgainAnswersFromItsBook()
    {
        var asha = Host("asha", "r", new() { MaxPlayers = 2 });
        var ben = Guest("ben", "r");
        Act(() => asha.Room.Pledge("1,2", [1, 2]));
        Act(() => ben.Room.Pledge("1,2", [1, 2]));
        Act(() => asha.Room.Pledge("again", [1, 2]));
        var key = asha.Room.Key;
        Act(() => asha.Client.AskPledge(key, "again"));
        Assert.Equal($"{key} again Pending", asha.Heard[^1]);
        var cleo = Host("cleo", "s", new() { MaxPlayers = 2 });
        var dan = Guest("dan", "s");
        var played = cleo.Room.Key;
        Act(() => cleo.Room.Pledge("1,2", [1, 2]));
        Act(() => dan.Room.Pledge("1,2", [1, 2]));
        Act(() => dan.Client.LeaveRoom(becomeInactive: false));

        lab.RestartServer();
        var (later, nobody, cleoLater) = (Connect("asha"), Connect(""), Connect("cleo"));
        Act(() => later.Client.AskPledge(key, "1,2"));
        Act(() => later.Client.AskPledge(key, "again"));
        Act(() => later.Client.AskPledge(key, "never"));
        Act(() => nobody.Client.AskPledge(key, "1,2"));
        Act(() => cleoLater.Client.AskPledge(played, "1,2"));
        Assert.Equal([$"{key} 1,2 Lost", $"{key} again Void", $"{key} never Void"], later.Heard.TakeLast(3));
        Assert.Equal($"{key} 1,2 Pending", nobody.Heard[^1]);
        Assert.Equal($"{played} 1,2 Bound", cleoLater.Heard[^1]);
    }

    /// <summary>
    /// A member whose line breaks leaves the room with its seat held, and the one who stays is told and wins by it: the
    /// match was played for, so the device started again while the seat is held hears bound, as the stayer does, and so
    /// does a server started again after that.
    /// </summary>
    [Fact]
    public void ADepartureWithTheSeatHeldIsPlayedFor()
    {
        var asha = Host("asha", "r", new() { MaxPlayers = 2, PlayerTtl = 5000 }, "asha's device");
        var ben = Guest("ben", "r");
        var key = asha.Room.Key;
        Act(() => asha.Room.Pledge("1,2", [1, 2]));
        Act(() => ben.Room.Pledge("1,2", [1, 2]));
        Act(asha.Line.Cut);
        Assert.Contains("left 1", ben.Heard);

        var again = Connect("asha", "asha's device");
        Act(() => again.Client.AskPledge(key, "1,2"));
        Act(() => ben.Client.AskPledge(key, "1,2"));
        Assert.Equal($"{key} 1,2 Bound", again.Heard[^1]);
        Assert.Equal($"{key} 1,2 Bound", ben.Heard[^1]);

        lab.RestartServer();
        var later = Connect("asha");
        Act(() => later.Client.AskPledge(key, "1,2"));
        Assert.Equal($"{key} 1,2 Bound", later.Heard[^1]);
    }

    /// <summary>
    /// A pledge refused because the book holds its token already leaves the seating to the server's word, which binds the
    /// pledge that the book holds; only a refusal after which the server has no such pledge is void for the seat.
    /// </summary>
    [Fact]
    public void ARefusalOfATokenBookedAlreadyVoidsNothing()
    {
        var asha = Host("asha", "r", new() { MaxPlayers = 3 });
        var ben = Guest("ben", "r");
        Act(() => asha.Room.Pledge("m", [1, 2]));
        Act(() => asha.Room.Pledge("m", [1, 2, 3]));
        Assert.Equal($"refused {RoomErrors.BadPledge}", asha.Heard[^1]);
        Assert.Equal(PledgeOutcome.Pending, asha.Room.PledgeOf("m", [1, 2, 3]));

        Act(() => ben.Room.Pledge("m", [1, 2]));
        Assert.Equal(PledgeOutcome.Bound, asha.Room.PledgeOf("m", [1, 2]));
    }

    /// <summary>
    /// What the book has written is final for that room: the same token again is refused, though a namesake room may book
    /// it anew. A device that has heard an outcome lets it go, and from then on it is no pledge the server knows.
    /// </summary>
    [Fact]
    public void APledgeIsBookedOnceAndForgottenWhenHeard()
    {
        var asha = Host("asha", "r", new() { MaxPlayers = 3 });
        var ben = Guest("ben", "r");
        var key = asha.Room.Key;
        Act(() => asha.Room.Pledge("m", [1, 2]));
        Act(() => asha.Room.WithdrawPledge());
        Act(() => asha.Room.Pledge("m", [1, 2]));
        Assert.Equal($"refused {RoomErrors.BadPledge}", asha.Heard[^1]);
        Assert.Equal(PledgeOutcome.Void, asha.Room.PledgeOf("m", [1, 2]));

        Act(() => asha.Client.ForgetPledge(key, "m"));
        Act(() => ben.Client.ForgetPledge(key, "m"));
        Act(() => asha.Client.AskPledge(key, "m"));
        Assert.Equal($"{key} m Void", asha.Heard[^1]);

        // Void is also what a pledge never made reads: the database, once the stop has written it, holds no record.
        var database = Path.Join(lab.Server.DataFolder, Zuvo.Server.Database.FileName);
        lab.RestartServer();
        using var reader = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        reader.Open();
        using var count = reader.CreateCommand();
        count.CommandText = "SELECT COUNT(*) FROM pledges";
        Assert.Equal(0L, count.ExecuteScalar());
    }

    private RoomUser Connect(string userId, string? deviceKey = null)
    {
        users.Add(new RoomUser(new MemoryTransport(() => lab.Server), lab.Clock, deviceKey));
        var user = users[^1];
        user.Client.UserId = userId;
        Act(() => user.Client.Connect());
        return user;
    }

    private RoomUser Host(string userId, string room, RoomOptions options, string? deviceKey = null)
    {
        var user = Connect(userId, deviceKey);
        Act(() => user.Client.CreateRoom(room, options));
        return user;
    }

    private RoomUser Guest(string userId, string room)
    {
        var user = Connect(userId);
        Act(() => user.Client.JoinRoom(room));
        return user;
    }

    /// <summary>
    /// Takes the step and lets its consequences play out: a departure's roll call answered, the book written, and what
    /// waited for it heard.
    /// </summary>
    private void Act(Action action)
    {
        action();
        lab.Run(0.02);
        for (var frame = 0; frame < 3; frame++)
        {
            users.ForEach(user => user.Client.Pump());
            lab.Server.Pledges.WaitWritten(TimeSpan.FromSeconds(10));
        }
    }
}
