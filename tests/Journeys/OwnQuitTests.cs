using Zuvo.Harness;
using ZuvoGamesTavrine;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;

namespace Zuvo.Tests;

/// <summary>
/// Two new players meet, the pledges bind, and one leaves by the match's own way out. Its loss is told once, as it leaves:
/// the stake's record ends with the hand-back, so nothing of it is asked after, and the next two starts say nothing of a
/// match played for its entry after the player left it.
/// </summary>
public sealed class OwnQuitTests : IDisposable
{
    /// <summary>Long enough for two rounds of asks after a record left unsettled.</summary>
    private const double AsksSeconds = 2.5 * OwedStakeRule.AskSeconds;

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(GameIds.Carrom, "EXIT")]
    [InlineData(GameIds.Ludo, "QUIT")]
    public void AQuitFromTheHubsMatchIsLostOnceAndNeverToldAgain(int gameId, string wayOut)
    {
        var (quitter, stayer) = lab.MeetInQuickPlay(gameId) switch { var pair => (pair[0], pair[1]) };
        var stake = quitter.Get(static () => (long)CGameFSM.matchAmount);
        quitter.WaitUntil(static () => MatchPrize.Stakes.Playing is { Bound: true }, 30, "the pledges bound");
        var coins = quitter.Coins;
        if (gameId == GameIds.Ludo)
            quitter.AtLudoTable();

        quitter.Back();
        quitter.Tap(wayOut);
        quitter.WaitForPage(EUIPageId.RESULT_PAGE);
        quitter.WaitForText("YOU LOST");
        stayer.WaitForText("YOU WON", 60);
        lab.Run(AsksSeconds);
        Assert.Equal(coins, CoinsBesideTheLevel(quitter));
        Assert.Equal((0, false, false), quitter.Get(static () =>
            (MatchPrize.OwedStakes.Count, MatchPrize.Stakes.HasAsks, MatchPrize.Stakes.Playing is not null)));

        for (var start = 0; start < 2; start++)
        {
            quitter.Restart().ToMenu();
            NeverTold(quitter);
            Assert.Equal((coins, 0L), (CoinsBesideTheLevel(quitter), quitter.Get(static () => MatchPrize.Owed)));
        }
        Assert.Equal(CGameFSM.StartingCoins - stake, coins);
    }

    [Fact]
    public void AQuitFromTheAppsOnlineMatchEndsItsFeeAndIsNeverToldAgain()
    {
        var (quitter, stayer) = lab.MeetInLudoApp() switch { var pair => (pair[0], pair[1]) };
        quitter.WaitUntil(static () => LudoFSM.S_FSM!.lumbraNetworkManager.Fees.Playing is { Bound: true }, 30,
            "the fees bound");
        var coins = quitter.LudoCoins;

        quitter.AtLudoTable().Back();
        quitter.Tap("QUIT");
        quitter.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        stayer.WaitForLudoPage(LudoPage.RESULT_PAGE, 60);
        lab.Run(AsksSeconds);
        Assert.Equal((coins, 0, false), quitter.Get(static () => LudoFSM.S_FSM!.lumbraNetworkManager is var online
            ? (LudoFSM.S_FSM.DataManager.m_userProfile.m_Coins, online.Fees.Records.Count, online.Fees.HasAsks)
            : default));

        for (var start = 0; start < 2; start++)
        {
            quitter.Restart().WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
            NeverTold(quitter);
            Assert.Equal(coins, quitter.LudoCoins);
        }
    }

    /// <summary>
    /// What the player owns but the reward of a level that the lost match's experience reached, which its result page
    /// gives whichever way it is left.
    /// </summary>
    private static long CoinsBesideTheLevel(Device device) => Holdings.Of(device).Coins - device.LevelCoins;

    /// <summary>Watches the screen through the asks that a start makes and their answers.</summary>
    private void NeverTold(Device device)
    {
        for (double waited = 0; waited < AsksSeconds; waited += 0.5)
        {
            lab.Run(0.5);
            Assert.False(device.Shows("after you left it"), device.Describe());
        }
    }
}
