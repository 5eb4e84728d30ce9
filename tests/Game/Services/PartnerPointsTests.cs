/*
 * Checks how points are earned, queued, spent and shown, and how the store page opens and closes.
 * Most tests break one service path with `Answer` or `Fail`, act, call `Restore` and act again.
 * `Change` measures the effect as the difference between two balances fetched from the server, so
 * a credit paid twice or not at all shows up as a wrong number. Credits that were refused wait in
 * a saved text, read through `Queue`.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class PartnerPointsTests : IDisposable
{
    private const int Reward = CNetwork_GenerateEventCreditScore.EVENT_CODE_SEASON_TASKS_QUICK_MATCH;
    private const int OtherReward = CNetwork_GenerateEventCreditScore.EVENT_CODE_SEASON_TASKS_Win_1_Carrom_Game;
    private const string Refusal = """{"code":400}""";

    private readonly Lab lab = new();
    private readonly Device device;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each one has its own lab and device.
    /// </summary>
    public PartnerPointsTests()
    {
        device = lab.AtMenu();
        device.Run(1);
    }

    /// <summary>
    /// Each waiting code follows a comma, as in ",5,8" for codes 5 and 8; the text is empty when
    /// nothing waits.
    /// </summary>
    private string Queue => device.Get(() => Prefs.GetString("PendingZorbeKeys"));

    public void Dispose() => lab.Dispose();

    [Fact]
    public void BodiesAreEscapedAsTheServiceExpects() =>
        Assert.Equal("%7b%22a%22%3a%20%2b%2f%3d(*)-_.~%c3%a9%7d", PartnerCall.Escape("{\"a\": +/=(*)-_.~é}"));

    [Theory]
    [InlineData(ApiPaths.PartnerEventKey)]
    [InlineData(ApiPaths.PartnerCreditByKey)]
    public void ARefusedCreditIsQueuedAndPaidOnceLater(string path)
    {
        // Earned once while the service works, to learn what the reward is worth; the later
        // payment must equal it.
        int worth = Earn(Reward);
        device.Http.Answer(path, Refusal);
        // Tuple items are evaluated from left to right, so the queue is read after the failed
        // credit. The same order matters in the later checks.
        Assert.Equal((0, $",{Reward}"), (Earn(Reward), Queue));

        device.Http.Restore(path);

        Assert.Equal((worth, ""), (Change(() => CGameFSM.S_FSM.CheckForPreviousMorvantaPending()), Queue));
        // With a worth of 0 the equality above would hold even if nothing had been paid.
        Assert.True(worth > 0);
    }

    [Theory]
    [InlineData(ApiPaths.PartnerEventKey)]
    [InlineData(ApiPaths.PartnerCreditByKey)]
    public void AQueuedCreditWhoseResendFailsAgainGoesOnTheMenusNextVisit(string path)
    {
        int worth = Earn(Reward);
        device.Http.Answer(path, Refusal);
        Earn(Reward);
        // The failed resend must leave one entry, neither losing the code nor adding it a second
        // time.
        Assert.Equal((0, $",{Reward}"), (Change(() => CGameFSM.S_FSM.CheckLoginRewards()), Queue));

        device.Http.Restore(path);

        Assert.Equal((worth, ""), (Change(() => CGameFSM.S_FSM.CheckLoginRewards()), Queue));
    }

    [Theory]
    [InlineData(ApiPaths.PartnerEventKey)]
    [InlineData(ApiPaths.PartnerCreditByKey)]
    public void ALostCreditIsPaidOnceThoughRetryAndMenuBothSendIt(string path)
    {
        int worth = Earn(Reward);
        // Here the call fails outright instead of being answered with a refusal, so it can be both
        // retried and found in the queue.
        device.Http.Fail(path);
        Earn(Reward);
        device.Http.Restore(path);

        // Both ways of sending start within one step, before time runs on, so they overlap; the
        // balance may still rise only once.
        int paid = Change(() =>
        {
            CNetworkManager.Instance.RetryFailedCalls();
            CGameFSM.S_FSM.CheckForPreviousMorvantaPending();
        });

        Assert.Equal((worth, ""), (paid, Queue));
    }

    [Fact]
    public void OverlappingCreditsAreEachQueuedUnderTheirOwnCode()
    {
        device.Http.Answer(ApiPaths.PartnerCreditByKey, Refusal);

        // Both credits start in the same step, so the second is under way before the first is
        // refused. A code kept in one shared place would be queued twice.
        Earn(Reward, OtherReward);

        Assert.Equal($",{Reward},{OtherReward}", Queue);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void APurchaseDebitsOnceAndOnlyWhatThePlayerHas(int shortfall, int debits)
    {
        Earn(Reward);
        // With a shortfall of 0 the price is the whole balance and one debit goes out. With 1 it
        // is a point too high, so no debit is sent and the change is -price * 0 = 0.
        int price = Balance() + shortfall;

        int change = Change(() =>
        {
            // Fetching before and after in the same step makes balance answers overlap with the
            // purchase, which must not cause a second debit.
            CNetworkManager.Instance.FetchZorbeGold();
            CNetworkManager.Instance.CheckZorbeBalanceAndDebit(price);
            CNetworkManager.Instance.FetchZorbeGold();
        });

        Assert.Equal((debits, -price * debits), (device.Http.SentTo(ApiPaths.PartnerDebit).Count(), change));
    }

    [Fact]
    public void TheStoreOpensInTheWebViewAndItsAddressIsKeptNowhere()
    {
        string address = device.Get(() => CNetworkManager.Instance.GetMorvantaStoreURL());
        device.Do(() => CWebViewHelper.Instance.Setup(address, showAdOnClose: false));
        device.WaitForText("ua=");
        // The default of 1 applies only if nothing is stored, so a 0 shows that opening the store
        // wrote it.
        Assert.Equal(0, device.Get(() => Prefs.GetInt("Quoma_ON", 1)));

        device.Back();

        Assert.Equal((1, false), (device.Get(() => Prefs.GetInt("Quoma_ON")), device.Shows("ZORBE STORE")));
        // One press of back closes the store only and must not also ask to quit.
        Assert.False(device.Shows(EUIPageId.QUIT_GAME_POPUP_PAGE));
        // Quitting comes before the files are read, so that whatever is saved on the way out is
        // searched too.
        device.Quit();
        // Takes what follows the last equals sign, the part that must turn up in no log or file.
        string secret = address.Split('=')[^1];
        Assert.DoesNotContain(device.Logs, entry => entry.Message.Contains(secret));
        Assert.DoesNotContain(Directory.GetFiles(device.Folder), file => File.ReadAllText(file).Contains(secret));
    }

    [Fact]
    public void WithoutAnAddressTheStoreSaysSoAndClosesFromItsCard()
    {
        device.Do(() => CWebViewHelper.Instance.Setup("", showAdOnClose: false));
        device.WaitForText("No URL Present");
        Assert.Equal((true, false), (device.Shows("STORE UNAVAILABLE"), device.Shows("Waiting for WebView")));

        device.Tap("CLOSE");

        Assert.Equal((1, false), (device.Get(() => Prefs.GetInt("Quoma_ON")), device.Shows("ZORBE STORE")));
    }

    [Theory]
    [InlineData("../ZGPP")]
    [InlineData("file:///etc/hosts")]
    [InlineData("/partner/store")]
    public void AStoreAddressThatNamesAFileIsNotLoaded(string address)
    {
        // Counted before the store opens, so an equal count afterwards means that no request went
        // out for the address.
        int sent = device.Http.Sent.Count;
        device.Do(() => CWebViewHelper.Instance.Setup(address, showAdOnClose: false));
        device.WaitForText("The page could not be loaded.");
        Assert.Equal(sent, device.Http.Sent.Count);
    }

    [Fact]
    public void OfflinePlayAsksForTheKeyAgainOnceTheServerIsBack()
    {
        // Set before the restart, so that the new start cannot get the key and has no store
        // address to offer.
        device.Http.Fail(ApiPaths.PartnerAccessKey);
        device.Restart().WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE);
        device.Run(2);
        device.Tap("Play offline");
        device.Run(1);
        Assert.Empty(device.Get(() => CNetworkManager.Instance.GetMorvantaStoreURL()));

        device.Http.Restore(ApiPaths.PartnerAccessKey);
        // Updating the profile is what leads to the key being asked for again; no restart is
        // needed.
        device.Do(() => CNetworkManager.Instance.CallUpdateProfile());
        device.Run(1);

        Assert.NotEmpty(device.Get(() => CNetworkManager.Instance.GetMorvantaStoreURL()));
    }

    [Fact]
    public void ASignInRewardIsShownAndCreditedOnce()
    {
        device.Do(() => CNetworkManager.Instance.PlayerProfile.EditProgress(progress => progress.gN = "Asha"));

        int first = Change(() => CGameFSM.S_FSM.CheckLoginRewards());

        Assert.Equal((device.Get(() => CServerValues.googleLoginReward), true), (first, device.Shows("GOOGLE LOGIN REWARD")));
        Assert.Equal(0, Change(() => CGameFSM.S_FSM.CheckLoginRewards()));
        // One key request over both visits shows that the second did not even begin a credit.
        Assert.Single(device.Http.SentTo(ApiPaths.PartnerEventKey));
    }

    /// <summary>
    /// All codes are sent within one step, so several of them overlap; the result is their joint
    /// effect on the balance.
    /// </summary>
    private int Earn(params int[] codes) =>
        Change(() => Array.ForEach(codes, code => CGameFSM.S_FSM.SetZorbe(code, isPending: false)));

    /// <summary>What some code of the game does to the balance that the server keeps.</summary>
    private int Change(Action code)
    {
        int before = Balance();
        device.Do(code);
        // Gives the whole chain of calls time to finish; a credit still under way would be missing
        // from the second balance.
        device.Run(1);
        return Balance() - before;
    }

    private int Balance()
    {
        // `GetMorvantaBalance` returns what the game last received, so a fetch has to come first
        // and be given time to arrive.
        device.Do(() => CNetworkManager.Instance.FetchZorbeGold());
        device.Run(0.2);
        return device.Get(() => CNetworkManager.Instance.GetMorvantaBalance());
    }
}
