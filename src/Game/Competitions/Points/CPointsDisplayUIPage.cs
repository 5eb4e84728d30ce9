/*
 * Looks up a game by name and fills the banner and the list of scoring rules for it. The layout
 * must have assigned the widgets before SetupPage is called.
 */
namespace ZuvoGamesTavrine;

/// <summary>Explains how a game's jackpot matches are scored.</summary>
public sealed class CPointsDisplayUIPage : UIPage
{
    public Label BannerNameText = null!;
    public Image GameBannerImage = null!;
    public ListView Rules = null!;

    /// <param name="gameName">In upper case.</param>
    public void SetupPage(string gameName)
    {
        // The match is case-sensitive and accepts part of a name; if several games match, the last
        // one wins.
        var game = Hub.GamesData.LastOrDefault(candidate => candidate.gameName.Contains(gameName));
        if (game != null)
        {
            BannerNameText.Text = gameName + " POINTS";
            GameBannerImage.Picture = game.bannerSprite;
        }

        Rules.Show(PointsRule.Of(game?.gameID, CPointsSystem.Instance.PointsData).Select(PointsLayout.RuleRow));
        Rules.ScrollPosition = 0;
    }

    public override void OnBackClick()
    {
        base.OnBackClick();
        Pages.ShowPage(EUIPageId.JACKPOT_GAME_DISPLAY_PAGE);
    }
}
