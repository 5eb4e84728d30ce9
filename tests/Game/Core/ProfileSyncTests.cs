/*
 * Checks that what the player has earned, bought and saved outlives a restart. Each of these tests
 * changes state through the hub or the prefs, restarts the phone to the menu and reads the values
 * back through the hub or the store; one test only computes a statistic and needs no restart.
 */
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class ProfileSyncTests : HubTest
{
    [Fact]
    public void ProgressAndItemsComeBackFromTheServerAlone()
    {
        Phone.Do(() =>
        {
            Prefs.SetInt(HubPrefs.MatchesWon, 7);
            Prefs.SetInt(HubPrefs.Level, 4);
            Hub.SetBadgesEarned([31, 1]);
            Hub.AddInPurchaseData("Carrom", "carrom_board_4");
            Hub.AddInWatchAdData("Cricket", "cricket_bat_2");
            // The same ad is recorded twice on purpose: the item's counter must come back as 2,
            // not as two entries.
            Hub.AddInWatchAdData("Cricket", "cricket_bat_2");
            CNetworkManager.Instance.CallUpdateProfileWithStatsAndPurchase();
        });
        // The prefs are wiped next, so an upload still under way would take the only copy with it.
        Phone.WaitUntil(() => !SoftProfile.IsPending);
        Phone.Do(() =>
        {
            // The user id is the one value put back, as it ties the phone to the profile on the
            // server; all else must be downloaded.
            var userId = Prefs.GetString(HubPrefs.RegisteredUserId);
            Prefs.DeleteAll();
            Prefs.SetString(HubPrefs.RegisteredUserId, userId);
        });

        Phone.Restart().ToMenu();

        Assert.Equal((4, "7/10"), Phone.Get(() => (Hub.GetMyLevel(), Hub.GetBadgesPercentageValue(0).Text)));
        // The badges went in as 31, 1 and come back in ascending order.
        Assert.Equal([1, 31], Phone.Get(() => Hub.GetBadgesEarned()));
        Assert.True(Phone.Get(() => CStoreAttributes.Instance.IsEquipped("Carrom", "carrom_board_4")));
        Assert.Equal(2, Phone.Get(() => CStoreAttributes.Instance.GamesAdData
            .SelectMany(game => game.items).Single(item => item.itemID == "cricket_bat_2").counter));
    }

    [Fact]
    public void APackBringsEachOfItsItemsAndIsSavedAtOnce()
    {
        var items = Phone.Get(() =>
        {
            var pack = CStoreAttributes.Instance.GetStoreObject("Ludo", "ludo_theme_1")!;
            // The purchase is completed for whatever this call has selected, so it has to come
            // first. The restart follows without a wait or an explicit upload, which is what
            // proves the immediate save.
            Hub.SetUpForStoreData("Ludo", pack.ObjectID);
            Hub.DoOnStoreItemSuccessfull();
            return pack.ObjectIds;
        });

        Phone.Restart().ToMenu();

        Assert.NotEmpty(items);
        Assert.All(items, id => Assert.True(Phone.Get(() => CStoreAttributes.Instance.CheckifPurchased("Ludo", id))));
    }

    /// <summary>
    /// Three declined out of four sent gives 3 / 4 = 75 percent.
    /// </summary>
    [Fact]
    public void DeclinedChallengesAreSentAsAPercentage() => Assert.Equal(75, Phone.Get(() =>
    {
        Prefs.SetInt(HubPrefs.ChallengesSent, 4);
        Prefs.SetInt(HubPrefs.ChallengesDeclined, 3);
        Hub.UpdateProfileStats();
        return CNetworkManager.Instance.PlayerProfile.ReadProgress().ps.mDp;
    }));

    [Fact]
    public void ATournamentsStatusReplacesItsOwnAndKeepsTheOthersAcrossARestart()
    {
        Phone.Do(() => SaveStage("A", 1));
        // B is first saved in a later session than A, so it must join the stored list and not
        // overwrite it; its second save then replaces stage 1 with 2.
        Phone.Restart().ToMenu().Do(() => SaveStage("B", 1));
        Phone.Do(() => SaveStage("B", 2));

        Assert.Equal((1, 2), Phone.Restart().ToMenu().Get(() => (StageOf("A"), StageOf("B"))));

        static void SaveStage(string id, int stage) => Hub.AddToSavedTournamentsStatusData(new() { tournamentStage = stage }, id);

        static int StageOf(string id) => Hub.GetSavedTournamentsStatusDataFromID(id)!.tournamentStage;
    }
}
