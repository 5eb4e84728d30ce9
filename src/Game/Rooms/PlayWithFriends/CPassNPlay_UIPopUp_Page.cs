namespace ZuvoGamesTavrine;

/// <summary>Starts a match for two or four players who share this device.</summary>
public sealed class CPassNPlay_UIPopUp_Page : LaunchPage
{
    public SeatChoice PlayersPanel = null!;
    public Label MatchFees = null!;
    public Button ContinueButton = null!;

    private int EntryCost;

    /// <summary>Seats the players and launches the game, which has no room and so no one to wait for.</summary>
    public static void StartLocalMatch()
    {
        Hub.SetPlayersData([]);
        for (var seat = 0; seat < Rooms.GetMaxPlayers(); seat++)
            Hub.AddBot(seat);
        Hub.StartGame();
        Hub.hasEveryoneLoaded = true;
    }

    public override void Init()
    {
        CGameFSM.matchAmount = EntryCost = Stakes.PassAndPlay;
        MatchFees.Text = $"{EntryCost:n0}";
        ContinueButton.Text = $"PLAY FOR {EntryCost:n0}";
        PlayersPanel.Active = Game.gameID != GameIds.Carrom;
        OnSeatsChosen(PlayersPanel.Seats = 2);
    }

    public override void OnBackClick()
    {
        Hub.LocalMultiplayer = false;
        HidePage();
        HubSounds.SmallButton();
    }

    public void OnSeatsChosen(int seats) => Rooms.SetMaxPlayers(seats);

    public void OnContinueClick()
    {
        if (Hub.CheckForInsufficientCoins(EntryCost))
            return;

        CGameFSM.matchAmount = EntryCost;
        Hub.LocalMultiplayer = true;
        StartLocalMatch();

        // Written directly: a game among friends counts towards no task and no spending badge.
        Hub.SetTotalCoins(Hub.GetTotalCoins() - EntryCost);
        HubSounds.BigButton();
        LogGameEvent("_PNP_ENTER");
    }
}
