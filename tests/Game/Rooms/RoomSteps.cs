/*
 * Brings devices to a known point of a match: in a room, seated, loaded or playing. The steps
 * build on each other: `PlayingPair` starts from `SeatedPair`, which starts from `Seek`, and then
 * adds `Load`. `Seek`, `Raise` and `Load` let time pass themselves, so a test can check the result
 * right after them.
 */
using Tavrine.LumbraHelper;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>Drives the room layer alone: no matchmaking page comes before it, and the games' scenes are empty.</summary>
internal static class RoomSteps
{
    public static Device Seek(
        this Device device, TypesOfMatch type, int gameId = GameIds.Carrom, GameType mode = GameType.QUICKMATCH)
    {
        device.Do(() =>
        {
            var (hub, rooms) = (CGameFSM.S_FSM, CZuvoGamesLumbraHelper.Instance);
            // Leaving first lets a test call `Seek` repeatedly on one device.
            rooms.LeaveRoom();
            hub.SetCurrentSelectedGame(gameId);
            // Set after the game is selected, because the mode is written to the data of the
            // selected game.
            hub.SelectedGameData.gameType = mode;
            Scenes.Define(hub.SelectedGameData.sceneName, _ => { });
            // A tournament keeps the seat count it was set up with before the search.
            if (type != TypesOfMatch.ZuvoTournament)
                rooms.SetMaxPlayers(2);
            hub.SetUpLumbraProperties();
            rooms.ConnectToLumbraAndAct(type);
        });
        device.Run(0.5);
        return device;
    }

    /// <summary>Two devices in one room, each with both seated.</summary>
    public static (Device Host, Device Guest) SeatedPair(this Lab lab, int gameId = GameIds.Carrom)
    {
        var (host, guest) = (lab.AtMenu(), lab.AtMenu());
        host.Seek(TypesOfMatch.QuickPlay, gameId);
        // The guest searches only after the host's `Seek` has run its half second, so there is a
        // room to find.
        guest.Seek(TypesOfMatch.QuickPlay, gameId);
        foreach (var device in (Device[])[host, guest])
            device.Do(() => CZuvoGamesLumbraHelper.Instance.SetupPlayers());
        return (host, guest);
    }

    public static (Device Host, Device Guest) PlayingPair(this Lab lab)
    {
        var (host, guest) = lab.SeatedPair();
        host.Load();
        guest.Load();
        lab.WaitUntil(() => host.HasStarted() && guest.HasStarted());
        return (host, guest);
    }

    public static void Load(this Device device)
    {
        device.Do(() => CGameFSM.S_FSM.StartGame());
        // `StartGame` only begins the loading; the wait ends once the player is in the game.
        device.WaitUntil(() => CGameFSM.S_FSM.IsPlayerInGame);
    }

    public static bool HasStarted(this Device device) => device.Get(() => CGameFSM.S_FSM.CanStartGame());

    public static string? RoomName(this Device device) => device.Rooms.CurrentRoom?.Name;

    public static void Raise(this Device device, byte code, object? content)
    {
        device.Rooms.RaiseEvent(code, content, Receivers.All);
        device.Run(0.2);
    }

    public static void ReportLoaded(this Device device, string text) => device.Raise(CLumbraCodes.LumbraLoadComplete, text);
}
