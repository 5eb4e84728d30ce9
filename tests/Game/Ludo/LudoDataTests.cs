/*
 * Runs the Ludo scene's data store, its stored files, its match records and its helper functions
 * against inputs with known results. The first test works inside Phone.Do after StartLudoMode,
 * because Game and Store go through LudoFSM.S_FSM, which the started scene provides. The match
 * record test needs no scene: it parses Sound directly and then passes it through the lab server's
 * request handler.
 */
using LudoBrixoPelgo;
using Zuvo.Protocol;
using LudoFSM = LudoBrixoPelgo.CGameFSM;

namespace Zuvo.Tests.Ludo;

/// <summary>The Ludo scene's own files and stored matches.</summary>
public sealed class LudoDataTests : HubTest
{
    /// <summary>
    /// One move by player 1 in a match of two, with totalMoves equal to the length of the list. The
    /// replay test edits this text by substring, so another spacing or field order would leave its
    /// replacements without effect.
    /// </summary>
    private const string Sound =
        """{"colorID":1,"noOfPlayers":2,"totalMoves":1,"m_MatchData":[{"playerID":1,"diceNO":6,"pawnID":3}]}""";

    private static LudoFSM Game => LudoFSM.S_FSM!;
    private static CShephertzDataManager Store => Game.DataManager;

    [Fact]
    public void DamagedFilesAreRebuiltFromTheirDefaults() => Phone.StartLudoMode(EGameMode.COMPUTER).Do(static () =>
    {
        Store.m_userProfile.setUserXP(300);
        Store.SaveProfile();
        // LevelData breaks off in the middle of its JSON, and RoomData holds a record of another
        // type. SetUserData has to replace both and still keep the profile saved just before.
        DataFolder.Current.WriteText("LevelData", "CLevelProgression\n{\"ListOfLevel\":[");
        SerializedSave.Save("RoomData", new CBonusData());
        Store.SetUserData();

        Assert.NotEmpty(SerializedSave.Load<CLevelProgression>("LevelData", () => new())!.ListOfMode);
        Assert.Equal(100, Store.GetRoomData(99)!.RoomBidAmount);
        Assert.Equal((1, 1, "You"), (Store.m_userProfile.m_Level, Store.m_userProfile.m_ComputerMatchs_CL,
            Store.m_userProfile.GetPlayerName(Store.m_userProfile.m_strPlayerName)));
        // The reward depends on how many ads came before: the third pays 60 after two of 50, so
        // the calls must run in this order.
        Assert.Equal([50, 50, 60], Enumerable.Range(0, 3).Select(_ => WatchAd()));

        Assert.Equal(300,
            SerializedSave.DeserializeFromString<CPlayerProfile>(SerializedSave.SerializeToString(Store.m_userProfile)).m_XP);
        // UpdateFile does not create a missing entry, so the lookup gives an empty text;
        // AddOrUpdateKeysToLocal does create it.
        SerializedSave.UpdateFile("Note", "lost");
        Assert.Equal("", SerializedSave.FindDocumentByKeyValueFromLocal("Note"));
        SerializedSave.AddOrUpdateKeysToLocal("Note", "kept");
        Assert.Equal("kept", SerializedSave.FindDocumentByKeyValueFromLocal("Note"));

        Prefs.SetString(CShephertzDataManager.ServerTimeKey, "2030-01-01 00:00:00");
        Store.checkForCurrentActiveTournament();
        Assert.True(GameSettings.ActiveTournament);
    });

    [Fact]
    public void OnlyASoundRecordIsReplayedAndOnlyThisMachineReachesTheStore()
    {
        (string, string)[] flaws = [("Players\":2", "Players\":5"), ("Moves\":1", "Moves\":2"), ("ID\":1,\"d", "ID\":2,\"d"),
            (":6", ":7"), (":3", ":4")];
        Assert.True(Json.Read<MatchData>(Sound).IsPlayable);
        Assert.Equal("""{"playerID":"","colorID":1,"gameMode":0,"noOfPlayers":2,"totalMoves":1,"matchResult":0,""" +
            """
            "matchStartTime":"","matchEndTime":"","m_MatchData":[{"moveID":0,"playerID":1,"diceNO":6,"pawnID":3}]}
            """, Json.Write(Json.Read<MatchData>(Sound)));
        // Each replacement breaks one thing: five players, two moves counted but one listed, a
        // first move by player 2, a die of 7, a pawn numbered 4.
        Assert.All(flaws, flaw => Assert.False(Json.Read<MatchData>(Sound.Replace(flaw.Item1, flaw.Item2)).IsPlayable));

        const string url = "http://127.0.0.1" + ApiPaths.MatchRecord;
        var fetch = WebRequest.Get(url, ("uid", "../../x"), ("umi", 1));
        Lab.Server.Api.Handle(WebRequest.PostForm(url, ("uid", "../../x"), ("umi", 1), ("uso", Sound)));
        // The text comes back exactly as posted, not parsed and written anew, which would have
        // added the default fields seen above.
        Assert.Equal(Sound, Lab.Server.Api.Handle(fetch).Text);
        Assert.Equal(404, Lab.Server.Api.Handle(fetch, isFromLoopback: false).Status);
        Assert.Contains("error",
            Lab.Server.Api.Handle(WebRequest.PostForm(url, ("uid", "a"), ("umi", 1), ("uso", new string('x', 200_000)))).Text);
    }

    [Fact]
    public void TheToolboxFormatsAndParses()
    {
        Assert.Equal(["4", "4.25", "12,34,567", "R. B. Green"],
        [
            CUtilities.RoundToOneDecimalPlace(3.96f), CUtilities.RoundToTwoDecimalPlaces(4.25f),
            CUtilities.GetIndianStyledNumbers(1234567), CUtilities.ShortenPlayerNames("Red  Blue Green"),
        ]);
        // The angle is measured from +Z towards +X, so -Z lies at 180 and +X at 90.
        Assert.Equal(180, CUtilities.GetAngleOfTransformWithTargetPosition(new Node(), -Vector3.UnitZ), 0.01);
        Assert.Equal(90, CUtilities.GetAngleOfTransformWithTargetPosition(new Node(), Vector3.UnitX), 0.01);
        Dictionary<string, string> values = new() { ["say"] = "\"hi\"" };
        Assert.Equal(values, CUtilities.JsonToDictionary(CUtilities.DictionaryToJson(values)));
        Assert.Equal(7, CUtilities.DeserializeObject<CLevelData>(CUtilities.SerializeObject(new CLevelData { XP = 7 }))!.XP);
    }

    /// <summary>
    /// Returns the coins that one ad earns, as the difference in the wallet. The click comes before
    /// the reward, which is given here as if the ad had been watched to its end.
    /// </summary>
    private static int WatchAd()
    {
        int before = Store.m_userProfile.m_Coins;
        Store.onWatchAdEarnCoinsClicked();
        Store.rewardPlayer(wasWatched: true);
        return Store.m_userProfile.m_Coins - before;
    }
}
