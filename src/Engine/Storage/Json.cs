using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zuvo.Engine;

/// <summary>
/// JSON for plain records: public fields by name in declaration order (but those marked
/// <see cref="NonSerializedAttribute"/>), enums as integers, vectors and colours with lower-case keys. Unknown keys are
/// ignored, and a string, list or nested record that is missing or null becomes empty.
/// </summary>
public static class Json
{
    public static string Write(object? record, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
            JsonWriting.Write(writer, record ?? new object());
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <exception cref="JsonException">The text is malformed, or is not of the record's shape at the top.</exception>
    public static T Read<T>(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return (T)(JsonReading.Read(document.RootElement, typeof(T))
                ?? throw new JsonException($"The text is no {typeof(T).Name}."));
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            // Broken surrogate pairs surface as these.
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>For text from outside, where malformed is no surprise.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = Read<T>(text ?? "")!;
            return true;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }
}
