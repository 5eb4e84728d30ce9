namespace Zuvo.Protocol;

/// <summary>How a new room starts out.</summary>
public sealed record RoomOptions : RoomSettings
{
    public const string DefaultLobby = "";

    public string Lobby { get; init; } = DefaultLobby;
    public PropertyTable Properties { get; init; } = [];

    /// <summary>The keys of the properties that room lists show and filters test.</summary>
    public string[] LobbyKeys { get; init; } = [];

    public object?[] Pack() => [PackSettings(), Lobby, Properties, LobbyKeys];

    public static RoomOptions Unpack(object?[] fields) => (RoomOptions)new RoomOptions
    {
        Lobby = Limits.CheckName(fields.Field<string>(1)),
        Properties = fields.Field<PropertyTable>(2),
        LobbyKeys = fields.Field<string[]>(3),
    }.With(fields.Field<int[]>(0));
}
