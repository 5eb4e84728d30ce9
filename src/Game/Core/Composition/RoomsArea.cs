/*
 * Defines the room test scene and attaches the room components; the connection and the join
 * component come first because the helper's constructor takes them.
 */
namespace ZuvoGamesTavrine;

/// <summary>The room and chat layers.</summary>
internal sealed class RoomsArea : Area
{
    public override void DefineScenes() => Scenes.Define(RoomTestScene.Name, RoomTestScene.Build);

    public override void AddManagers(Node hub)
    {
        hub.Attach(new CZuvoGamesLumbraHelper(hub.Attach<CLumbraConnection>(), hub.Attach<CLumbraInGameJoin>()));
        hub.Attach<CLumbraChatController>();
        hub.Attach<CSpectatorData>();
        hub.Attach<CEmojiController>();
    }
}
