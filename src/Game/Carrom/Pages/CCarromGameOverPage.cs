using static Carrom.Match;

namespace Carrom;

/// <summary>Tells the outcome when there is no hub to do so.</summary>
public sealed class CCarromGameOverPage() : CCarromPage(pages.GameOver)
{
    public Label PlayerWinLossText = null!;

    /// <summary>The player whom a spectator is told of, on a line of its own that cuts a long name short.</summary>
    public Label PlayerNameText = null!;
    public Label NetworkStatusText = null!;

    public void SetUpNetworkText(string text) => NetworkStatusText.Text = text;

    public void OnHomeClick() => Pages.GetPage<CCarromExitPage>().Leave(Seats.LocalPlayer.HasWon);

    protected override void OnEnabled()
    {
        var player = Seats.LocalPlayer;
        (PlayerNameText.Text, PlayerNameText.Active) = (player.PlayerName, IsSpectator);
        var outcome = IsSpectator ? player.HasWon ? "has Won" : "has Lost" : player.HasWon ? "You Win" : "You Lost";
        PlayerWinLossText.Text = outcome.ToUpperInvariant();
    }
}
