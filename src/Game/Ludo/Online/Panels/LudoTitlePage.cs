namespace LudoBrixoPelgo;

/// <summary>
/// A second title of the quick road, whose two buttons lead straight on: to the search for one opponent, or to the
/// friends' panel. Each gives its own place to the page it opens.
/// </summary>
public sealed class LudoTitlePage : LudoPanel
{
    public EUIPageId MulMatchMakingPage = EUIPageId.MainApp_Ludo_MatchMaking;
    public EUIPageId PwfPage = EUIPageId.MainApp_Ludo_PlayWithFriend;

    /// <summary>
    /// The search starts once the room service is ready, which the service tells only as it is reached: with a
    /// connection that is ready already it starts here, or the panel would only wait for its bot.
    /// </summary>
    public void multiplayerClicked()
    {
        LeadTo(MulMatchMakingPage);
        if (Online.IsReady())
            GameFSM.LudoMultiplayerPanel_PlayClick();
    }

    public void playWithFriendsClicked() => LeadTo(PwfPage);

    private void LeadTo(EUIPageId next)
    {
        PlayButtonSound();
        Pages.ShowPage(next);
        HidePage();
    }
}
