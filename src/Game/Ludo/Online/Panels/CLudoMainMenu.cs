/*
 * Offers online play or friends: Choose starts the exit and records the pick in
 * GameFSM.IsPlayingMultiplayer, which OnExitAnimation reads to open the matching page.
 */
namespace LudoBrixoPelgo;

/// <summary>The quick road's main menu: online play or friends, and the exit panel on back.</summary>
public sealed class CLudoMainMenu : LudoPanel
{
    public override Action BackKey => OnBackClick;

    public void MultiPlayer_click() => Choose(multiplayer: true);

    public void PlayWithFriend_click() => Choose(multiplayer: false);

    public void OnBackClick()
    {
        PlayButtonSound();
        GameFSM.ShowExitPage();
    }

    public override void OnExitAnimation()
    {
        if (GameFSM.IsPlayingMultiplayer)
            GameFSM.OnPlayClick();
        else
            GameFSM.OnPWFPlayClick();
    }

    protected override void OnShow()
    {
        GameFSM.numberOfBots = 0;
        Log.Info("Reset Number of Bots");
        // Connecting already here gives the room service a head start on the pages that follow; an
        // existing connection is left alone.
        if (!Online.IsConnected())
            Online.ConnectToLumbra();
    }

    private void Choose(bool multiplayer)
    {
        StartExit();
        PlayButtonSound();
        GameFSM.IsPlayingMultiplayer = multiplayer;
    }
}
