using System.Globalization;

namespace Zuvo.Server;

/// <summary>
/// The Ludo scene's data files as this server publishes them: each at the version that the app ships it with, unless the
/// operator has put a newer one into the folder, named by file and version, as "BoardData.2.json". The newest is published;
/// the app checks a file before it takes it.
/// </summary>
public sealed class LudoDataFiles(string folder)
{
    /// <summary>The version that the app ships each file with.</summary>
    public const int ShippedVersion = 1;

    /// <summary>The files by name, with the field of the versions' record that numbers each.</summary>
    public static readonly IReadOnlyDictionary<string, string> VersionFields = new Dictionary<string, string>
    {
        ["UIOrderData"] = "UIOrderVersion",
        ["BoardData"] = "BoardDataVersion",
        ["BonusData"] = "BonusDataVersion",
        ["TournamentData"] = "TournamentDataVersion",
        ["RoomData"] = "RoomDataVersion",
        ["AdspotData"] = "AdspotDataVersion",
        ["LevelData"] = "LevelDataVersion",
    };

    public string Folder => folder;

    /// <summary>The version published of each file, by the field that numbers it.</summary>
    public Dictionary<string, object> Versions()
    {
        var versions = VersionFields.ToDictionary(pair => pair.Value, pair => (object)Newest(pair.Key).Version);
        versions["StoreDataVersion"] = ShippedVersion;
        versions["ForceUpdateVersion"] = 0;
        return versions;
    }

    /// <summary>The text of the newest version of a file; null for a name that is not one of the files.</summary>
    public string? Text(string name)
    {
        if (!VersionFields.ContainsKey(name))
            return null;
        return Newest(name) is { Path: { } path } ? File.ReadAllText(path) : ServerFiles.Text($"Default{name}.json");
    }

    /// <summary>The newest stored version above the shipped one, or the shipped one.</summary>
    private (int Version, string? Path) Newest(string name)
    {
        (int Version, string? Path) newest = (ShippedVersion, null);
        if (!Directory.Exists(folder))
            return newest;
        foreach (string path in Directory.EnumerateFiles(folder, $"{name}.*.json"))
        {
            int version = VersionOf(Path.GetFileName(path), name);
            if (version > newest.Version)
                newest = (version, path);
        }
        return newest;
    }

    /// <summary>The number between the name and the extension; nothing for another name.</summary>
    private static int VersionOf(string fileName, string name) =>
        int.TryParse(fileName.AsSpan(name.Length + 1, fileName.Length - name.Length - ".json".Length - 1), NumberStyles.None,
            CultureInfo.InvariantCulture, out int version) ? version : 0;
}
