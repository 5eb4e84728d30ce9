using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zuvo.Engine;

/// <summary>Which fields of a record go into JSON, and under which keys.</summary>
internal sealed class JsonShape
{
    // Weak, so that a test device's copy of the game can be unloaded.
    private static readonly ConditionalWeakTable<Type, JsonShape> Shapes = new();

    private JsonShape(Type type)
    {
        var lowerCase = type == typeof(Color) || type.Namespace == typeof(Vector3).Namespace;
        var fields = type == typeof(Color)
            ? type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            : type.GetFields(BindingFlags.Instance | BindingFlags.Public);
        Fields = [.. fields
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => Depth(field.DeclaringType))
            .ThenBy(field => field.MetadataToken)
            .Select(field => (lowerCase ? field.Name.TrimStart('<')[..1].ToLowerInvariant() : field.Name, field))];
    }

    public (string Key, FieldInfo Field)[] Fields { get; }

    public static JsonShape Of(Type type) => Shapes.GetValue(type, static key => new JsonShape(key));

    /// <summary>What stands for a missing value: "", an empty collection, a record of such, or zero.</summary>
    /// <param name="within">The record that holds the value; one that holds its own kind ends in null.</param>
    public static object? Empty(Type type, Type? within = null)
    {
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 0);
        if (type == within || type.IsAbstract)
            return null;
        var value = Activator.CreateInstance(type, nonPublic: true);
        if (value is not (null or IEnumerable or IConvertible))
        {
            foreach (var (_, field) in Of(type).Fields.Where(entry => entry.Field.GetValue(value) is null))
                field.SetValue(value, Empty(field.FieldType, type));
        }

        return value;
    }

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
