/*
 * Ties one grid cell to its page: a tap plays the button sound, then gives the page this cell's
 * avatar number to choose.
 */
namespace LudoBrixoPelgo;

/// <summary>One avatar of the edit-profile page's grid.</summary>
public sealed class CProfDislaypic
{
    public required int m_AvatarID { get; init; }
    public required Widget m_Selected { get; init; }
    public required CEditProfileMenuPage page { get; init; }

    public void OnAvatarPicClick()
    {
        Log.Info("******* On Avatar Pic Click ********** " + m_AvatarID);
        page.PlayButtonSoundForCell();
        page.changeProfilePic(m_AvatarID);
    }
}
