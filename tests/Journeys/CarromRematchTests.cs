/*
 * Plays an online Carrom match in which black never strikes and so loses by time-outs, then has
 * both players agree on a rematch from the result page. The same steps run in memory and over
 * sockets, which have to be chosen before the players meet.
 */
using Carrom;
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Zuvo.Tests.CarromGame;

/// <summary>A rematch after a match that ended by play, in memory and over real sockets.</summary>
public sealed class CarromRematchTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAMatchLostByTimeOutsBothPlayersStayAndARematchStarts(bool overSockets)
    {
        if (overSockets)
            lab.OverSockets();
        var players = lab.MeetInQuickPlay(GameIds.Carrom);
        var (white, black) = (players[0].WaitToStrike(), players[1]);
        for (var timeOut = 1; timeOut <= CDisplayLifeSystem.Lives; timeOut++)
        {
            // White's light strike only hands the turn over, so that black's clock can run out.
            white.WaitToStrike().Strike(new(0, 9), CarromPlay.Touch);
            // The last time-out may end the match before its count is seen, so a null CurrentState
            // is accepted as well.
            white.WaitUntil(() => Hud.LivesOf(Seats.Opponent).LifeCounter == timeOut || CurrentState is null, 60);
        }

        white.WaitForText("Your opponent ran out of time too often.");
        black.WaitForText("You ran out of time too often.");
        var (winner, loser) = (white.ToResultButtons(), black.ToResultButtons());
        Assert.True(winner.Rooms.InRoom && loser.Rooms.InRoom);
        winner.Tap("REMATCH");
        loser.WaitForText("I want to play again");
        loser.Tap("REMATCH");
        Assert.All((Device[])[winner, loser], device => device.WaitForMatch());
        Assert.False(winner.Shows("Can't play right now"));
        Assert.Equal(overSockets, winner.Line.Attempts == 0 && loser.Line.Attempts == 0);
    }
}
