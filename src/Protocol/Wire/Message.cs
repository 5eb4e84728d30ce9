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

    /// <exception cref="ProtocolException">The bytes are not one whole message, or hold more than its share of values.</exception>
    public static Message Decode(byte[] frame) => Decode(frame, out _);

    /// <param name="values">How many values it holds that took memory of their own to build.</param>
    /// <inheritdoc cref="Decode(byte[])"/>
    public static Message Decode(byte[] frame, out int values)
    {
        using var reader = ValueCodec.ReaderOf(frame);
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
