namespace Zuvo.Protocol;

/// <summary>A room as its lobby lists it, with its lobby-visible properties only.</summary>
/// <param name="IsRemoved">The room was listed before and is now gone or invisible.</param>
public sealed record RoomInfo(string Name, int PlayerCount, int MaxPlayers, bool IsOpen, PropertyTable Properties, bool IsRemoved)
{
    public object?[] Pack() => [Name, PlayerCount, MaxPlayers, IsOpen, Properties, IsRemoved];

    public static RoomInfo Unpack(object?[] fields) => new(fields.Field<string>(0), fields.Field<int>(1), fields.Field<int>(2),
        fields.Field<bool>(3), fields.Field<PropertyTable>(4), fields.Field<bool>(5));
}
