using static Carrom.Match;

namespace Carrom;

/// <summary>The first page when the scene runs without the hub: practise alone, or go online.</summary>
public sealed class CCarromPlayerModesPage() : CCarromPage(pages.PlayersMode)
{
    /// <summary>The board waits behind the choice, its discs stacked for the break, so that the page looks like the game.</summary>
    protected override void OnEnabled() => Cameras.ChangeTo2DUI();

    public void SinglePlayerClick()
    {
        Seats.AddPlayerinList(new CPlayer { playerId = 1, isMasterClient = true, PlayerName = "Player 1" }, isLocal: true);
        Seats.CurrentPlayersMode = CCarromPlayerManager.PlayerMode.SinglePlayer;
        HidePage();
        Pages.OpenPage(pages.InGame);
        GoTo(CCarromInGameState.StateEvents.SetupBoard);
    }

    public void MultiPlayerClick()
    {
        HidePage();
        Pages.OpenPage(pages.StartPage);
    }
}
