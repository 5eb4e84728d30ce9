using System.Text.Json;
using System.Text.Json.Nodes;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// The Ludo scene's backup of its profile, the versions of its data files and the server's time. They have no login, so
/// only this machine may reach them.
/// </summary>
internal sealed class LudoProfileEndpoints(LudoDataFiles dataFiles) : IEndpoints
{
    private const int MaxProfileLength = 32 * 1024;
    private const int NotFound = 404;
    private const string NameField = "m_strPlayerName";

    /// <summary>A form escapes each byte of JSON in at most three characters.</summary>
    private const int EscapedLength = 3;

    /// <summary>The counts a profile must hold, none of them negative.</summary>
    private static readonly string[] Counts = ["m_Coins", "m_Gems", "m_noOfReroll", "m_XP", "m_Level"];

    /// <summary>A new Ludo profile costs a row as a hub profile does, so it is budgeted as one.</summary>
    private readonly AddressBudget newProfiles = new(ServerLimits.NewProfilesPerAddressPerHour, TimeSpan.FromHours(1),
        "This network has made too many new Ludo profiles in the last hour. Please try again later.", SignInRefusals.NoNewPlayers);

    public void Map(ApiRouter routes)
    {
        routes.Post(ApiPaths.LudoProfile, Store, EscapedLength * MaxProfileLength + ApiRouter.SmallBodyLength);
        routes.Get(ApiPaths.LudoProfile, Fetch);
        routes.Get(ApiPaths.LudoVersions, _ => dataFiles.Versions());
        routes.Get(ApiPaths.LudoDataFile, FetchDataFile);
        routes.Get(ApiPaths.LudoTime, call => new { time = call.Timestamp });
        foreach (string path in new[] { ApiPaths.LudoProfile, ApiPaths.LudoVersions, ApiPaths.LudoDataFile, ApiPaths.LudoTime })
            routes.KeepOnLoopback(path);
    }

    private object Store(ApiCall call)
    {
        string uid = call.Id("uid");
        string profile = call.Text("profile", MaxProfileLength);
        if (!IsInRange(profile, uid))
            throw ApiCall.Malformed("profile");
        profile = WithPlainName(profile);
        if (!call.Sql.First<bool>("SELECT 1 FROM ludoProfiles WHERE uid = @uid", new { uid }))
            newProfiles.Count(call);
        call.Sql.Run("INSERT OR REPLACE INTO ludoProfiles (uid, profile, updated) VALUES (@uid, @profile, @updated)",
            new { uid, profile, updated = call.Timestamp });
        return Replies.Success;
    }

    private static object Fetch(ApiCall call)
    {
        string? profile = call.Sql.First<string>("SELECT profile FROM ludoProfiles WHERE uid = @uid", new { uid = call.Id("uid") });
        return profile is null ? Replies.Refusal("There is no such profile.", NotFound) : WebReply.Of(profile);
    }

    /// <summary>Only the scene's own files are named; any other name, or a path, finds nothing.</summary>
    private object FetchDataFile(ApiCall call) =>
        dataFiles.Text(call.Text("file")) is { } text ? WebReply.Of(text) : Replies.Refusal("There is no such data file.", NotFound);

    /// <summary>
    /// The profile, its name kept to what a name needs. It is rewritten only when the name holds more, so that the text
    /// that the app sent comes back as it was.
    /// </summary>
    private static string WithPlainName(string profile)
    {
        var root = JsonNode.Parse(profile)!.AsObject();
        if (root[NameField] is not JsonValue value || !value.TryGetValue(out string? name))
            return profile;
        // The uid was checked to be a text, the uploader's own, before this.
        string kept = PlayerNames.CleanOr(name, GuestNames.Ludo((string)root["uid"]!));
        if (kept == name)
            return profile;
        root[NameField] = kept;
        return root.ToJsonString();
    }

    /// <summary>
    /// An object of the uploader's own uid, with every count whole and within a wallet's bounds, a name that is a text if
    /// there is one, and nothing that a later reader could not read back (<see cref="StrictJson"/>).
    /// </summary>
    private static bool IsInRange(string profile, string uid)
    {
        using var document = StrictJson.Parse(profile);
        if (document?.RootElement is not { ValueKind: JsonValueKind.Object } root)
            return false;
        return root.TryGetProperty("uid", out var owner) && owner.ValueKind == JsonValueKind.String
            && owner.GetString() == uid
            && (!root.TryGetProperty(NameField, out var name) || name.ValueKind is JsonValueKind.String or JsonValueKind.Null)
            && Counts.All(field => root.TryGetProperty(field, out var count) && count.ValueKind == JsonValueKind.Number
                && count.TryGetInt64(out long value) && value is >= 0 and <= ServerLimits.MaxBalance);
    }
}
