namespace ZuvoGamesTavrine;

/// <summary>A field of a record, to read or to write.</summary>
public delegate ref T FieldOf<in TOwner, T>(TOwner owner);

/// <summary>
/// One field of a jackpot record beside its two forms on the wire: the short key of the configuration document, which is
/// read and written, and the long name of the events reply, which is only read. A record lists its fields once, in a
/// table of these, and every conversion walks that table.
/// </summary>
public interface IWireField<in TRecord, in TShort, in TLong>
{
    void FromShort(TRecord record, TShort wire);

    void ToShort(TRecord record, TShort wire);

    void FromLong(TRecord record, TLong wire);
}

public static class WireField
{
    public static IWireField<TRecord, TShort, TLong> Of<TRecord, TShort, TLong, T>(FieldOf<TRecord, T> field,
        FieldOf<TShort, T> shortKey, Func<TLong, T> longName) => new Link<TRecord, TShort, TLong, T>(field, shortKey, longName);

    private sealed class Link<TRecord, TShort, TLong, T>(FieldOf<TRecord, T> field, FieldOf<TShort, T> shortKey,
        Func<TLong, T> longName) : IWireField<TRecord, TShort, TLong>
    {
        public void FromShort(TRecord record, TShort wire) => field(record) = shortKey(wire);

        public void ToShort(TRecord record, TShort wire) => shortKey(wire) = field(record);

        public void FromLong(TRecord record, TLong wire) => field(record) = longName(wire);
    }
}
