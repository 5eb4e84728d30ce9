using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Collections.ObjectModel;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Zuvo.Tests;

/// <summary>
/// Every device of a lab runs on the one load of the game, so a static that a device could write is shared by all of
/// them: what a device keeps belongs to its world (<see cref="WorldLocal{T}"/>), and a static holds only a constant, a
/// read-only table, art, or a concurrent cache of values that nobody changes.
/// </summary>
public sealed class StaticStateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Types whose instances change after they are made, and why sharing them between worlds is safe all the same.</summary>
    private static readonly FrozenDictionary<Type, string> SharedCaches = new Dictionary<Type, string>
    {
        [typeof(Picture)] = "art: its pixels are drawn once, on first use, the same for every world",
        [typeof(Mesh)] = "art: its coarser levels are made once, on first use, the same for every world",
        [typeof(SoundClip)] = "art: its samples are made once, on first use, the same for every world",
        [typeof(Regex)] = "a compiled pattern, safe to share between threads",
        [typeof(Assembly)] = "the one load of the game's code, the same for every world",
        [typeof(Lazy<>)] = "made once, safe to share between threads, of a value checked apart",
    }.ToFrozenDictionary();

    /// <summary>Statics that the process keeps for itself, whatever device is running, and why.</summary>
    private static readonly FrozenDictionary<string, string> OwnedByTheProcess = new Dictionary<string, string>
    {
        ["Zuvo.Harness.Tripwire.armed"] = "the process arms its wire once, for every device",
        ["Zuvo.Harness.Tripwire.looking"] = "the thread's own, while it looks at a null that it met",
    }.ToFrozenDictionary();

    [Fact]
    public void NoStaticOfTheGameOrTheHarnessIsADevicesOwn()
    {
        var found = new[] { typeof(ZuvoGamesTavrine.CGameFSM).Assembly, typeof(Lab).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(Writable)
            .ToList();

        Assert.True(found.Count == 0, $"{found.Count} statics that a device could write:\n{string.Join('\n', found)}");
    }

    [Theory]
    [InlineData(nameof(Planted.Number), true)]
    [InlineData(nameof(Planted.List), true)]
    [InlineData(nameof(Planted.Array), true)]
    [InlineData(nameof(Planted.Table), true)]
    [InlineData(nameof(Planted.Shown), true)]
    [InlineData(nameof(Planted.Holder), true)]
    [InlineData(nameof(Planted.Counted), true)]
    [InlineData(nameof(Planted.Word), false)]
    [InlineData(nameof(Planted.Numbers), false)]
    [InlineData(nameof(Planted.Frozen), false)]
    [InlineData(nameof(Planted.Cache), false)]
    [InlineData(nameof(Planted.Kept), false)]
    [InlineData(nameof(Planted.Plain), false)]
    [InlineData(nameof(Planted.Art), false)]
    [InlineData(nameof(Planted.Told), false)]
    public void AStaticThatADeviceCouldWriteIsFound(string name, bool writable)
    {
        var found = Writable(typeof(Planted)).Where(line => line.StartsWith($"{typeof(Planted).FullName}.{name} ", StringComparison.Ordinal));

        Assert.Equal(writable, found.Any());
    }

    /// <summary>The static fields of a type that a device could write, each with what makes it so.</summary>
    private static IEnumerable<string> Writable(Type type)
    {
        if (IsCompilerCache(type))
            yield break;
        foreach (var field in type.GetFields(Statics))
        {
            if (field.IsLiteral || field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(WorldLocal<>))
                continue;
            var name = $"{type.FullName}.{Plain(field.Name)}";
            if (OwnedByTheProcess.ContainsKey(name))
                continue;
            if (!field.IsInitOnly)
                yield return $"{name} is assigned after its type is set up";
            else if (Changeable(field.FieldType, () => field.GetValue(null), []) is { } why)
                yield return $"{name} holds {why}";
        }
    }

    /// <summary>Why a value of this type could be changed once made, or null if it cannot.</summary>
    private static string? Changeable(Type type, Func<object?>? value, HashSet<Type> seen)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type == typeof(decimal)
            || type == typeof(Type) || typeof(Delegate).IsAssignableFrom(type))
            return null;
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return Changeable(inner, null, seen);
        if (type.IsArray)
            return $"an array ({Name(type)}), whose items can be set: make it an ImmutableArray";
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        if (SharedCaches.ContainsKey(definition) || typeof(Assembly).IsAssignableFrom(type))
            return type.IsGenericType ? ItemsChangeable(type, seen) : null;
        if (IsReadOnlyCollection(definition))
            return ItemsChangeable(type, seen);
        if (definition == typeof(ConcurrentDictionary<,>))
            return ItemsChangeable(type, seen);
        if (type == typeof(NumberFormatInfo) || type == typeof(CultureInfo))
            return value?.Invoke() is NumberFormatInfo { IsReadOnly: true } ? null : $"a {type.Name} that is not read-only";
        if (type.IsInterface || type.IsAbstract && value is not null)
        {
            // Declared as a read-only view: what counts is what stands behind it.
            var held = value?.Invoke();
            return held is null ? $"an {Name(type)}, which may stand for anything" : Changeable(held.GetType(), null, seen);
        }

        if (!seen.Add(type))
            return null;

        foreach (var field in Instance(type))
        {
            // A struct's fields are read-only in a read-only place; a class's are not, but for the parameters of its
            // primary constructor, which the house never assigns.
            if (!type.IsValueType && !field.IsInitOnly && !IsPrimaryParameter(field))
                return $"a {Name(type)}, whose {Plain(field.Name)} can be assigned";
            if (Changeable(field.FieldType, value is null ? null : () => Held(field, value), seen) is { } why)
                return $"a {Name(type)}, whose {Plain(field.Name)} is {why}";
        }

        return null;
    }

    private static object? Held(FieldInfo field, Func<object?> holder) => holder() is { } owner ? field.GetValue(owner) : null;

    private static bool IsPrimaryParameter(FieldInfo field) =>
        field.Name.StartsWith('<') && field.Name.EndsWith(">P", StringComparison.Ordinal) && field.IsDefined(typeof(CompilerGeneratedAttribute));

    private static string? ItemsChangeable(Type type, HashSet<Type> seen) =>
        type.GenericTypeArguments.Select(item => Changeable(item, null, seen)).FirstOrDefault(why => why is not null);

    private static bool IsReadOnlyCollection(Type definition) =>
        definition.Namespace is "System.Collections.Immutable" or "System.Collections.Frozen"
        || definition == typeof(ReadOnlyCollection<>) || definition == typeof(ReadOnlyDictionary<,>)
        || definition.IsDefined(typeof(CompilerGeneratedAttribute)) && definition.Name.StartsWith("<>z__ReadOnly", StringComparison.Ordinal);

    private static IEnumerable<FieldInfo> Instance(Type? type)
    {
        for (; type is not null && type != typeof(object) && type != typeof(ValueType); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields))
                yield return field;
        }
    }

    // The compiler's caches of delegates to static methods and lambdas, and of constant data, are set once and never change.
    private static bool IsCompilerCache(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith("<PrivateImplementationDetails>", StringComparison.Ordinal)
        || type.DeclaringType is { } owner && IsCompilerCache(owner);

    private static string Plain(string name) => name.StartsWith('<') ? name[1..name.IndexOf('>')] : name;

    private static string Name(Type type) => type.IsGenericType
        ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GenericTypeArguments.Select(Name))}>"
        : type.Name;

#pragma warning disable CS0649 // planted to be found, never used
    private sealed class Box
    {
        public int Count;
    }

    private sealed record Point(int X, int Y);

    private static class Planted
    {
        public static int Number;
        public static readonly List<int> List = [];
        public static readonly int[] Array = [1, 2];
        public static readonly Dictionary<string, int> Table = [];
        public static IReadOnlyList<int> Shown { get; set; } = [];
        public static readonly Box Holder = new();
        public static readonly IReadOnlyList<Box> Counted = [new()];
        public static readonly string Word = "zuvo";
        public static readonly ImmutableArray<int> Numbers = [1, 2];
        public static readonly IReadOnlyList<Point> Plain = [new(1, 2)];
        public static readonly FrozenDictionary<string, int> Frozen = FrozenDictionary<string, int>.Empty;
        public static readonly ConcurrentDictionary<string, Point> Cache = [];
        public static readonly WorldLocal<List<int>> Kept = new(() => []);
        public static readonly Picture Art = new("planted", 1, 1, _ => { });
        public static readonly IReadOnlySet<string> Told = FrozenSet<string>.Empty;
    }
#pragma warning restore CS0649
}
