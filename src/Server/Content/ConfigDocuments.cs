using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// The five configuration documents as published: the built-in text, overlaid key by key with the file of the same name in
/// the server's "config" folder if there is one, and completed with what depends on the time and the server's address.
/// </summary>
public sealed class ConfigDocuments(string overridesFolder)
{
    private const int Head = 1, Jackpots = 5;

    public string OverridesFolder => overridesFolder;

    public JsonObject Publish(int number, DateTime now, string origin)
    {
        var document = Load(number, origin);
        if (number == Jackpots)
            JackpotCalendar.Schedule(document, now);
        if (number == Head)
        {
            var versions = Enumerable.Range(Head + 1, BuiltInDocuments.Count - Head)
                .Select(other => Version(Publish(other, now, origin)));
            document["jsonVersion"] = string.Join(',', versions);
            document["currentDateTime"] = ServerTime.Text(now, BuiltInDocuments.DateFormat);
            document["seasonEndDate"] = ServerTime.Text(ServerTime.SeasonEnd(now));
        }
        return document;
    }

    /// <summary>A positive digest of the text. Apps fetch a document whenever its version differs.</summary>
    private static int Version(JsonObject document) =>
        BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(document.ToJsonString()))) & int.MaxValue | 1;

    /// <summary>A text that starts with a slash is a path on this server.</summary>
    private static JsonObject Parse(string json, string origin) =>
        JsonNode.Parse(json.Replace(": \"/", $": \"{JsonEncodedText.Encode(origin)}/")) as JsonObject
        ?? throw new JsonException();

    private JsonObject Load(int number, string origin)
    {
        var document = Parse(BuiltInDocuments.Text(number), origin);
        string path = Path.Join(overridesFolder, BuiltInDocuments.FileName(number));
        if (!File.Exists(path))
            return document;
        try
        {
            foreach (var (key, value) in Parse(File.ReadAllText(path), origin))
                document[key] = value?.DeepClone();
            return document;
        }
        catch (JsonException)
        {
            throw new Refusal($"The server's {BuiltInDocuments.FileName(number)} is not a JSON object.");
        }
    }
}
