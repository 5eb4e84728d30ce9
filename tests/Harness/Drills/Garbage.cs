/*
 * Makes absurd test input in two ways: Text and Value draw from fixed lists, while Spoil and
 * SpoilText take an honest value and ruin a part of it. Spoil descends by type, through tables,
 * arrays, JSON records and text fields joined by '~', until it reaches something to replace. The
 * draws share the one Random passed in, so the same seed and the same order of calls give the same
 * garbage, and one added draw shifts those after it.
 */
using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zuvo.Protocol;

namespace Zuvo.Harness;

/// <summary>Values that no honest sender would send, and honest ones with one part spoiled.</summary>
public sealed class Garbage(Random random)
{
    public static readonly ImmutableArray<string> Texts =
    [
        "", " ", "-1", "0", "7", "2147483647", "-2147483648", "99999999999999999999", "NaN", "1e999", "null", "{}", "[]",
        "[null]", "{\"a\":", "~~~~", "|,/-_", "../../x", "' OR 1=1--",
        "<color=#F00><b>{0}", "\0\n\u202E", "अनु🎲", new('9', 3000),
    ];

    /// <summary>
    /// Spoil also searches this list by exact runtime type: an int becomes one of the six ints
    /// here, while a type without an entry falls back to Value().
    /// </summary>
    private static readonly ImmutableArray<object?> Values =
    [
        null, true, (byte)0, (byte)255, -1, 0, 7, 99, int.MaxValue, int.MinValue, long.MinValue, 1L, float.NaN, -1e30f,
        float.PositiveInfinity, double.NaN, double.MaxValue, new Vector2(float.NaN), new Vector3(1e30f), new Quaternion(),
        Array.Empty<object>(), new object?[] { null, null, null, null }, new object[] { "x", 1, 2f }, new[] { -1, 99 },
        new[] { float.NaN }, new[] { "" }, new byte[3], Array.Empty<Vector3>(), new PropertyTable(),
        new PropertyTable { [""] = 1 },
    ];

    public string Text() => Pick(Texts);

    public object? Value() => random.Next(3) == 0 ? Text() : Pick(Values);

    /// <summary>
    /// The list must not be empty, or the index 0 throws.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>A copy with one part replaced, mostly by an absurd value of the right type, which gets further in.</summary>
    public object? Spoil(object? value) => value switch
    {
        _ when random.Next(8) == 0 => Value(),
        string text => SpoilText(text),
        PropertyTable { Count: > 0 } table when Pick([.. table.Keys]) is var key =>
            new PropertyTable(table) { [key] = Spoil(table[key]) },
        Array { Length: > 0 } items => SpoilArray(items),
        _ => Values.Where(other => other?.GetType() == value?.GetType()).ToArray() is { Length: > 0 } alike
            ? Pick(alike)
            : Value(),
    };

    public string SpoilText(string text)
    {
        if (text.StartsWith('{') && Parse(text) is { } record)
            return SpoilJson(record)?.ToJsonString() ?? "";
        // Text without a '~' is a single field and is replaced whole; "a~b~c" may become
        // "a~NaN~c". One time in five the text is cut short instead, anywhere from nothing to its
        // full length.
        var fields = text.Split('~');
        fields[random.Next(fields.Length)] = Text();
        return random.Next(5) == 0 ? text[..random.Next(text.Length + 1)] : string.Join('~', fields);
    }

    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private JsonNode? SpoilJson(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject { Count: > 0 } record when Pick([.. record]) is var (key, field):
                // The clone is needed because a JsonNode that still has a parent can't be assigned
                // into a container again.
                record[key] = SpoilJson(field?.DeepClone());
                return record;
            case JsonArray { Count: > 0 } list when random.Next(list.Count) is var index:
                list[index] = SpoilJson(list[index]?.DeepClone());
                return list;
            case JsonValue value when value.TryGetValue(out string? text):
                return SpoilText(text);
            default:
                // Numbers, booleans, nulls and empty containers end here. Text that doesn't parse
                // gives null, so a number may turn into null, 7 or {}.
                return Parse(Text());
        }
    }

    private Array SpoilArray(Array items)
    {
        var type = items.GetType().GetElementType()!;
        // One time in five the copy keeps only the first 1 to Length items, so it is never empty
        // and the index drawn below exists.
        var copy = Array.CreateInstance(type, random.Next(5) == 0 ? random.Next(items.Length) + 1 : items.Length);
        Array.Copy(items, copy, copy.Length);
        var index = random.Next(copy.Length);
        // An item that doesn't fit the element type is dropped and the honest one stays: an int[]
        // can't take a string, though an object[] takes anything, even null.
        if (Spoil(copy.GetValue(index)) is var item && (type == typeof(object) || type.IsInstanceOfType(item)))
            copy.SetValue(item, index);
        return copy;
    }
}
