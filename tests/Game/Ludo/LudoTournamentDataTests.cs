/*
 * Feeds server replies straight into the data store of a running Ludo game and checks which payout
 * notices it queues. Everything happens inside one Do on the phone, because the store and the
 * settings belong to that device's game.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using Sync = LudoBrixoPelgo.CShephertzDataManager.DataSync;

namespace Zuvo.Tests.Ludo;

/// <summary>The tournament's notices as the Ludo data store takes them from the server.</summary>
public sealed class LudoTournamentDataTests : HubTest
{
    private static CShephertzDataManager Store => LudoFSM.S_FSM!.DataManager;

    [Fact]
    public void UnusableNoticesQueueNothingAndAGoodReplyQueuesEachNoticeOnce() => Phone.StartLudoMode(EGameMode.COMPUTER).Do(static () =>
    {
        string uid = ZuvoGamesTavrine.CNetworkManager.Instance.PlayerProfile.userID;
        static string Notices(string owner, int cash) =>
            $$"""{"notices":[{"uid":"{{owner}}","nid":"7","ntype":"1","field1":"2","field2":"20261221","field3":{{cash}},"status":0}]}""";
        GameSettings.showPendingPayoutNotification = false;
        foreach (string reply in new[] { "oops", Notices("someone-else", 100), Notices(uid, -5) })
        {
            // OnSuccess needs to know which request it answers, so this is set before each reply.
            // An unusable reply must leave it as it was and the flag off.
            Store.m_DataSync = Sync.PendingPayoutData;
            Store.OnSuccess(reply);
            Assert.Empty(Store.m_lstOfPayoutPendingNotification);
            Assert.Equal((Sync.PendingPayoutData, false), (Store.m_DataSync, GameSettings.showPendingPayoutNotification));
        }

        foreach (int _ in new[] { 1, 2 })
        {
            Store.m_DataSync = Sync.PendingPayoutData;
            // The same notice arrives twice, and Single below fails if the second copy is queued
            // as well.
            Store.OnSuccess(Notices(uid, 100));
        }
        Assert.Equal(("7", 100), (Store.m_lstOfPayoutPendingNotification.Single().nid, Store.m_lstOfPayoutPendingNotification[0].field3));
        Assert.Equal((Sync.None, true), (Store.m_DataSync, GameSettings.showPendingPayoutNotification));
    });
}
