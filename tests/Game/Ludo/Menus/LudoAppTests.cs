/*
 * Starts the program as the Ludo app and checks how two game machines live side by side: the hub's
 * CGameFSM and Ludo's own, which is reached here as LudoFSM because the two share a name. Each
 * test launches a device from the lab, waits for a page or state, then reads the machines through
 * Do and Get. xUnit builds a new instance for each test, so the lab is fresh and Dispose closes it
 * afterwards.
 */
using System.Reflection;
using CLanguageSelectionPage = LudoBrixoPelgo.CLanguageSelectionPage;
using ZuvoGamesTavrine;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests.Ludo;

/// <summary>The program started as the Ludo app: the hub beneath it and the scene's own menus over it.</summary>
public sealed class LudoAppTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TheHubSignsInUnseenBeneathTheLudoScene()
    {
        var phone = lab.LaunchLudo();
        phone.WaitUntil(static () => CGameFSM.S_FSM is { HasStarted: true }, 60, "the hub's start");

        Assert.True(phone.IsInLudo);
        Assert.Equal(StateEvents.GAMEPLAY_STATE, phone.State);
        Assert.Empty(phone.Pages);
        Assert.NotEmpty(phone.UserId);
        // The comparison is strict: the Ludo canvas has to lie above the hub's loading layer, as
        // an equal order would not pass.
        Assert.True(phone.Get(static () => LudoFSM.S_FSM!.GameCanvas.Order > HubCanvas.OrderOf(PageLayer.Loading)));
    }

    /// <summary>
    /// The app's link to the rooms looks after its owed fees at every frame, with a fee owed or not: at the menu, with a
    /// line to the server, that look makes no garbage.
    /// </summary>
    [Fact]
    public void TheRoomLinksFrameAtTheMenuMakesNoGarbage()
    {
        var phone = lab.AtLudoMenu();
        phone.Step(60);
        phone.Do(static () =>
        {
            // OnFrame is not public, so it is found by reflection and bound once, before the
            // measurement, which keeps the lookup's own allocations out of the count.
            var frame = typeof(Component).GetMethod("OnFrame", BindingFlags.NonPublic | BindingFlags.Instance)!
                .CreateDelegate<Action>(LudoFSM.S_FSM!.lumbraNetworkManager);
            // One call ahead of the count lets work done on first use allocate unmeasured.
            frame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var each = 0; each < 100; each++)
                frame();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
    }

    [Fact]
    public void TheLanguagePageGoesByKeysFromOkAndOnToTheName()
    {
        var phone = lab.LaunchLudo();
        phone.WaitForLudoPage(LudoPage.LANGUAGE_SELECTION_PAGE, 60);
        int Lit() => phone.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CLanguageSelectionPage>().Highlights.Lit);

        // Three entries go round: the keys begin on 2, Down wraps to 0, and two presses of Up pass
        // 2 again to rest on 1, the Hindi entry.
        Assert.Equal(2, Lit());
        phone.Press(Key.Down);
        Assert.Equal(0, Lit());
        phone.Press(Key.Up);
        phone.Press(Key.Up);
        Assert.Equal(1, Lit());
        phone.Press(Key.Space);
        Assert.True(phone.Shows("अपनी भाषा चुनें"));

        // Down goes from 1 back to 2, where the keys began, and Space there confirms the choice.
        phone.Press(Key.Down);
        phone.Press(Key.Space);
        phone.WaitForLudoScreen(LudoState.EDITPROFILEMENU);
        Assert.True(phone.Get(static () => Prefs.Has(LudoFSM.ShowLanguageKey) && LudoFSM.S_FSM!.FirstTimeInit));
    }

    [Fact]
    public void WithTheServerDownTheHubsRetryShowsOverTheAppAndTheAppGoesOn()
    {
        var phone = lab.NewDevice();
        // The line is cut before the launch, so the hub's very first requests fail.
        phone.Http.Offline = true;
        phone.LaunchLudo().WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE, 60);

        phone.Http.Offline = false;
        phone.Tap("RETRY");
        phone.WaitForLudoPage(LudoPage.LANGUAGE_SELECTION_PAGE, 60);
    }

    [Fact]
    public void TheHubsNoResponsePageSpeaksTheLanguageThatTheAppsPlayerChose()
    {
        var phone = lab.AtLudoMenu().InLudoLanguage(hindi: true);
        phone.Run(1);
        // The server does answer, but with an empty profile; set before the restart so that the
        // next start-up meets it.
        phone.Http.Answer(Zuvo.Protocol.ApiPaths.GetProfile, "{}");
        phone.Restart().WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE, 60);
        phone.WaitForText("कोई जवाब नहीं");
        Assert.True(phone.Shows("सर्वर से कोई जवाब नहीं मिला।"));
        Assert.True(phone.CanTap("फिर से कोशिश करें"));
    }
}
