namespace ZuvoGamesTavrine;

/// <summary>Asks whether to quit the app.</summary>
public sealed class CQuitGamePopUp_UIPage : UIPage
{
    public override void Init()
    {
        base.Init();
        HubSounds.PopupEntry();
    }

    public override void DeInit()
    {
        base.DeInit();

        // A launch hides every page, shown or not.
        if (Active)
            HubSounds.PopupExit();
    }

    public void OnYesClick()
    {
        HubSounds.SmallButton();
        World.Quit();
    }

    public void OnNoClick()
    {
        Pages.HidePage(m_PageId);
        HubSounds.SmallButton();
    }
}
