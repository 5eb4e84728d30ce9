using System.Text.Json;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// The Ludo scene's backup of its profile, the versions of its data files and the server's time. They have no login, so
/// only this machine may reach them.
/// </summary>
internal sealed class LudoProfileEndpoints : IEndpoints
{
    private const int MaxProfileLength = 32 * 1024;

    /// <summary>The data files this server publishes are those the app ships with, so every version is the first.</summary>
    private static readonly object Versions = new
    {
        StoreDataVersion = 1,
        BoardDataVersion = 1,
        BonusDataVersion = 1,
        TournamentDataVersion = 1,
        RoomDataVersion = 1,
        AdspotDataVersion = 1,
        LevelDataVersion = 1,
        ForceUpdateVersion = 0,
        UIOrderVersion = 1,
    };

    /// <summary>The counts a profile must hold, none of them negative.</summary>
    private static readonly string[] Counts = ["m_Coins", "m_Gems", "m_noOfReroll", "m_XP", "m_Level"];

    public void Map(ApiRouter routes)
    {
        routes.Post(ApiPaths.LudoProfile, Store);
        routes.Get(ApiPaths.LudoProfile, Fetch);
        routes.Get(ApiPaths.LudoVersions, _ => Versions);
        routes.Get(ApiPaths.LudoTime, call => new { time = call.Timestamp });
        foreach (string path in new[] { ApiPaths.LudoProfile, ApiPaths.LudoVersions, ApiPaths.LudoTime })
            routes.KeepOnLoopback(path);
    }

    private static object Store(ApiCall call)
    {
        string uid = call.Id("uid");
        string profile = call.Text("profile", MaxProfileLength);
        if (!IsInRange(profile, uid))
            throw ApiCall.Malformed("profile");
        call.Sql.Run("INSERT OR REPLACE INTO ludoProfiles (uid, profile, updated) VALUES (@uid, @profile, @updated)",
            new { uid, profile, updated = call.Timestamp });
        return Replies.Success;
    }

    private static object Fetch(ApiCall call)
    {
        string? profile = call.Sql.First<string>("SELECT profile FROM ludoProfiles WHERE uid = @uid", new { uid = call.Id("uid") });
        return profile is null ? Replies.Refusal("There is no such profile.", 404) : WebReply.Of(profile);
    }

    /// <summary>An object of the uploader's own uid, with every count whole and within a wallet's bounds.</summary>
    private static bool IsInRange(string profile, string uid)
    {
        try
        {
            using var document = JsonDocument.Parse(profile);
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("uid", out var owner) && owner.ValueKind == JsonValueKind.String
                && owner.GetString() == uid
                && Counts.All(name => root.TryGetProperty(name, out var count) && count.ValueKind == JsonValueKind.Number
                    && count.TryGetInt64(out long value) && value is >= 0 and <= ServerLimits.MaxBalance);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
