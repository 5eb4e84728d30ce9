using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Zuvo.Engine;

/// <summary>Fills records from parsed JSON. Numbers, booleans and their quoted forms stand in for each other.</summary>
internal static class JsonReading
{
    /// <summary>Null when the element cannot be a <paramref name="type"/>.</summary>
    public static object? Read(JsonElement element, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var scalar = type.IsAssignableTo(typeof(IConvertible));
        return element.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.Array => type.IsAssignableTo(typeof(IList)) ? ReadList(element, type) : null,
            JsonValueKind.Object when type.IsAssignableTo(typeof(IDictionary)) => ReadTable(element, type),
            JsonValueKind.Object => scalar || type.IsAssignableTo(typeof(IList)) ? null : ReadRecord(element, type),
            JsonValueKind.String => scalar ? ReadScalar(element.GetString()!, type) : null,
            _ => scalar ? ReadScalar(element.GetRawText(), type) : null,
        };
    }

    private static object? ReadScalar(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        if (type.IsEnum)
            return ReadScalar(text, typeof(long)) is long index ? Enum.ToObject(type, index) : null;
        if (type == typeof(DateTime))
            return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date) ? date : null;
        if (bool.TryParse(text, out var flag))
            text = flag ? "1" : "0";
        try
        {
            if (type == typeof(float) || type == typeof(double))
                return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            var number = decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
            return Convert.ChangeType(type == typeof(decimal) ? number : decimal.Truncate(number), type);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return null;
        }
    }

    private static IList ReadList(JsonElement element, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // A list is filled in place, not made from an array of its items: the constructor that takes the array is
        // found by the array's type object, and the runtime has twice handed that out, for a type of a device's copy of
        // the game, as the place of an object it had already collected (see docs/crashes.md).
        var items = type.IsArray ? new ArrayList() : (IList)Activator.CreateInstance(type)!;
        foreach (var item in element.EnumerateArray())
            items.Add(Read(item, itemType) ?? JsonShape.Empty(itemType));
        return type.IsArray ? ((ArrayList)items).ToArray(itemType) : items;
    }

    private static IDictionary ReadTable(JsonElement element, Type type)
    {
        var table = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        foreach (var property in element.EnumerateObject())
        {
            if (ReadScalar(property.Name, keyType) is { } key)
                table[key] = Read(property.Value, valueType) ?? JsonShape.Empty(valueType);
        }

        return table;
    }

    private static object ReadRecord(JsonElement element, Type type)
    {
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var (key, field) in JsonShape.Of(type).Fields)
        {
            if (element.TryGetProperty(key, out var property) && Read(property, field.FieldType) is { } value)
                field.SetValue(record, value);
            else if (field.GetValue(record) is null)
                field.SetValue(record, JsonShape.Empty(field.FieldType, type));
        }

        return record;
    }
}
