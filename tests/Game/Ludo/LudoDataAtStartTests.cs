using LudoBrixoPelgo;
using ZuvoGamesTavrine;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using CPlayerProfile = LudoBrixoPelgo.CPlayerProfile;
using Store = LudoBrixoPelgo.CShephertzDataManager;

namespace Zuvo.Tests.Ludo;

/// <summary>
/// A match's scene reads the player's Ludo data while it is built, and takes it at its first frame: it starts with what the
/// files hold, written as a first start writes them, and nothing of the scene sees the records before then.
/// </summary>
public sealed class LudoDataAtStartTests : IDisposable
{
    private const int StoredExperience = 123_456, StoredBoardVersion = 9;

    private static readonly List<string> EmptyRecords = Records(
        new CVersionData(), new UIOrder(), new CBoardData(), new CBonusData(), new CAdspotData(), new CLevelProgression(),
        new CBidRooms(), new CTournamentData(), new CPlayerProfile());

    private static readonly string[] FileNames =
    [
        "VersionData", "UIOrderData", "BoardData", "BonusData", "AdspotData", "LevelData", "RoomData", "TournamentData",
        Store.ProfileFile,
    ];

    private readonly Lab lab = new(seed: 7);

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMatchStartsWithTheRecordsThatItsFilesHoldTakenAtItsFirstFrame(bool returning)
    {
        var device = lab.AtMenu();
        List<string> atWake = [], atFirstFrame = [], inFiles = [], profile = [], writtenByWake = [];
        device.Do(() =>
        {
            if (returning)
            {
                SerializedSave.Save("VersionData", new CVersionData { BoardDataVersion = StoredBoardVersion });
                SerializedSave.Save(Store.ProfileFile, new CPlayerProfile { m_XP = StoredExperience, m_strPlayerName = "Returning" });
            }

            Scenes.Loaded += name =>
            {
                if (name != SceneNames.Ludo)
                    return;
                atWake.AddRange(Records(LudoFSM.S_FSM!.DataManager));
                writtenByWake.AddRange(FileNames.Where(SerializedSave.FileExist));
                Scenes.Find(name)!.Attach(new AfterFirstFrame(() =>
                {
                    var store = LudoFSM.S_FSM!.DataManager;
                    var (player, levels) = (store.m_userProfile, store.LevelProgesion.ListOfLevel);
                    atFirstFrame.AddRange(Records(store));
                    inFiles.AddRange(Files(player.m_Level));
                    var earned = levels.FindLast(level => level.XP < player.m_XP)?.LevelNo ?? player.m_Level;
                    profile.AddRange([$"{player.m_XP}", player.m_strPlayerName, $"{player.m_Level}", $"{earned}"]);
                }));
            };
        });
        device.PlayBot(GameIds.Ludo).Step(2);

        // The build read them all, and on a first start wrote them, so that the first frame has only to take them.
        Assert.Equal(FileNames, writtenByWake);
        Assert.Equal(EmptyRecords, atWake);
        Assert.Equal(inFiles, atFirstFrame);
        // The profile's level is the one that its experience has earned.
        Assert.Equal(4, profile.Count);
        Assert.Equal(profile[3], profile[2]);
        if (returning)
        {
            Assert.Equal([$"{StoredExperience}", "Returning"], profile[..2]);
            Assert.NotEqual(new CPlayerProfile().m_Level.ToString(), profile[2]);
            Assert.Contains($"\"BoardDataVersion\":{StoredBoardVersion}", atFirstFrame[0]);
        }
        else
        {
            Assert.Equal("0", profile[0]);
            Assert.StartsWith("Guest_", profile[1]);
        }
    }

    private static List<string> Records(Store store) => Records(
        store.versiondata, store.m_UIOrder, store.boarddata, store.bonusdata, store.AdspotData, store.LevelProgesion,
        store.BidRooms, store.TournamentData, store.m_userProfile);

    private static List<string> Records(params object[] records) => [.. records.Select(record => Json.Write(record))];

    /// <summary>The records as their files hold them; the profile's level is worked out from its experience, never saved.</summary>
    private static List<string> Files(int level)
    {
        var profile = Peek<CPlayerProfile>(Store.ProfileFile);
        profile.m_Level = level;
        return Records(
            Peek<CVersionData>("VersionData"), Peek<UIOrder>("UIOrderData"), Peek<CBoardData>("BoardData"),
            Peek<CBonusData>("BonusData"), Peek<CAdspotData>("AdspotData"), Peek<CLevelProgression>("LevelData"),
            Peek<CBidRooms>("RoomData"), Peek<CTournamentData>("TournamentData"), profile);
    }

    private static T Peek<T>(string file) where T : class =>
        SerializedSave.Peek<T>(file, fresh: null) ?? throw new InvalidOperationException($"{file} was not written.");

    private sealed class AfterFirstFrame(Action look) : Component
    {
        protected override void OnFirstFrame() => look();
    }
}
