namespace Zuvo.Protocol;

/// <summary>Checked access to a list of values that came over the wire.</summary>
public static class FieldList
{
    /// <exception cref="ProtocolException">The field is missing or of another type.</exception>
    public static T Field<T>(this object?[] fields, int index) => index < fields.Length && fields[index] is T value
        ? value
        : throw new ProtocolException($"Field {index} is not of type {typeof(T).Name}.");
}
