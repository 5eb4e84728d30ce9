using System.Numerics;

namespace Zuvo.Protocol;

/// <summary>Writes and reads the values of properties and events, so that each arrives as the type it left as.</summary>
public static class ValueCodec
{
    private const int MaxDepth = 16;

    /// <summary>A value's tag on the wire is its place in this table.</summary>
    private static readonly Form[] Forms =
    [
        .. Scalar<bool>((writer, value) => writer.Write(value), reader => reader.ReadBoolean()),
        .. Scalar<byte>((writer, value) => writer.Write(value), reader => reader.ReadByte()),
        .. Scalar<int>((writer, value) => writer.Write(value), reader => reader.ReadInt32()),
        .. Scalar<long>((writer, value) => writer.Write(value), reader => reader.ReadInt64()),
        .. Scalar<float>((writer, value) => writer.Write(value), reader => reader.ReadSingle()),
        .. Scalar<double>((writer, value) => writer.Write(value), reader => reader.ReadDouble()),
        .. Scalar<string>((writer, value) => writer.Write(value ?? ""), ReadText),
        .. Scalar<Vector2>((writer, value) => WriteFloats(writer, value.X, value.Y),
            reader => new(reader.ReadSingle(), reader.ReadSingle())),
        .. Scalar<Vector3>((writer, value) => WriteFloats(writer, value.X, value.Y, value.Z),
            reader => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle())),
        .. Scalar<Quaternion>((writer, value) => WriteFloats(writer, value.X, value.Y, value.Z, value.W),
            reader => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle())),
        new(typeof(object[]), (writer, value, depth) => WriteList(writer, (object?[])value, depth), ReadList),
        new(typeof(PropertyTable), (writer, value, depth) => WriteTable(writer, (PropertyTable)value, depth), ReadTable),
    ];

    private static readonly Dictionary<Type, byte> Tags =
        Forms.Index().ToDictionary(form => form.Item.Type, form => (byte)form.Index);

    private const byte NullTag = byte.MaxValue;

    /// <summary>How many bytes the value takes on the wire.</summary>
    public static int SizeOf(object? value) => new Message(MessageKind.Echo, [value]).Encode().Length;

    /// <summary>How many values the decoder counts in this one: texts, lists, tables and their entries.</summary>
    public static int ValuesIn(object? value) => value switch
    {
        string => 1,
        string[] texts => texts.Length,
        PropertyTable table => 1 + table.Sum(pair => 1 + ValuesIn(pair.Value)),
        object?[] items => 1 + items.Sum(item => 1 + ValuesIn(item)),
        _ => 0,
    };

    /// <summary>Compares as the wire does: by type and content, arrays and tables included.</summary>
    public static bool AreEqual(object? left, object? right) => (left, right) switch
    {
        (PropertyTable a, PropertyTable b) =>
            a.Count == b.Count && a.All(pair => b.TryGetValue(pair.Key, out var other) && AreEqual(pair.Value, other)),
        (Array a, Array b) => a.GetType() == b.GetType() && a.Length == b.Length &&
            Enumerable.Range(0, a.Length).All(index => AreEqual(a.GetValue(index), b.GetValue(index))),
        _ => Equals(left, right),
    };

    internal static void Write(BinaryWriter writer, object? value, int depth = 0)
    {
        if (value is null)
        {
            writer.Write(NullTag);
            return;
        }

        if (depth > MaxDepth)
            throw new ProtocolException("Values are nested too deeply.");
        if (!Tags.TryGetValue(value.GetType(), out var tag))
            throw new ProtocolException($"A {value.GetType().Name} cannot be sent.");
        writer.Write(tag);
        Forms[tag].Write(writer, value, depth + 1);
    }

    /// <summary>A reader that counts what it builds, so that a frame's decoding costs no more than its allowance.</summary>
    internal static BinaryReader ReaderOf(byte[] frame, int maxValues) =>
        new CountingReader(new MemoryStream(frame)) { MaxValues = maxValues };

    /// <summary>How many values a reader made by <see cref="ReaderOf"/> has built, each entry of a list or table among them.</summary>
    internal static int ValuesRead(BinaryReader reader) => ((CountingReader)reader).Values;

    internal static object? Read(BinaryReader reader, int depth = 0)
    {
        var tag = reader.ReadByte();
        if (tag == NullTag)
            return null;
        if (tag >= Forms.Length || depth > MaxDepth)
            throw new ProtocolException("An unknown or too deeply nested value.");
        return Forms[tag].Read(reader, depth + 1);
    }

    /// <summary>The forms of a plain type and of its array.</summary>
    private static Form[] Scalar<T>(Action<BinaryWriter, T> write, Func<BinaryReader, T> read) where T : notnull =>
    [
        new(typeof(T), (writer, value, _) => write(writer, (T)value), (reader, _) => read(reader)),
        new(typeof(T[]), (writer, value, _) => WriteMany(writer, (T[])value, write), (reader, _) => ReadMany(reader, read)),
    ];

    private static void WriteFloats(BinaryWriter writer, params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            writer.Write(value);
    }

    private static void WriteMany<T>(BinaryWriter writer, IReadOnlyCollection<T> items, Action<BinaryWriter, T> write)
    {
        writer.Write7BitEncodedInt(items.Count);
        foreach (var item in items)
            write(writer, item);
    }

    private static T[] ReadMany<T>(BinaryReader reader, Func<BinaryReader, T> read)
    {
        // Grown item by item, so a lying count runs into the end of the frame instead of reserving memory.
        var count = reader.Read7BitEncodedInt();
        var items = new List<T>();
        while (items.Count != count)
            items.Add(read(reader));
        return [.. items];
    }

    /// <summary>Each value that needs memory of its own counts, and a list or table also counts for each entry.</summary>
    private static void Count(BinaryReader reader, int values)
    {
        if (reader is CountingReader counting && (counting.Values += values) > counting.MaxValues)
            throw new ProtocolException("A frame holds too many values.");
    }

    private static void WriteList(BinaryWriter writer, object?[] items, int depth) =>
        WriteMany(writer, items, (_, item) => Write(writer, item, depth));

    private static object ReadList(BinaryReader reader, int depth)
    {
        Count(reader, 1);
        return ReadMany(reader, _ =>
        {
            Count(reader, 1);
            return Read(reader, depth);
        });
    }

    private static void WriteTable(BinaryWriter writer, PropertyTable table, int depth) => WriteMany(writer, table, (_, pair) =>
    {
        writer.Write(pair.Key);
        Write(writer, pair.Value, depth);
    });

    private static object ReadTable(BinaryReader reader, int depth)
    {
        Count(reader, 1);
        return new PropertyTable(ReadMany(reader, _ =>
        {
            Count(reader, 1);
            return KeyValuePair.Create(reader.ReadString(), Read(reader, depth));
        }));
    }

    private static string ReadText(BinaryReader reader)
    {
        Count(reader, 1);
        return reader.ReadString();
    }

    private sealed class CountingReader(Stream stream) : BinaryReader(stream)
    {
        public int Values { get; set; }
        public int MaxValues { get; init; }
    }

    private sealed record Form(Type Type, Action<BinaryWriter, object, int> Write, Func<BinaryReader, int, object> Read);
}
