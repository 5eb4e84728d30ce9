namespace LudoBrixoPelgo;

/// <summary>
/// A page laid over whatever screen shows, and so listed as a popup: its way out closes it with the button's sound,
/// leaving the screen beneath as it was.
/// </summary>
public abstract class LudoOverPage : LudoMenuPage
{
    protected void Close()
    {
        PlayButtonSound();
        Pages.HidePage(m_PageId);
    }
}
