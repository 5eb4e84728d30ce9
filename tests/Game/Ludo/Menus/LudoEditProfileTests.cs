/*
 * Drives the name and avatar page with taps, keys and direct calls, then reads the result from the
 * page's fields and the stored profile. Most tests come in through Visit from a running main menu;
 * the first-run test sets up the machine by hand, because it must act while the page is still
 * coming in. Game and Page look up the live objects at each use, so they are read inside Do, Get
 * or WaitUntil on the device.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests.Ludo;

/// <summary>The name and avatar page, on the first run and on later visits.</summary>
public sealed class LudoEditProfileTests : IDisposable
{
    private readonly Lab lab = new();

    private static LudoFSM Game => LudoFSM.S_FSM!;
    private static CEditProfileMenuPage Page => Game.m_UIManager.Page<CEditProfileMenuPage>();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void SaveOnALaterVisitKeepsTheNameAndAvatarAndReturnsToTheSettings()
    {
        var phone = Visit(lab.AtLudoMenu(player: "Meera"));
        phone.Fill("your name", "Kavya");
        // The button's label counts from 1 and the stored picture from 0, so "avatar 3" is saved
        // as 2.
        phone.Tap("avatar 3");
        phone.Tap("SAVE");

        phone.WaitForLudoScreen(LudoState.SETTINGMENU, 2);
        // Reading after a restart shows that the choice was stored and not merely held in memory.
        phone.Restart().PastLudoFirstRun("Kavya");
        Assert.Equal(("Kavya", 2), phone.Get(static () =>
            (Game.DataManager.m_userProfile.m_strPlayerName, Game.DataManager.m_userProfile.m_ProfilePictureID)));
    }

    [Fact]
    public void AFirstRunSaveWhileThePageComesInIsIgnoredWhole()
    {
        var phone = lab.LaunchLudo();
        phone.WaitUntil(static () => Game is { CurrentState: not null } && ZuvoGamesTavrine.CGameFSM.S_FSM is { HasStarted: true });
        phone.Do(static () =>
        {
            // With the language marked as chosen and FirstTimeInit set, the run stands past the
            // language page but is still a first run.
            Prefs.SetInt(LudoFSM.ShowLanguageKey, 1);
            Game.FirstTimeInit = true;
            Game.ChangeToEditProfileMenu();
            Page.nameInputField.Text = "Ravi";
            Page.changeProfilePic(4);
        });
        // A single step leaves the page in the middle of coming in when the save is called.
        phone.Step();
        phone.Do(static () => Page.OnSaveClick());
        phone.Run(1);

        Assert.Equal(LudoState.EDITPROFILEMENU, phone.LudoScreen);
        Assert.True(phone.Get(static () => Game.FirstTimeInit));
        // Once the page has settled the same save is taken, and a first run goes on to the main
        // menu instead of the settings; the avatar picked earlier still stands.
        phone.Tap("SAVE");
        phone.WaitForLudoScreen(LudoState.MAINMENU, 2);
        Assert.Equal(4, phone.Get(static () => Game.DataManager.m_userProfile.m_ProfilePictureID));
    }

    [Fact]
    public void AGuestsNameIsOfferedAsStoredNeverAsYou()
    {
        var phone = lab.AtLudoMenu();
        string guest = phone.Get(static () =>
        {
            var profile = Game.DataManager.m_userProfile;
            // The assignment both stores the guest name and hands it back, so the test compares
            // with exactly what was stored.
            return profile.m_strPlayerName = "Guest_" + profile.uid[^CPlayerProfile.TailLength..];
        });
        Visit(phone).Run(0.5);

        Assert.Equal(guest, phone.Get(static () => Page.nameInputField.Text));
        Assert.Equal(guest, phone.Get(static () => Game.DataManager.m_userProfile.m_strPlayerName));
    }

    [Fact]
    public void SpaceAppliesTheGridCursorOnlyWhenTheGridHasTheFocus()
    {
        var phone = Visit(lab.AtLudoMenu());
        int chosen = phone.Get(static () => Page.profilePicId);
        phone.Press(Key.Down);
        phone.Press(Key.Right);
        phone.Press(Key.Right);
        // Up takes the focus off the grid after two moves to the right, so the Space that follows
        // must leave the chosen picture alone.
        phone.Press(Key.Up);
        phone.Press(Key.Space);
        phone.Step();
        Assert.Equal(chosen, phone.Get(static () => Page.profilePicId));

        phone.Press(Key.Down);
        phone.Press(Key.Space);
        phone.Step();
        // The cursor kept its place while the focus was away: back on the grid, Space applies
        // counter, which differs from the first choice because of the two moves.
        Assert.Equal(phone.Get(static () => Page.counter), phone.Get(static () => Page.profilePicId));
        Assert.NotEqual(chosen, phone.Get(static () => Page.profilePicId));
    }

    private static Device Visit(Device phone)
    {
        phone.EnterLudo(LudoState.EDITPROFILEMENU);
        phone.WaitForLudoPage(LudoPage.EDITPROFILEMENU_PAGE);
        return phone;
    }
}
