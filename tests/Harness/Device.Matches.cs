using ZuvoGamesTavrine;

namespace Zuvo.Harness;

// The ways into a match, through the pages that a player uses.
public sealed partial class Device
{
    /// <summary>Spares the player the quick match into which each game leads a newcomer.</summary>
    public Device SkipFirstMatches()
    {
        Do(static () =>
        {
            foreach (var game in CGameFSM.S_FSM.GamesData)
                Prefs.SetBool(LaunchPage.FirstMatchKey(game), true);
        });
        return this;
    }

    public Device OpenModes(int gameId)
    {
        Do(() => CGameFSM.S_FSM.SetCurrentSelectedGame(gameId));
        return Enter(StateEvents.GAMEDISPLAY_STATE);
    }

    /// <summary>Pages through the open lobby chooser to a lobby, 0 being the cheapest, and enters it.</summary>
    public Device EnterLobby(int lobby = 0)
    {
        WaitForPage(EUIPageId.QUICKPLAY_POPUP_PAGE);
        for (var away = lobby - Get(static () => UIManager.Page<CQuickPlayPopUp_UIPage>().CounterIndex); away != 0;)
        {
            Tap(away < 0 ? "left" : "right");
            away -= Math.Sign(away);
        }
        Tap("enter lobby");
        return this;
    }

    /// <summary>Starts a quick-play search in a lobby, 0 being the cheapest, and returns once the device sits in a room.</summary>
    /// <param name="classic">Ludo only: classic instead of speed rules.</param>
    /// <param name="seats">Ludo only: 2 or 4.</param>
    public Device SeekQuickPlay(int gameId, bool classic = false, int seats = 2, int lobby = 0)
    {
        OpenModes(gameId);
        Tap(gameId != GameIds.Ludo ? "QUICK PLAY" : classic ? "CLASSIC MULTIPLAYER" : "SPEED MULTIPLAYER");
        if (gameId == GameIds.Ludo)
            Tap($"{seats} PLAYERS");
        EnterLobby(lobby);
        Lab.WaitUntil(() => Rooms.InRoom);
        return this;
    }

    /// <summary>Opens a game's modes as one who has never played it, which enters its quick play by itself.</summary>
    public Device VisitFirstTime(int gameId)
    {
        Do(() => Prefs.Delete(LaunchPage.FirstMatchKey(CGameFSM.S_FSM.GamesData.First(game => game.gameID == gameId))));
        OpenModes(gameId);
        Lab.WaitUntil(() => Rooms.InRoom);
        return this;
    }

    /// <summary>A quick match that nobody joins, so that bots do. Returns when the game may start.</summary>
    public Device PlayBot(int gameId, bool classic = false, int seats = 2) => SeekQuickPlay(gameId, classic, seats).WaitForMatch();

    /// <summary>Creates a friends' room and returns its code.</summary>
    public string CreateFriendsRoom(int gameId, bool classic = false, int seats = 2)
    {
        OpenModes(gameId);
        Tap("PLAY WITH FRIENDS");
        Tap("CREATE");
        if (gameId == GameIds.Ludo)
        {
            Tap(classic ? "CLASSIC" : "SPEED");
            Tap($"{seats} PLAYERS");
        }
        Tap("CREATE ROOM");
        Lab.WaitUntil(() => Rooms.InRoom);
        return Get(static () => CGameFSM.S_FSM.m_lastMatchmakingPage!.RoomCodeNumberText.Text);
    }

    public Device JoinFriendsRoom(int gameId, string code, bool watch = false)
    {
        OpenModes(gameId);
        Tap("PLAY WITH FRIENDS");
        Fill("Room code", code);
        Tap(watch ? "WATCH" : "JOIN ROOM");
        return this;
    }

    /// <summary>Opens the state battle page as a player of this state.</summary>
    public Device OpenStateBattle(int gameId, string ownState)
    {
        Do(() =>
        {
            var profile = CNetworkManager.Instance.PlayerProfile;
            (profile.playerState, profile.playerStateID) = (ownState, CGameFSM.S_FSM.GetStateID(ownState));
            Prefs.SetBool("HasChoosenState", true);
        });
        OpenModes(gameId).Tap("STATE BATTLE");
        return this;
    }

    /// <summary>Opens the face-off map, whose button the modes page hides, and waits for its markers.</summary>
    public Device OpenMap(int gameId)
    {
        OpenModes(gameId).Do(static () => UIManager.Page<CGameDisplay_UIPage>().FaceOffButtonObj.Active = true);
        Tap("FACE OFF");
        if (CanTap("BATTLE"))
            Tap("BATTLE");
        WaitUntil(static () => UIManager.Page<CMap_UIPage>().Markers.GetMarkers().Count > 0);
        return this;
    }

    /// <summary>Challenges the nearest player, who shares a club with this one on the map, in a lobby, 0 being the cheapest.</summary>
    public Device ChallengeNeighbour(int gameId, int lobby = 0)
    {
        OpenMap(gameId).Run(1);
        Tap(Get(static () => UIManager.Page<CMap_UIPage>().Markers.GetMarkers()[0].ClubCan));
        Tap("CHALLENGE");
        return EnterLobby(lobby);
    }

    public Device PassAndPlay(int gameId, int players = 2)
    {
        OpenModes(gameId);
        Tap("PASS N PLAY");
        if (players != 2)
            Tap($"{players} PLAYERS");
        Tap("start match");
        return WaitForMatch();
    }

    /// <summary>Waits until every player has loaded the game.</summary>
    public Device WaitForMatch()
    {
        WaitUntil(static () => CGameFSM.S_FSM is { IsPlayerInGame: true, hasEveryoneLoaded: true }, 40, "the match");
        return this;
    }
}
