namespace LudoBrixoPelgo;

/// <summary>
/// The online lobby: two players or four, a colour, classic or speed, and a stake. Going on needs the stake's coins, which
/// are only checked here; otherwise the not-enough-coins popup opens over the lobby.
/// </summary>
public sealed class COnlinePlayerMenuPage : CBidRoomMenuPage
{
    public TabStrip Players = null!;

    /// <summary>The banner that says the room service is being reached.</summary>
    public Widget connectingBanner = null!;

    public bool m_TwoPlayer { get; private set; } = true;
    public bool m_FourPlayer => !m_TwoPlayer;

    protected override int PrizePlayers => GameSettings.m_NoOfPlayer;

    public void OnTwoPlayerClick() => OnPlayersClick(four: false);

    public void OnFourPlayerClick() => OnPlayersClick(four: true);

    public void OnPlayersTab(int tab) => OnPlayersClick(four: tab == 1);

    public void OnNextClick()
    {
        if (!CanAffordRoom())
            return;

        Leave(() =>
        {
            // The master's start of a bot game names the room by its place, so it is kept with the room.
            (GameSettings.bidRoomData, GameSettings.bidRoomDataCounter) = (Room, amount);
            // A search that finds no room may now make one: nobody else is waiting for this choice.
            (GameFSM.OnMultiplayerSelected, GameFSM.OnPlayWithFreindSelected, GameFSM.IsPanelRoad) = (true, false, false);
            GameFSM.ChangeToMatchMakingMenu();
        });
    }

    /// <summary>The main menu that opened the lobby; its matchmaking and the pages that send here leave it as it is.</summary>
    private readonly MenuOrigin origin = new(MenuOrigin.MainMenus);

    public override void OnBackClick() => Leave(() => origin.Return(GameFSM));

    protected override void OnShow()
    {
        origin.Note(GameFSM);
        GameFSM.m_currentGameMode = EGameMode.MULTI_PLAYER;
        GameFSM.numberOfBots = 0;
        connectingBanner.Active = true;
        ShowCommon();
        SelectPlayers(four: false);
        ShowRoom();
        if (Data.m_UIOrder?.onlineMultiplayerMenuUIOrder is { } order)
        {
            SelectPlayers(four: order.SelectPlayer == 1);
            ApplyOrder(order);
        }
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        WatchConnection(deltaTime);
    }

    protected override void OnConnected() => connectingBanner.Active = false;

    private void OnPlayersClick(bool four)
    {
        PlayButtonSound();
        if (four != m_FourPlayer)
            SelectPlayers(four);
    }

    /// <summary>The prize shown follows the table of the player count.</summary>
    private void SelectPlayers(bool four)
    {
        m_TwoPlayer = !four;
        GameSettings.m_NoOfPlayer = four ? Track.Corners : 2;
        Players.Selected = four ? 1 : 0;
        ShowRoom();
    }
}
