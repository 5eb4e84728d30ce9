namespace ZuvoGamesTavrine;

/// <summary>Tells the outcome over the game for a few seconds, then has the hub unload it.</summary>
public sealed class CGameOver_UIPage : UIPage
{
    private const float totalWaitTime = 5;

    /// <summary>The hub writes both lines, and the name of the winner that a spectator saw.</summary>
    public Label statusText = null!;
    public Label winnerText = null!;
    public Label reasonText = null!;
    public GameOverBanner Banner = null!;

    private float currentWaitTime;

    public override void Init()
    {
        var game = Hub.SelectedGameData;
        var spectates = CSpectatorData.Instance.IsUserSpectator;
        currentWaitTime = 0;
        Banner.Open(game.gameID, Hub.hasWonStatus || spectates, landscape: game.orientation == CGameFSM.LANDSCAPE_ORIENTATION, spectates);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        reasonText.Active = reasonText.Text != "";
        winnerText.Active = winnerText.Text != "";
        currentWaitTime += deltaTime;
        if (currentWaitTime < totalWaitTime)
            return;

        HidePage();
        Hub.ShowResultScreen();
    }
}
