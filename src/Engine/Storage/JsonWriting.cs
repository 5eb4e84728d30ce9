using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Zuvo.Engine;

/// <summary>Writes records as JSON.</summary>
internal static class JsonWriting
{
    // The writer escapes a string in a buffer of six times its length, which it rents from a pool that keeps it for a
    // minute: a long text is written in pieces, so that a save of a large record does not hold half a megabyte.
    private const int PieceLength = 2048;

    public static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                WriteText(writer, text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case DateTime date:
                writer.WriteStringValue(date);
                break;
            case float number:
                // JSON has no word for what is not finite.
                writer.WriteNumberValue(float.IsFinite(number) ? number : 0);
                break;
            case double number:
                writer.WriteNumberValue(double.IsFinite(number) ? number : 0);
                break;
            case IConvertible number:
                writer.WriteNumberValue(number.ToDecimal(CultureInfo.InvariantCulture));
                break;
            case IDictionary table:
                WriteTable(writer, table);
                break;
            case IEnumerable items:
                WriteList(writer, items);
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static void WriteList(Utf8JsonWriter writer, IEnumerable items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            Write(writer, item ?? (items is IEnumerable<string> ? "" : null));
        writer.WriteEndArray();
    }

    private static void WriteTable(Utf8JsonWriter writer, IDictionary table)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in table)
        {
            writer.WritePropertyName(entry.Key is Enum key ? key.ToString("D") : $"{entry.Key}");
            Write(writer, entry.Value);
        }

        writer.WriteEndObject();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var (key, field) in JsonShape.Of(record.GetType()).Fields)
        {
            writer.WritePropertyName(key);
            Write(writer, field.GetValue(record) ?? JsonShape.Empty(field.FieldType, record.GetType()));
        }

        writer.WriteEndObject();
    }

    private static void WriteText(Utf8JsonWriter writer, string text)
    {
        if (text.Length <= PieceLength)
        {
            writer.WriteStringValue(text);
            return;
        }

        for (var start = 0; start < text.Length; start += PieceLength)
        {
            var length = Math.Min(PieceLength, text.Length - start);
            writer.WriteStringValueSegment(text.AsSpan(start, length), isFinalSegment: start + length == text.Length);
        }
    }
}
