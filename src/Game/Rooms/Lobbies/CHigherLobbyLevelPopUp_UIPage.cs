namespace ZuvoGamesTavrine;

/// <summary>Warns that a lobby is meant for a higher level.</summary>
public sealed class CHigherLobbyLevelPopUp_UIPage : UIPage
{
    public void OnCloseClick()
    {
        HidePage();
        HubSounds.SmallButton();
    }
}
