/*
 * Shows the profile's level until the player closes the page, which leads to the weekly tournament
 * menu after a tournament match and to the main menu after any other.
 */
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

/// <summary>The level just reached, to close or to share.</summary>
public sealed class CLevelUpPage : LudoMenuPage
{
    public Label m_LevelUpText = null!;

    public override Action BackKey => CloseLevelUpPage;

    protected override void OnShow() => ShowLevel();

    /// <summary>The number follows the profile while the page shows.</summary>
    public override void OnGameUpdate(float deltaTime) => ShowLevel();

    public void CloseLevelUpPage()
    {
        // When Accept refuses, the page stays open and the state is unchanged.
        if (!Accept())
            return;

        Pages.HidePage(EUIPageId.LEVELUP_PAGE);
        if (GameFSM.m_currentGameMode == EGameMode.TOURNAMENT)
        {
            GameFSM.resetState();
            GameFSM.ChangeToWeekTourMenu();
        }
        else
        {
            GameFSM.ChangeToMainMenu();
        }
    }

    public void shareClicked() =>
        Data.shareLink(Term("TitleText"), $"{Term("LevelUpShareText")} {Term("TitleText")}. {AppLinks.StorePage}");

    /// <summary>
    /// The stored level is one below the number shown: 0 reads as 1.
    /// </summary>
    private void ShowLevel() => m_LevelUpText.Text = $"{Profile.m_Level + 1}";
}
