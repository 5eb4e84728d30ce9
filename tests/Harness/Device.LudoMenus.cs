using ZuvoGamesTavrine;
using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Harness;

// The Ludo app: the scene's own menus, with the hub unseen beneath them.
public sealed partial class Device
{
    [Equips]
    private void EquipHubPageGuard() => Do(static () => HubPageGuard.Watch());

    public LudoState LudoScreen => Get(static () => Ludo.S_FSM?.CurrentStateId ?? LudoState.NONE_STATE);

    /// <summary>Starts the device as the Ludo app, now and on every restart.</summary>
    public Device LaunchLudo()
    {
        app = SceneNames.Ludo;
        return Launch();
    }

    public bool ShowsLudo(LudoPage page) => Get(() => Ludo.S_FSM?.m_UIManager.IsShowing(page) == true);

    /// <summary>The showing page that is drawn over the others.</summary>
    public LudoPage FrontLudoPage => Get(static () =>
    {
        var pages = Ludo.S_FSM!.m_UIManager;
        return Enum.GetValues<LudoPage>().Where(pages.IsShowing).MaxBy(id => pages.GetPagebyID(id)!.Node.SiblingIndex);
    });

    public void WaitForLudoScreen(LudoState state, double seconds = 30) =>
        WaitUntil(() => Ludo.S_FSM?.CurrentStateId == state, seconds, state.ToString());

    /// <summary>Waits until the page shows and takes presses: its entry clip has played.</summary>
    public void WaitForLudoPage(LudoPage page, double seconds = 30) => WaitUntil(() =>
        Ludo.S_FSM?.m_UIManager.GetPagebyID(page) is { Active: true } shown
        && shown is not LudoBrixoPelgo.LudoMenuPage { ChangePage: true }, seconds, page.ToString());

    /// <summary>Passes the first run's language and name as a player who has chosen them already would have.</summary>
    public Device PastLudoFirstRun(string name = "Meera")
    {
        WaitUntil(static () => Ludo.S_FSM is { CurrentState: not null } && CGameFSM.S_FSM is { HasStarted: true }, 60,
            "the Ludo app and the hub beneath it");
        Do(() =>
        {
            var game = Ludo.S_FSM!;
            Prefs.SetInt(Ludo.ShowLanguageKey, 1);
            game.DataManager.m_userProfile.m_strPlayerName = name;
            game.DataManager.SaveProfile();

            // Today's daily bonus has been collected, so that it comes up only where a test asks for it.
            LudoBrixoPelgo.SerializedSave.Save(LudoBrixoPelgo.CShephertzDataManager.DailyBonusFile,
                new LudoBrixoPelgo.CDaliyBonusData { LastBonusGivenTime = Time.UtcNow.ToString("o") });
            game.ChangeToMainMenu();
        });
        WaitForLudoScreen(LudoState.MAINMENU);
        return this;
    }

    /// <summary>Enters a screen of the Ludo app without the way that leads to it.</summary>
    public Device EnterLudo(LudoState state)
    {
        Do(() => Ludo.S_FSM!.TransitionTo(state));
        return this;
    }

    /// <summary>Shows a page of the Ludo app over the current screen, without the way that leads to it.</summary>
    public Device ShowLudo(LudoPage page)
    {
        Do(() => Ludo.S_FSM!.m_UIManager.ShowPage(page));
        return this;
    }

    /// <summary>Switches the Ludo app's language, as the language page does.</summary>
    public Device InLudoLanguage(bool hindi)
    {
        Do(() => Ludo.S_FSM!.m_SoundManager.m_Englishlang = !hindi);
        return this;
    }
}
