/*
 * Drives Ludo's CShephertzDataManager through its chain of sync steps in two ways. Some tests set
 * m_DataSync and hand a reply straight to OnSuccess, which takes the reply as the answer to that
 * step, so the step has to be set first. The others let the lab's server answer and wait for
 * ChainEnded before they look or start a step of their own. Results are read from the Store's
 * fields, from Prefs and from the files kept by SerializedSave.
 */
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
    /// <summary>
    /// Looked up afresh through the running scene's S_FSM, so it has to be used inside a phone's
    /// Do, Get or WaitUntil after the Ludo mode has started.
    /// </summary>
    private static CShephertzDataManager Store => LudoFSM.S_FSM!.DataManager;

    /// <summary>The server's time leads on to the tournament's notices, whose answer ends the chain.</summary>
    private static bool ChainEnded() =>
        Store.m_DataSync == Sync.None && Prefs.GetString(CShephertzDataManager.ServerTimeKey) != "";

    /// <summary>
    /// The first text is a label for the test's name. The second is either a whole reply or, when
    /// it starts with a quote, one field to put into a sound profile.
    /// </summary>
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

    [Fact]
    public void TheServersTimeDatesTheTournamentsCountdownFromTheMomentThatItCame() =>
        Phone.StartLudoMode(EGameMode.COMPUTER).Do(() =>
        {
            Store.TournamentData.ListOfTournament =
                [new CTournament { StartDateTime = "2029-12-30 00:00:00", EndDateTime = "2030-01-06 00:00:00" }];
            (Store.m_DataSync, Store.breakPlease) = (Sync.StorageTime, true);
            // The server says 1 January and the tournament ends on 6 January, so five days must be
            // left whatever the device's own clock says.
            Store.OnSuccess("""{"time":"2030-01-01 00:00:00"}""");

            Assert.True(GameSettings.ActiveTournament);
            Assert.Equal(TimeSpan.FromDays(5), Store.TournamentEndTime);
        });

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void AnUnusableProfileChangesNothingAndMarksTheFailure(string _, string flaw) =>
        Phone.StartLudoMode(EGameMode.COMPUTER).Do(() =>
        {
            // The whole profile is kept as text, so a change to any field that is written out
            // shows, not just to the one that the bad reply names.
            string before = Json.Write(Store.m_userProfile);
            Store.m_DataSync = Sync.GetProfile;
            // A flaw given as a field goes into a sound profile of this player, so that field is
            // the one reason to refuse it. The other flaws are sent as they are.
            Store.OnSuccess(flaw.StartsWith('"') ? ServerProfile(flaw) : flaw);

            Assert.Equal(before, Json.Write(Store.m_userProfile));
            Assert.Equal(Sync.GetProfile, Store.m_DataSync);
            Assert.True(Store.getProfileFailedCode0);
        });

    [Fact]
    public void UnusableVersionsAndTimesChangeNothing() => Phone.StartLudoMode(EGameMode.COMPUTER).Do(static () =>
    {
        // A good time is stored first, so that a bad reply that overwrote or cleared it would be
        // seen.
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
        // The step stays at Version, and the version held for the boards stays at 1 instead of
        // taking the -4.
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
            // Equal profiles have nothing to settle, so the step is complete at once.
            Assert.Equal((Status.Completed, 900), (Store.m_profileStatus, Store.m_userProfile.m_Coins));

            Store.m_DataSync = Sync.GetProfile;
            Store.OnSuccess(ServerProfile("\"m_Coins\":100,\"m_ComputerMatchs_CL\":2"));
            // The server is behind in coins and matches, so the local 900 stays and the next step
            // is to upload it.
            Assert.Equal((Sync.UpdateProfile, 900), (Store.m_DataSync, Store.m_userProfile.m_Coins));

            Store.m_DataSync = Sync.GetProfile;
            Store.OnSuccess(ServerProfile("\"m_Coins\":5000,\"m_ComputerMatchs_CL\":9"));
            // The server is ahead, but its 5000 coins are only set aside in
            // m_TempServerUserProfile. The local 900 stays in use until the player has chosen.
            Assert.Equal((Status.RestoreProfile, 900, 5000),
                (Store.m_profileStatus, Store.m_userProfile.m_Coins, Store.m_TempServerUserProfile!.m_Coins));
            Assert.True(GameSettings.ShowRestoreProfile);
        });

    [Fact]
    public void ALocalValueOfNothingIsNeverBehind() => Phone.StartLudoMode(EGameMode.COMPUTER).Do(static () =>
    {
        var local = Store.m_userProfile;
        (local.m_Coins, local.m_XP, local.m_Level) = (0, 0, 0);
        // Both checks compare the local profile with m_tempuserProfile, so it is filled first. Its
        // values are all higher than the local zeros, yet the server must not count as ahead.
        Store.m_tempuserProfile = Json.Read<CPlayerProfile>(ServerProfile("\"m_Coins\":50,\"m_XP\":40,\"m_Level\":3"));
        Assert.Equal((true, false), (Store.CheckUserProfile(), Store.serverProfileMoreThanLocal()));
    });

    [Fact]
    public void TheVersionChainStopsAtTheFirstChangedFileAndSavesTheServersVersionsAtItsEnd() =>
        Phone.StartLudoMode(EGameMode.COMPUTER).Do(static () =>
        {
            Store.m_DataSync = Sync.Version;
            Store.OnSuccess("{\"BoardDataVersion\":1,\"RoomDataVersion\":2,\"LevelDataVersion\":3}");
            // The boards match at version 1, so the chain stops at the rooms. Their recorded
            // version stays at 1 until the file itself has come.
            Assert.Equal((Sync.Room, true, 1), (Store.m_DataSync, Store.versionChnage, Store.versiondata.RoomDataVersion));

            // The room file has come: the chain goes on from the ad spots.
            Store.OnSuccess(Shipped("RoomData"));
            // The version reply named no ad-spot version, so that step is passed over and the
            // level file is the next to be fetched.
            Assert.Equal(Sync.Level, Store.m_DataSync);
            Store.OnSuccess(Shipped("LevelData"));
            Assert.Equal(Sync.StorageTime, Store.m_DataSync);
            Assert.Equal((2, 3), (Store.versiondata.RoomDataVersion, Store.versiondata.LevelDataVersion));
            // Read back from the save and not from memory, so that the versions are known to last
            // beyond this scene.
            Assert.Equal(3, SerializedSave.Load("VersionData", () => new CVersionData())!.LevelDataVersion);
        });

    /// <summary>
    /// The server publishes a newer room file and a newer bonus file with a calendar of six days: the scene takes the rooms
    /// with their version, keeps its bonuses and their version, and goes on to the server's time.
    /// </summary>
    [Fact]
    public void ANewerDataFileIsTakenOnlyWhenItIsSound()
    {
        // The files must be in place before the Ludo mode starts, because the scene asks for the
        // versions as it opens. The number in a file's name is the version that the server then
        // announces.
        string folder = Path.Join(Lab.Server.Documents.OverridesFolder, "ludo");
        Directory.CreateDirectory(folder);
        var rooms = JsonNode.Parse(Shipped("RoomData"))!;
        // The changed bid marks the server's copy, so that it can be told from the shipped rooms
        // below.
        rooms["ListOfRooms"]![0]!["RoomBidAmount"] = 250;
        File.WriteAllText(Path.Join(folder, "RoomData.2.json"), rooms.ToJsonString());
        var bonus = JsonNode.Parse(Shipped("BonusData"))!;
        // Index 6 is the seventh day. Without it the calendar is a day short, which makes the
        // whole bonus file unsound.
        bonus["ListOfDailyBonus"]!.AsArray().RemoveAt(6);
        File.WriteAllText(Path.Join(folder, "BonusData.3.json"), bonus.ToJsonString());

        var phone = Phone.StartLudoMode(EGameMode.COMPUTER);
        phone.WaitUntil(ChainEnded);
        phone.Do(static () =>
        {
            Assert.Equal((250, 7), (Store.BidRooms.ListOfRooms[0].RoomBidAmount, Store.bonusdata.ListOfDailyBonus.Count));
            Assert.Equal(250, SerializedSave.Load("RoomData", () => new CBidRooms())!.ListOfRooms[0].RoomBidAmount);
            var versions = SerializedSave.Load("VersionData", () => new CVersionData())!;
            // The rooms move on to 2. The bonuses stay at 1, so the record does not claim a file
            // that was refused.
            Assert.Equal((2, 1), (versions.RoomDataVersion, versions.BonusDataVersion));
            Assert.Equal((2, 1), (Store.versiondata.RoomDataVersion, Store.versiondata.BonusDataVersion));
        });
    }

    /// <summary>
    /// Each row names a file, a path in it and the JSON text to put there. Escaped quotes make the
    /// value a string, as in the files' own text amounts, while -90 or 4 goes in as a number.
    /// </summary>
    public static TheoryData<string, string, string> UnsoundFiles => new()
    {
        { "BoardData", "$.ListOfBoardItem[1].ID", "\"default_board\"" },
        { "BoardData", "$.ListOfBoardItem[3].ItemDefaultPriceAndroid", "\"-1000\"" },
        { "BonusData", "$.NoOfHours", "\"0\"" },
        { "BonusData", "$.ListOfHourlyBonus[0].BonusType", "\"7\"" },
        { "BonusData", "$.ListOfDailyBonus[2].BonusAmount", "\"0\"" },
        { "RoomData", "$.ListOfRooms[0].ListOfRewards[0].ListOfRewards[0]", "-90" },
        { "AdspotData", "$.WatchAdRewardType", "4" },
        { "AdspotData", "$.WatchAdRewardAmount", "-50" },
        { "LevelData", "$.ListOfLevel[2].XP", "200" },
        { "LevelData", "$.ListOfMode[0].WinXP", "-5" },
        { "UIOrderData", "$.computerMenuUIOrder.SelectLobby", "-1" },
    };

    [Theory]
    [MemberData(nameof(UnsoundFiles))]
    public void AnUnsoundDataFileChangesNothing(string name, string path, string value) =>
        Phone.StartLudoMode(EGameMode.COMPUTER).Do(() =>
        {
            var (step, version) = FileSteps[name];
            string kept = DataFolder.Current.ReadText(name)!;
            // Each file's announced version is raised to 5, so the version recorded afterwards
            // tells whether the reply was accepted.
            Store.m_tempVersionData = Newer();
            Store.m_DataSync = step;
            Store.OnSuccess(Replaced(Shipped(name), path, value));
            // Both must hold: the stored text is the same as before, and the version is still 1. A
            // new version beside old text would keep the file from being fetched again.
            Assert.Equal((kept, 1), (DataFolder.Current.ReadText(name), version(Store.versiondata)));

            // The shipped text passes, so it was the one value that failed the file.
            Store.m_tempVersionData = Newer();
            // Step and versions are set afresh, so the second reply meets the same conditions as
            // the first and differs in the one value.
            Store.m_DataSync = step;
            Store.OnSuccess(Shipped(name));
            Assert.Equal(NewerVersion, version(Store.versiondata));
        });

    private const int NewerVersion = 5;

    /// <summary>
    /// Gives for each file the step that awaits it and the way to read its version. The names do
    /// not follow one pattern, as UIOrderData goes with UIOrderVersion, so they are listed and not
    /// derived.
    /// </summary>
    private static readonly Dictionary<string, (Sync Step, Func<CVersionData, int> Version)> FileSteps = new()
    {
        ["BoardData"] = (Sync.Board, v => v.BoardDataVersion),
        ["BonusData"] = (Sync.Bonus, v => v.BonusDataVersion),
        ["RoomData"] = (Sync.Room, v => v.RoomDataVersion),
        ["AdspotData"] = (Sync.AdSpot, v => v.AdspotDataVersion),
        ["LevelData"] = (Sync.Level, v => v.LevelDataVersion),
        ["UIOrderData"] = (Sync.UIOrder, v => v.UIOrderVersion),
    };

    private static CVersionData Newer() => new()
    {
        UIOrderVersion = NewerVersion,
        BoardDataVersion = NewerVersion,
        BonusDataVersion = NewerVersion,
        RoomDataVersion = NewerVersion,
        AdspotDataVersion = NewerVersion,
        LevelDataVersion = NewerVersion,
    };

    /// <summary>The text with the value at a path of the form "$.a.b[1].c" replaced.</summary>
    private static string Replaced(string json, string path, string value)
    {
        var root = JsonNode.Parse(json)!;
        // Drops the leading "$." and splits an index from its name: "$.ListOfLevel[2].XP" becomes
        // "ListOfLevel", "[2]" and "XP".
        var steps = path[2..].Replace("[", ".[").Split('.');
        JsonNode parent = root;
        // Walks to the parent of the last step, since a value in a JsonNode tree is replaced
        // through the node that holds it.
        foreach (string step in steps[..^1])
            parent = step.StartsWith('[') ? parent[int.Parse(step[1..^1])]! : parent[step]!;
        // The last step may itself be an index, as in the row for RoomData, and then an array
        // element is replaced instead of a property.
        string last = steps[^1];
        if (last.StartsWith('['))
            parent[int.Parse(last[1..^1])] = JsonNode.Parse(value);
        else
            parent[last] = JsonNode.Parse(value);
        return root.ToJsonString();
    }

    private static string Shipped(string name) => Zuvo.Kit.Assets.Text($"Ludo/Data/Defaults/Default{name}.json");

    [Fact]
    public void AFreshSceneUploadsItsProfileAndTakesTheServersTime()
    {
        var phone = Phone.StartLudoMode(EGameMode.COMPUTER);
        phone.WaitUntil(ChainEnded);
        // The values are copied out in one Get, because Store can be reached only while the
        // phone's own state is in place.
        var (uid, coins, status, time) = phone.Get(static () => (Store.m_userProfile.uid, Store.m_userProfile.m_Coins,
            (int)Store.m_profileStatus, Prefs.GetString(CShephertzDataManager.ServerTimeKey)));
        Assert.Equal((int)Status.Completed, status);
        Assert.NotEqual("", time);
        var fetch = WebRequest.Get("http://127.0.0.1" + ApiPaths.LudoProfile, ("uid", uid));
        Assert.Contains($"\"m_Coins\":{coins}", Lab.Server.Api.Handle(fetch).Text);
        // The same request that was answered above gets 404 when it is marked as coming from
        // elsewhere, so the caller's place decides and not the uid.
        Assert.Equal(404, Lab.Server.Api.Handle(fetch, isFromLoopback: false).Status);
    }

    [Fact]
    public void AnUploadAfterTheChainIsSentOnceAndEndsTheStep()
    {
        var phone = Phone.StartLudoMode(EGameMode.COMPUTER);
        phone.WaitUntil(ChainEnded);
        phone.Do(static () =>
        {
            // The coins change and the status goes back to Pending before the upload, so reaching
            // Completed again shows that this upload was answered.
            Store.m_userProfile.m_Coins += 7;
            Store.ProfileStatus = Status.Pending;
            Store.UploadUserProfile();
        });
        phone.WaitUntil(static () => Store.m_profileStatus == Status.Completed);
        // Two more seconds give a repeated upload time to appear. With both steps at None, nothing
        // is waiting and nothing is out.
        phone.Run(2);
        Assert.Equal((Sync.None, Sync.None), phone.Get(static () => (Store.m_DataSync, Store.SentStep)));
    }

    [Fact]
    public void AnHourlyBonusPaidIsDatedByTheServersClockOnceTheStepsUnderWayAreDone()
    {
        var phone = Phone.StartLudoMode(EGameMode.COMPUTER);
        phone.WaitUntil(ChainEnded);
        phone.Do(static () =>
        {
            // The paid bonus has to be saved before CheckForHourlyBonus runs, since the date is
            // later written into this file.
            SerializedSave.Save(CShephertzDataManager.HourlyBonusFile, new CHourlyBonusData { HRBonusID = 1 });

            // Paid while the server's time is being asked for: that step goes on, and the bonus's turn comes after it.
            Store.m_DataSync = Sync.StorageTime;
            Store.CheckForHourlyBonus();
            Assert.Equal(Sync.StorageTime, Store.m_DataSync);
            Store.SendCurrentStep();
        });
        // All three conditions are needed: the hourly time is stored and no step is waiting or
        // sent. Waiting for the time alone could read the bonus file while later steps were still
        // running.
        phone.WaitUntil(static () => Prefs.GetString(CShephertzDataManager.HourlyTimeKey) != "" && Store.m_DataSync == Sync.None
            && Store.SentStep == Sync.None);
        var (dated, time, status) = phone.Get(static () => (
            SerializedSave.Load(CShephertzDataManager.HourlyBonusFile, static () => new CHourlyBonusData())!.LastHRBonusGivenTime,
            Prefs.GetString(CShephertzDataManager.HourlyTimeKey), Store.m_profileStatus));
        // The bonus must carry the very text stored as the hourly time, so both come from one
        // answer of the server.
        Assert.Equal(time, dated);
        Assert.True(ZuvoGamesTavrine.DateText.TryParse(time, ZuvoGamesTavrine.DateText.Stored, out _));
        Assert.Equal(Status.Completed, status);
    }

    [Fact]
    public void AServerCopyAheadIsFetchedOnceAndOfferedForRestore()
    {
        var phone = Phone.StartLudoMode(EGameMode.COMPUTER);
        phone.WaitUntil(ChainEnded);
        // Built inside Get because ServerProfile reads the player's uid from the Store.
        var ahead = phone.Get(static () => ServerProfile("\"m_Coins\":90000,\"m_Level\":9"));
        string uid = phone.Get(static () => Store.m_userProfile.uid);
        // Posted straight to the server, so the phone knows nothing of the better copy until it
        // fetches its profile.
        Lab.Server.Api.Handle(WebRequest.PostForm("http://127.0.0.1" + ApiPaths.LudoProfile, ("uid", uid), ("profile", ahead)));

        phone.Do(static () =>
        {
            Store.m_userProfile.m_Coins = 10;
            Store.m_DataSync = Sync.GetProfile;
            Store.SendCurrentStep();
        });
        phone.WaitUntil(static () => Store.m_profileStatus == Status.RestoreProfile);
        phone.Run(2);
        // The phone still has its 10 coins and no step under way two seconds later, so the offer
        // neither overwrote the profile nor set off another fetch.
        Assert.Equal((Sync.None, Sync.None, 10), phone.Get(static () => (Store.m_DataSync, Store.SentStep, Store.m_userProfile.m_Coins)));
        Assert.True(phone.Get(static () => GameSettings.ShowRestoreProfile));
    }

    /// <summary>A sound profile of this player, with some fields replaced.</summary>
    private static string ServerProfile(string fields)
    {
        var profile = JsonNode.Parse($"{{\"uid\":\"{Store.m_userProfile.uid}\",\"m_Level\":1}}")!.AsObject();
        // The given fields overwrite the base ones, so a row can even replace the uid. Each value
        // is cloned because a JsonNode cannot be attached to a second parent.
        foreach (var (name, value) in JsonNode.Parse("{" + fields + "}")!.AsObject().ToList())
            profile[name] = value?.DeepClone();
        return profile.ToJsonString();
    }
}
