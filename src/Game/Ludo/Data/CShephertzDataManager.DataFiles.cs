using System.Collections.Immutable;
using Zuvo.Platform;
using Zuvo.Protocol;

namespace LudoBrixoPelgo;

// The data files that the server publishes in a newer version than the device holds: each is fetched, checked and only
// then kept, with its version. A file that fails its check is logged and passed over, and is fetched again on the next
// check of the versions, since its version is not kept.
public sealed partial class CShephertzDataManager
{
    private static readonly ImmutableArray<DataFile> DataFiles =
    [
        DataFile.Of<UIOrder>(DataSync.UIOrder, "UIOrderData", v => v.UIOrderVersion, (v, n) => v.UIOrderVersion = n,
            (_, order) => DataFileChecks.Fault(order), (store, order) => store.m_UIOrder = order),
        DataFile.Of<CBoardData>(DataSync.Board, "BoardData", v => v.BoardDataVersion, (v, n) => v.BoardDataVersion = n,
            (store, boards) => DataFileChecks.Fault(boards, store.m_userProfile.m_ownedBoardIds),
            (store, boards) => store.boarddata = boards),
        DataFile.Of<CBonusData>(DataSync.Bonus, "BonusData", v => v.BonusDataVersion, (v, n) => v.BonusDataVersion = n,
            (_, bonus) => DataFileChecks.Fault(bonus), (store, bonus) => store.bonusdata = bonus),
        DataFile.Of<CBidRooms>(DataSync.Room, "RoomData", v => v.RoomDataVersion, (v, n) => v.RoomDataVersion = n,
            (_, rooms) => DataFileChecks.Fault(rooms), (store, rooms) => store.BidRooms = rooms),
        DataFile.Of<CAdspotData>(DataSync.AdSpot, "AdspotData", v => v.AdspotDataVersion, (v, n) => v.AdspotDataVersion = n,
            (_, spots) => DataFileChecks.Fault(spots), (store, spots) => store.AdspotData = spots),
        DataFile.Of<CLevelProgression>(DataSync.Level, "LevelData", v => v.LevelDataVersion, (v, n) => v.LevelDataVersion = n,
            (_, levels) => DataFileChecks.Fault(levels), (store, levels) => store.LevelProgesion = levels),
    ];

    private static DataFile? DataFileOf(DataSync step) => DataFiles.FirstOrDefault(file => file.Step == step);

    private static WebRequest FetchOf(DataFile file) => WebRequest.Get(ApiPaths.LudoDataFile, ("file", file.Name));

    /// <summary>Keeps a fetched file that passes its check, and its version; otherwise keeps the one in use.</summary>
    private void TakeDataFile(DataFile file, string reply)
    {
        if (file.Take(this, reply) is { } fault)
        {
            Log.Warning($"The server's {file.Name} is not used: {fault}.");
            // Its version is left as the device's, so that the end of the check does not take it either.
            file.SetVersion(m_tempVersionData, file.Version(versiondata));
            return;
        }
        file.SetVersion(versiondata, file.Version(m_tempVersionData));
        SerializedSave.Save(VersionFile, versiondata);
    }

    /// <summary>One data file: its step, its name on the server and on the device, its version, and how it is kept.</summary>
    private sealed record DataFile(DataSync Step, string Name, Func<CVersionData, int> Version,
        Action<CVersionData, int> SetVersion, Func<CShephertzDataManager, string, string?> Take)
    {
        /// <summary>A file read as a record, checked, and kept in its field and on the device; the fault, or null.</summary>
        public static DataFile Of<T>(DataSync step, string name, Func<CVersionData, int> version, Action<CVersionData, int> setVersion,
            Func<CShephertzDataManager, T, string?> fault, Action<CShephertzDataManager, T> keep) where T : class =>
            new(step, name, version, setVersion, (store, text) =>
            {
                if (!Json.TryRead<T>(text, out var record))
                    return "it does not parse";
                if (fault(store, record) is { } found)
                    return found;
                keep(store, record);
                SerializedSave.Save(name, record);
                return null;
            });
    }
}
