namespace ZuvoGamesTavrine;

/// <summary>A field of a record, to read or to write.</summary>
public delegate ref T FieldOf<in TOwner, T>(TOwner owner);

/// <summary>
/// One field of a jackpot record beside its two forms on the wire: the short key of the configuration document, which is
/// read and written, and the long name of the events reply, which is only read. A record lists its fields once, in a
/// table of these, and every conversion walks that table.
/// </summary>
public sealed class WireField<TRecord, TShort, TLong>(
    Action<TRecord, TShort> fromShort, Action<TRecord, TShort> toShort, Action<TRecord, TLong> fromLong)
{
    public void FromShort(TRecord record, TShort wire) => fromShort(record, wire);

    public void ToShort(TRecord record, TShort wire) => toShort(record, wire);

    public void FromLong(TRecord record, TLong wire) => fromLong(record, wire);
}

public static class WireField
{
    public static WireField<TRecord, TShort, TLong> Of<TRecord, TShort, TLong, T>(FieldOf<TRecord, T> field,
        FieldOf<TShort, T> shortKey, Func<TLong, T> longName) => new(
        (record, wire) => field(record) = shortKey(wire),
        (record, wire) => shortKey(wire) = field(record),
        (record, wire) => field(record) = longName(wire));
}
