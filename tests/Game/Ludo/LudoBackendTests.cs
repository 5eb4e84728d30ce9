using System.Text.Json.Nodes;
using LudoBrixoPelgo;
using Zuvo.Protocol;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using Sync = LudoBrixoPelgo.CShephertzDataManager.DataSync;
using Status = LudoBrixoPelgo.CShephertzDataManager.profileStatus;

namespace Zuvo.Tests.Ludo;

/// <summary>The Ludo profile's copy on the server: the merge, the versions of the data files and unusable replies.</summary>
public sealed class LudoBackendTests : HubTest
{
    private static CShephertzDataManager Store => LudoFSM.S_FSM!.DataManager;

    public static TheoryData<string, string> BadReplies => new()
    {
        { "not json", "{\"uid\":" },
        { "not a profile", "[1,2]" },
        { "negative coins", "\"m_Coins\":-5" },
        { "negative gems", "\"m_Gems\":-1" },
        { "negative rerolls", "\"m_noOfReroll\":-3" },
        { "an unknown board", "\"m_ownedBoardIds\":[\"default_board\",\"no_such_board\"]" },
        { "another player's", "\"uid\":\"someone-else\"" },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void AnUnusableProfileChangesNothingAndMarksTheFailure(string _, string flaw) =>
        Phone.StartLudoMode(EGameMode.COMPUTER).Do(() =>
        {
            string before = Json.Write(Store.m_userProfile);
            Store.m_DataSync = Sync.GetProfile;
            Store.OnSuccess(flaw.StartsWith('"') ? ServerProfile(flaw) : flaw);

            Assert.Equal(before, Json.Write(Store.m_userProfile));
            Assert.Equal(Sync.GetProfile, Store.m_DataSync);
            Assert.True(Store.getProfileFailedCode0);
        });

    [Fact]
    public void UnusableVersionsAndTimesChangeNothing() => Phone.StartLudoMode(EGameMode.COMPUTER).Do(static () =>
    {
        Prefs.SetString(CShephertzDataManager.ServerTimeKey, "2030-01-01 00:00:00");
        foreach (string reply in new[] { "{\"time\":\"soon\"}", "{}", "oops" })
        {
            Store.m_DataSync = Sync.StorageTime;
            Store.OnSuccess(reply);
            Assert.Equal(("2030-01-01 00:00:00", Sync.StorageTime, true),
                (Prefs.GetString(CShephertzDataManager.ServerTimeKey), Store.m_DataSync, Store.storageTimeFailedCode0));
        }

        Store.m_DataSync = Sync.Version;
        Store.OnSuccess("{\"BoardDataVersion\":-4}");
        Assert.Equal((Sync.Version, 1), (Store.m_DataSync, Store.m_tempVersionData.BoardDataVersion));
    });

    [Fact]
    public void TheMergeKeepsWhicheverProfileIsAheadAndAsksThePlayerWhenTheServerIs() =>
        Phone.StartLudoMode(EGameMode.COMPUTER).Do(static () =>
        {
            Store.m_LoadDataOnces = true;
            Store.m_userProfile.m_Coins = 900;
            Store.m_userProfile.m_ComputerMatchs_CL = 4;
            Store.m_DataSync = Sync.GetProfile;
            Store.OnSuccess(ServerProfile("\"m_Coins\":900,\"m_ComputerMatchs_CL\":4"));
            Assert.Equal((Status.Completed, 900), (Store.m_profileStatus, Store.m_userProfile.m_Coins));

            Store.m_DataSync = Sync.GetProfile;
            Store.OnSuccess(ServerProfile("\"m_Coins\":100,\"m_ComputerMatchs_CL\":2"));
            Assert.Equal((Sync.UpdateProfile, 900), (Store.m_DataSync, Store.m_userProfile.m_Coins));

            Store.m_DataSync = Sync.GetProfile;
            Store.OnSuccess(ServerProfile("\"m_Coins\":5000,\"m_ComputerMatchs_CL\":9"));
            Assert.Equal((Status.RestoreProfile, 900, 5000),
                (Store.m_profileStatus, Store.m_userProfile.m_Coins, Store.m_TempServerUserProfile!.m_Coins));
            Assert.True(GameSettings.ShowRestoreProfile);
        });

    [Fact]
    public void ALocalValueOfNothingIsNeverBehind() => Phone.StartLudoMode(EGameMode.COMPUTER).Do(static () =>
    {
        var local = Store.m_userProfile;
        (local.m_Coins, local.m_XP, local.m_Level) = (0, 0, 0);
        Store.m_tempuserProfile = Json.Read<CPlayerProfile>(ServerProfile("\"m_Coins\":50,\"m_XP\":40,\"m_Level\":3"));
        Assert.Equal((true, false), (Store.CheckUserProfile(), Store.serverProfileMoreThanLocal()));
    });

    [Fact]
    public void TheVersionChainStopsAtTheFirstChangedFileAndSavesTheServersVersionsAtItsEnd() =>
        Phone.StartLudoMode(EGameMode.COMPUTER).Do(static () =>
        {
            Store.m_DataSync = Sync.Version;
            Store.OnSuccess("{\"BoardDataVersion\":1,\"RoomDataVersion\":2,\"LevelDataVersion\":3}");
            Assert.Equal((Sync.Room, true, 1), (Store.m_DataSync, Store.versionChnage, Store.versiondata.RoomDataVersion));

            // The room file has come: the chain goes on from the ad spots.
            Store.OnSuccess("");
            Assert.Equal(Sync.Level, Store.m_DataSync);
            Store.OnSuccess("");
            Assert.Equal(Sync.StorageTime, Store.m_DataSync);
            Assert.Equal((2, 3), (Store.versiondata.RoomDataVersion, Store.versiondata.LevelDataVersion));
            Assert.Equal(3, SerializedSave.Load("VersionData", () => new CVersionData())!.LevelDataVersion);
        });

    [Fact]
    public void AFreshSceneUploadsItsProfileAndTakesTheServersTime()
    {
        var phone = Phone.StartLudoMode(EGameMode.COMPUTER);
        // The server's time leads on to the tournament's notices, whose answer ends the chain.
        phone.WaitUntil(static () => Store.m_DataSync == Sync.None && Prefs.GetString(CShephertzDataManager.ServerTimeKey) != "");
        var (uid, coins, status, time) = phone.Get(static () => (Store.m_userProfile.uid, Store.m_userProfile.m_Coins,
            (int)Store.m_profileStatus, Prefs.GetString(CShephertzDataManager.ServerTimeKey)));
        Assert.Equal((int)Status.Completed, status);
        Assert.NotEqual("", time);
        var fetch = WebRequest.Get("http://127.0.0.1" + ApiPaths.LudoProfile, ("uid", uid));
        Assert.Contains($"\"m_Coins\":{coins}", Lab.Server.Api.Handle(fetch).Text);
        Assert.Equal(404, Lab.Server.Api.Handle(fetch, isFromLoopback: false).Status);
    }

    /// <summary>A sound profile of this player, with some fields replaced.</summary>
    private static string ServerProfile(string fields)
    {
        var profile = JsonNode.Parse($"{{\"uid\":\"{Store.m_userProfile.uid}\",\"m_Level\":1}}")!.AsObject();
        foreach (var (name, value) in JsonNode.Parse("{" + fields + "}")!.AsObject().ToList())
            profile[name] = value?.DeepClone();
        return profile.ToJsonString();
    }
}
