using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>A member of a matchmaking room, as the page that waits for it shows them.</summary>
public sealed record PlayerConnectedData(string name, string avatarId, int exactLumbraId)
{
    public static PlayerConnectedData Of(RoomPlayer player) =>
        new(player.Properties.Get("name", "Talvor"), player.Properties.Get("picid", "0"), player.ActorNumber);
}
