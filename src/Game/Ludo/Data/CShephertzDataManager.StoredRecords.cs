namespace LudoBrixoPelgo;

public sealed partial class CShephertzDataManager
{
    /// <summary>The records as the files hold them, each made from its default text, and saved, where its file is missing.</summary>
    private sealed class StoredRecords
    {
        public CVersionData Version { get; private set; } = null!;
        public UIOrder UIOrder { get; private set; } = null!;
        public CBoardData Board { get; private set; } = null!;
        public CBonusData Bonus { get; private set; } = null!;
        public CAdspotData Adspot { get; private set; } = null!;
        public CLevelProgression Level { get; private set; } = null!;
        public CBidRooms Rooms { get; private set; } = null!;
        public CTournamentData Tournament { get; private set; } = null!;
        public CPlayerProfile Profile { get; private set; } = null!;

        /// <summary>No whole copy of the profile was on the device, so it is a guest of this device, saved at once.</summary>
        public bool ProfileIsNew { get; private set; }

        public static StoredRecords ReadNow()
        {
            var records = new StoredRecords();
            foreach (var _ in records.Read())
            {
            }

            return records;
        }

        /// <summary>Reads the records in their order, a file a share.</summary>
        public IEnumerable<object?> Read()
        {
            // Without the version file nothing is known about the others, so all start afresh.
            bool isInstalled = SerializedSave.FileExist(VersionFile);
            Version = Load<CVersionData>(VersionFile, isInstalled);
            yield return null;
            UIOrder = Load<UIOrder>("UIOrderData", isInstalled);
            yield return null;
            Board = Load<CBoardData>("BoardData", isInstalled);
            yield return null;
            Bonus = Load<CBonusData>("BonusData", isInstalled);
            yield return null;
            Adspot = Load<CAdspotData>("AdspotData", isInstalled);
            yield return null;
            Level = Load<CLevelProgression>("LevelData", isInstalled);
            yield return null;
            Rooms = Load<CBidRooms>("RoomData", isInstalled);
            yield return null;
            Tournament = Load<CTournamentData>("TournamentData", isInstalled);
            yield return null;

            // Without a whole copy on the device the profile starts as a guest of this device, saved at once, so that a
            // match played before anything else is saved finds it again after a kill. The server's copy, when there is
            // one, is taken in for as long as the guest is still as it was made.
            if (SerializedSave.Load<CPlayerProfile>(ProfileFile, fresh: null) is { } stored)
            {
                Profile = stored;
                yield break;
            }

            Profile = NewGuest();
            ProfileIsNew = true;
            SerializedSave.Save(ProfileFile, Profile);
        }
    }
}
