using System.Text.Json;
using System.Text.Json.Nodes;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>A player's profile. Its names are those of the wire and of the table.</summary>
public class Profile
{
    public string userID { get; init; } = "";
    public string deviceID { get; init; } = "";
    public string playerName { get; init; } = "";
    public string playerAvatarURL { get; init; } = "";
    public string playerLat { get; init; } = "";
    public string playerLng { get; init; } = "";
    public string playerState => Teams.ById(playerStateID).Name;
    public string playerPlatform { get; init; } = "";
    public string playerVersion { get; init; } = "";
    public long cash { get; init; }
    public long coins { get; init; }
    public string profileText { get; private set; } = "";
    public string createdDate { get; init; } = "";
    public string lastUpdated { get; init; } = "";
    public int playerStateID { get; init; }
    public string playerFBID { get; init; } = "";
    public string playerGPID { get; init; } = "";

    /// <summary>What other players may see of the progress: the statistics. The rest can hold a phone number.</summary>
    public string PublicProgress() => new JsonObject { ["ps"] = Statistics()?.DeepClone() }.ToJsonString();

    public int Level() => Statistics()?["l"] is JsonValue value && value.TryGetValue(out int level) ? Math.Max(1, level) : 1;

    /// <summary>Blanks its jackpot registrations' numbers: any leaderboard gives away the id that fetches it.</summary>
    public Profile WithoutPhoneNumbers()
    {
        if (Progress() is { } progress && progress["j"] is JsonArray { Count: > 0 } registrations)
        {
            foreach (var registration in registrations.OfType<JsonObject>())
                registration["m"] = "";
            profileText = progress.ToJsonString();
        }
        return this;
    }

    private JsonObject? Statistics() => Progress()?["ps"] as JsonObject;

    private JsonObject? Progress()
    {
        using var readable = StrictJson.Parse(profileText);
        return readable is null ? null : JsonNode.Parse(profileText) as JsonObject;
    }
}
