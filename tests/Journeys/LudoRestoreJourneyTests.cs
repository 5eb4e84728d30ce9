using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>A server copy of the Ludo profile that is ahead of the device's, offered on the main menu and restored.</summary>
public sealed class LudoRestoreJourneyTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TheSavedCopyIsShownAtItsLevelAsEveryPageShowsItAndTakesOverWithFiveGems()
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Do(static () =>
        {
            var game = LudoFSM.S_FSM!;
            game.DataManager.m_userProfile.m_Level = 2;
            game.DataManager.OfferRestore(new CPlayerProfile
            {
                m_strPlayerName = "Meera",
                m_Level = 6,
                m_XP = 2400,
                m_Coins = 9000,
                m_Gems = 40,
                m_ProfilePictureID = 3,
            });
        });
        phone.WaitForLudoPage(LudoPage.RESTOREPROFILE_PAGE);
        Assert.Equal(("3", "7"), phone.Get(static () =>
        {
            var page = LudoFSM.S_FSM!.m_UIManager.Page<CRestoreProfilePage>();
            return (page.m_Profile01_Level.Text, page.m_Profile02_Level.Text);
        }));

        phone.Tap("saved copy");
        phone.Tap("OK");
        phone.Step();
        Assert.False(phone.ShowsLudo(LudoPage.RESTOREPROFILE_PAGE));
        Assert.Equal((6, 9000, 5, CShephertzDataManager.profileStatus.Updating), phone.Get(static () =>
        {
            var data = LudoFSM.S_FSM!.DataManager;
            return (data.m_userProfile.m_Level, data.m_userProfile.m_Coins, data.m_userProfile.m_Gems, data.m_profileStatus);
        }));
    }

    /// <summary>
    /// A saved copy that is truly ahead of this device is offered at the start, and the copy that the player keeps is the
    /// one found at every start after: it is not offered again, nor replaced by the other.
    /// </summary>
    [Theory]
    [InlineData("saved copy", 900)]
    [InlineData("this device", 500)]
    public void TheCopyThatThePlayerKeepsHoldsAtTheNextStarts(string choice, int kept)
    {
        var phone = lab.LaunchLudo().AtLudoOnline(LudoState.MULTIPLAYERMENU, coins: 900).BackUpLudoProfile();
        phone.Do(static () =>
        {
            LudoFSM.S_FSM!.DataManager.m_userProfile.m_Coins = 500;
            LudoFSM.S_FSM.DataManager.SaveProfile();
        });
        phone.Restart().WaitForLudoPage(LudoPage.RESTOREPROFILE_PAGE, 60);
        phone.WaitForText("A saved copy of your profile is ahead of this device. Which one do you keep?");
        phone.Tap(choice);
        phone.Tap("OK");
        phone.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.m_profileStatus == CShephertzDataManager.profileStatus.Completed);
        Assert.Equal(kept, phone.LudoCoins);

        for (int start = 0; start < 2; start++)
            Assert.Equal((kept, false), (phone.StartLudoAgain().LudoCoins, phone.OffersLudoSavedCopy));
    }
}
