/*
 * Drives a simulated phone through the Ludo app's sign-in prompt and checks what the game
 * controller holds afterwards. AtPrompt takes a fresh player from the main menu to the prompt by
 * way of the classic menu's online button, and the tests go on from there by answering it. They
 * tap by label, wait for a page or screen, then read the controller's state through phone.Get, so
 * a wait has to come before the check that relies on it.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>The Ludo app's social sign-in: offered on the first online press, rewarded once, and undone on the profile.</summary>
public sealed class LudoLoginJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each gets its own lab, and
    /// the count of online presses and the one-time reward start afresh.
    /// </summary>
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>
    /// Looked up again at each use, so it follows the current controller; the tests read it inside
    /// phone.Get.
    /// </summary>
    private static CPlayerProfile Profile => LudoFSM.S_FSM!.DataManager.m_userProfile;

    /// <summary>The classic menu's online button, pressed for the first time by a player who has never signed in.</summary>
    private static Device AtPrompt(Device phone)
    {
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Tap("CLASSIC");
        phone.WaitForLudoPage(LudoPage.CLASSIC_MAIN_MENU_PAGE);
        phone.Tap("online");
        phone.WaitForLudoPage(LudoPage.FB_LOGIN_PAGE);
        // The prompt is a page laid over the menu: the screen state stays on the classic menu
        // until an answer changes it.
        Assert.Equal(LudoState.CLASSICMAINMENU, phone.LudoScreen);
        return phone;
    }

    [Theory]
    [InlineData(false, "A local account stands in for Facebook.")]
    [InlineData(true, "फ़ेसबुक की जगह एक लोकल अकाउंट है।")]
    public void TheSignInStandInNamesTheNetworkInThePlayersLanguage(bool hindi, string told)
    {
        var phone = AtPrompt(lab.AtLudoMenu().InLudoLanguage(hindi));
        phone.Tap("log in");
        phone.WaitForText(told, 10);
        // The English sentence holds the Latin word "Facebook" and the Hindi one writes it in
        // Devanagari, so in Hindi the Latin spelling must be nowhere on show.
        Assert.Equal(!hindi, phone.Shows("Facebook"));
    }

    [Fact]
    public void ASignInFromTheOnlinePressPaysItsRewardOnceShowsTheNameAndSignsOutToTheGuestName()
    {
        var phone = AtPrompt(lab.AtLudoMenu());
        // Taken before the reward, as the base for the sums checked below.
        int coins = phone.Get(static () => Profile.m_Coins);

        phone.Tap("log in");
        phone.SignInAs("Asha Rao");
        phone.WaitForLudoPage(LudoPage.FB_LOGIN_SUCCESSFUL_PAGE);
        Assert.Equal((LudoState.MULTIPLAYERMENU, EGameMode.MULTI_PLAYER),
            (phone.LudoScreen, phone.Get(static () => LudoFSM.S_FSM!.m_currentGameMode)));
        // The account's "Asha Rao" is cut to the first name and an initial.
        Assert.True(phone.Shows("Asha R"));
        Assert.True(phone.Shows($"+{CShephertzDataManager.LoginRewardCoins:n0}"));

        // The lobby under the welcome counts the reward in, as the main menu will show it.
        phone.Run(1);
        Assert.Equal($"{coins + CShephertzDataManager.LoginRewardCoins:n0}",
            phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<COnlinePlayerMenuPage>().m_AmountCoins.Label.Text));

        // Over the lobby, which was added after it, the welcome lies in front and takes Back.
        phone.Back();
        phone.Step();
        Assert.Equal((false, LudoState.MULTIPLAYERMENU), (phone.ShowsLudo(LudoPage.FB_LOGIN_SUCCESSFUL_PAGE), phone.LudoScreen));
        // Read back from the stored profile rather than from memory, so this fails if the reward
        // or the name was never saved.
        var saved = phone.Get(static () => SerializedSave.Load(CShephertzDataManager.ProfileFile, static () => new CPlayerProfile())!);
        Assert.Equal((coins + CShephertzDataManager.LoginRewardCoins, "Asha R"), (saved.m_Coins, saved.m_strPlayerName));
        Assert.NotEqual("", saved.FBId);

        phone.Do(static () => LudoFSM.S_FSM!.ChangeToMainMenu());
        phone.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        phone.Tap("profile");
        phone.WaitForLudoPage(LudoPage.PROFILE_PAGE);
        Assert.Equal("Asha R", phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CPlayerProfileMenuPage>().m_PlayerName.Text));

        phone.Tap("account");
        phone.WaitForLudoPage(LudoPage.FB_LOGOUT_PAGE);
        phone.Tap("log out");
        phone.Step();
        Assert.False(phone.ShowsLudo(LudoPage.FB_LOGOUT_PAGE));
        // Signing out has to undo three things: the stored name returns to the guest name, the
        // profile's id is emptied, and the saved key is removed, hence the expected false.
        Assert.Equal((true, "", false), phone.Get(static () =>
            (Profile.m_strPlayerName == CShephertzDataManager.GuestName, Profile.FBId, Prefs.Has(CPlayerProfile.SocialIdKey))));
        // The stored guest name is not what the page prints: it shows the translated "YouText"
        // term instead.
        Assert.True(phone.Get(static () =>
            LudoFSM.S_FSM!.m_UIManager.Page<CPlayerProfileMenuPage>().m_PlayerName.Text == LudoMenuPage.Term("YouText")));

        // Signed in again from the profile, the same profile gets no second reward, and the profile stays.
        int before = phone.Get(static () => Profile.m_Coins);
        phone.Tap("account");
        phone.WaitForLudoPage(LudoPage.FB_LOGIN_PAGE);
        phone.Tap("log in");
        phone.SignInAs("Asha Rao");
        phone.WaitForLudoPage(LudoPage.FB_LOGIN_SUCCESSFUL_PAGE);
        Assert.False(phone.Shows($"+{CShephertzDataManager.LoginRewardCoins:n0}"));
        phone.Tap("collect");
        phone.Step();
        Assert.False(phone.ShowsLudo(LudoPage.FB_LOGIN_SUCCESSFUL_PAGE));
        // Coins equal to those before the second sign-in show that nothing was paid, and the
        // screen is still the profile, where the first sign-in led to the lobby.
        Assert.Equal((before, LudoState.PROFILE), (phone.Get(static () => Profile.m_Coins), phone.LudoScreen));
    }

    /// <summary>Every answer goes on to the online menu with the mode that its rooms are made for, Back as well.</summary>
    [Theory]
    [InlineData("close")]
    [InlineData("no thanks")]
    [InlineData("log in")]
    public void EachAnswerOfThePromptGoesOnlineWithTheOnlineMode(string answer)
    {
        var phone = AtPrompt(lab.AtLudoMenu());
        // The mode starts as COMPUTER, so finding MULTI_PLAYER later proves that the answer set
        // it.
        Assert.Equal(EGameMode.COMPUTER, phone.Get(static () => LudoFSM.S_FSM!.m_currentGameMode));

        // No account is chosen after "log in" here, so the screen must change on the tap itself
        // and not wait for the sign-in to finish.
        phone.Tap(answer);
        phone.WaitForLudoScreen(LudoState.MULTIPLAYERMENU, 2);
        // Both flags must be down again once the prompt has been answered.
        Assert.Equal((EGameMode.MULTI_PLAYER, false, false), phone.Get(static () =>
            (LudoFSM.S_FSM!.m_currentGameMode, LudoFSM.S_FSM.fbPopupFromONMU, LudoFSM.S_FSM.fbPopupFromPWF)));
        Assert.False(phone.ShowsLudo(LudoPage.FB_LOGIN_PAGE));
    }

    [Fact]
    public void OnlyTheFirstOfFourOnlinePressesOffersTheSignIn()
    {
        var phone = AtPrompt(lab.AtLudoMenu());
        phone.Tap("no thanks");
        // Presses 2, 3 and 4 must reach the lobby without the prompt. Each round first waits for
        // the lobby that the previous answer or press led to, then goes back to the classic menu.
        for (int press = 2; press <= 4; press++)
        {
            phone.WaitForLudoScreen(LudoState.MULTIPLAYERMENU, 2);
            phone.Do(static () => LudoFSM.S_FSM!.ChangeToClassicMainMenu());
            phone.WaitForLudoPage(LudoPage.CLASSIC_MAIN_MENU_PAGE);
            phone.Tap("online");
            phone.WaitForLudoScreen(LudoState.MULTIPLAYERMENU, 2);
            Assert.False(phone.ShowsLudo(LudoPage.FB_LOGIN_PAGE));
        }
        // This is the fifth press, and the prompt is due again: offered on 1, skipped on 2 to 4,
        // offered on 5.
        phone.Do(static () => LudoFSM.S_FSM!.ChangeToClassicMainMenu());
        phone.WaitForLudoPage(LudoPage.CLASSIC_MAIN_MENU_PAGE);
        phone.Tap("online");
        phone.WaitForLudoPage(LudoPage.FB_LOGIN_PAGE);
    }
}
