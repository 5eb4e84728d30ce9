namespace Zuvo.Protocol;

/// <summary>One message of the room or chat service: a kind and the fields that the kind prescribes.</summary>
public sealed record Message(MessageKind Kind, object?[] Fields)
{
    /// <exception cref="ProtocolException">The field is missing or of another type.</exception>
    public T Get<T>(int index) => Fields.Field<T>(index);

    /// <summary>A field of any type, null included.</summary>
    public object? Value(int index) => index < Fields.Length ? Fields[index] : throw new ProtocolException("Missing field.");

    /// <summary>A text short enough to be the name of a room, lobby or user.</summary>
    public string Name(int index) => Limits.CheckName(Get<string>(index));

    /// <exception cref="ProtocolException">A field has a type that cannot travel.</exception>
    public byte[] Encode()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((byte)Kind);
        ValueCodec.Write(writer, Fields);
        return stream.ToArray();
    }

    /// <exception cref="ProtocolException">The bytes are not one whole message.</exception>
    public static Message Decode(byte[] frame) => Decode(frame, int.MaxValue, out _);

    /// <summary>Decodes what a client sent, whose decoding may cost no more than its share.</summary>
    /// <param name="maxValues">The most texts, lists, tables and entries that it may hold.</param>
    /// <param name="values">How many of those it holds.</param>
    /// <exception cref="ProtocolException">The bytes are not one whole message, or hold more values than allowed.</exception>
    public static Message Decode(byte[] frame, int maxValues, out int values)
    {
        using var reader = ValueCodec.ReaderOf(frame, maxValues);
        try
        {
            var kind = (MessageKind)reader.ReadByte();
            if (ValueCodec.Read(reader) is not object?[] fields || reader.BaseStream.Position != frame.Length)
                throw new ProtocolException("Not one whole message.");
            values = ValueCodec.ValuesRead(reader);
            return new Message(kind, fields);
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            throw new ProtocolException("A message is cut short or garbled.");
        }
    }
}
