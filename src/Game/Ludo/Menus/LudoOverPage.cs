namespace LudoBrixoPelgo;

/// <summary>
/// A page laid over whatever screen shows: it stands in front of the pages of every area, and its way out closes it
/// with the button's sound, leaving the screen beneath as it was.
/// </summary>
public abstract class LudoOverPage : LudoMenuPage
{
    protected override void OnShow() => Node.BringToFront();

    protected void Close()
    {
        PlayButtonSound();
        Pages.HidePage(m_PageId);
    }
}
