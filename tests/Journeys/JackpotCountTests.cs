using Zuvo.Server;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.StateEvents;

namespace Zuvo.Tests;

/// <summary>
/// A jackpot's count down may be left with the back key at any time. Its room is shut, so the seat always goes to a bot,
/// and nobody plays for the stake until the game starts: leaving gives it back there and then.
/// </summary>
public sealed class JackpotCountTests : MatchTest
{
    private const int Cricket = GameIds.Cricket;
    private const int JackpotStake = CompetitionPage.MatchStake;

    /// <summary>The free weekly event, whose games are listed in this order.</summary>
    private static readonly int[] WeeklyGames = [Ludo, Carrom, Cricket];

    [Theory]
    [InlineData(Carrom)]
    [InlineData(Ludo)]
    [InlineData(Cricket)]
    public void AStakeLeftOnTheCountComesBackAtOnceAndTheNextMatchLosesNothing(int gameId)
    {
        var phone = Registered(gameId);
        phone.Tap("PLAY");
        phone.WaitUntil(static () => Hub.m_lastMatchmakingPage is { gotOpponent: true }, what: "the bot");
        Assert.Equal((Wallet - JackpotStake, Wallet), (phone.Coins, Holdings.Of(phone).Coins));

        phone.Back();
        phone.WaitForState(JACKPOT_STATE);
        phone.Run(1);
        Assert.Equal((Wallet, 0L, true), (phone.Coins, phone.Get(static () => MatchPrize.OwedStake), phone.Shows("5,000")));
        Assert.Equal(Wallet, ServerCoins(phone));

        // Another staked match before the app starts again ends where it does for one who never left a count.
        var twin = Registered(gameId);
        var (played, twinPlayed) = (LoseAMatch(phone), LoseAMatch(twin));
        Assert.Equal(twinPlayed, played);
        Assert.Equal(twin.Restart().ToMenu().Coins, phone.Restart().ToMenu().Coins);
        Assert.Equal(twinPlayed, phone.Coins);
    }

    /// <summary>A new player on the page of one game of the weekly jackpot, registered for it.</summary>
    private Device Registered(int gameId)
    {
        var player = Player();
        player.OpenJackpot(eventIndex: 0, gameIndex: Array.IndexOf(WeeklyGames, gameId)).FillJackpotForm("Asha");
        player.Tap("REGISTER");
        player.Tap("OKAY");
        return player;
    }

    /// <returns>The coins after it.</returns>
    private static long LoseAMatch(Device player)
    {
        player.Tap("PLAY");
        player.WaitForMatch().EndMatch(won: false).ToResultButtons().Tap("EXIT");
        player.WaitForState(JACKPOT_STATE);
        return player.Coins;
    }

    private long ServerCoins(Device player)
    {
        var id = player.UserId;
        Lab.Run(1);
        return Lab.Server.Database.Transact(sql => sql.FindProfile(id))!.coins;
    }
}
