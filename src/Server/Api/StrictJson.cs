using System.Text.Json;

namespace Zuvo.Server;

/// <summary>
/// JSON from outside as the server keeps it: one value for each key, and every text whole. A key given twice is read one
/// way here and another way by the next reader, and a lone surrogate, which an escape can spell, is stored but cannot be
/// read back or written out, so that every later request that reads it would fail. A lone surrogate in a key fails the
/// duplicate check itself, which cannot compare a name it cannot transcode, so that too is text that is not whole.
/// </summary>
public static class StrictJson
{
    private static readonly JsonDocumentOptions NoDuplicates = new() { AllowDuplicateProperties = false };

    /// <summary>The document, or null for text that is not JSON, gives a key twice or holds a lone surrogate.</summary>
    public static JsonDocument? Parse(string text)
    {
        JsonDocument? document = null;
        try
        {
            document = JsonDocument.Parse(text, NoDuplicates);
            if (IsWhole(document.RootElement))
                return document;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
        }
        document?.Dispose();
        return null;
    }

    private static bool IsWhole(JsonElement element)
    {
        try
        {
            return element.ValueKind switch
            {
                JsonValueKind.Object => element.EnumerateObject().All(member => member.Name is not null && IsWhole(member.Value)),
                JsonValueKind.Array => element.EnumerateArray().All(IsWhole),
                JsonValueKind.String => element.GetString() is not null,
                _ => true,
            };
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
