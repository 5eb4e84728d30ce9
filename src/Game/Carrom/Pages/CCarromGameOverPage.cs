using static Carrom.Match;

namespace Carrom;

/// <summary>Tells the outcome when there is no hub to do so.</summary>
public sealed class CCarromGameOverPage() : CCarromPage(pages.GameOver)
{
    public Label PlayerWinLossText = null!;
    public Label NetworkStatusText = null!;

    public void SetUpNetworkText(string text) => NetworkStatusText.Text = text;

    public void OnHomeClick() => Pages.GetPage<CCarromExitPage>().Leave(Seats.LocalPlayer.HasWon);

    protected override void OnEnabled()
    {
        var player = Seats.LocalPlayer;
        var forSpectator = player.PlayerName + (player.HasWon ? " has Won" : " has Lost");
        PlayerWinLossText.Text = (IsSpectator ? forSpectator : player.HasWon ? "You Win" : "You Lost").ToUpperInvariant();
    }
}
