namespace Zuvo.Protocol;

/// <summary>Names one value of <see cref="RoomSettings"/>.</summary>
public enum RoomSetting : byte
{
    IsVisible,
    IsOpen,
    MaxPlayers,
    PlayerTtl,
    EmptyRoomTtl,
}

/// <summary>What any member may change about a room, apart from its properties.</summary>
public record RoomSettings
{
    /// <summary>Listed in its lobby and found by random joins.</summary>
    public bool IsVisible { get; init; } = true;

    /// <summary>Can be joined at all.</summary>
    public bool IsOpen { get; init; } = true;

    /// <summary>The seat limit; 0 for none.</summary>
    public int MaxPlayers { get; init => field = Math.Clamp(value, 0, Limits.Members); }

    /// <summary>Milliseconds for which a member who dropped keeps its seat.</summary>
    public int PlayerTtl { get; init => field = Math.Clamp(value, 0, Limits.TimeToLiveMs); }

    /// <summary>Milliseconds for which the room outlives its last active member.</summary>
    public int EmptyRoomTtl { get; init => field = Math.Clamp(value, 0, Limits.TimeToLiveMs); }

    public RoomSettings With(RoomSetting setting, int value) => setting switch
    {
        RoomSetting.IsVisible => this with { IsVisible = value != 0 },
        RoomSetting.IsOpen => this with { IsOpen = value != 0 },
        RoomSetting.MaxPlayers => this with { MaxPlayers = value },
        RoomSetting.PlayerTtl => this with { PlayerTtl = value },
        RoomSetting.EmptyRoomTtl => this with { EmptyRoomTtl = value },
        _ => throw new ProtocolException("An unknown room setting."),
    };

    /// <summary>The values in the order of <see cref="RoomSetting"/>.</summary>
    public int[] PackSettings() => [IsVisible ? 1 : 0, IsOpen ? 1 : 0, MaxPlayers, PlayerTtl, EmptyRoomTtl];

    public RoomSettings With(int[] packed) =>
        packed.Index().Aggregate(this, (settings, value) => settings.With((RoomSetting)value.Index, value.Item));
}
