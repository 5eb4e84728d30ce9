using System.Collections.Immutable;
using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Harness;

// The Ludo app's classic menu and its set-ups of a match against the computer and on one phone.
public sealed partial class Device
{
    /// <summary>The Ludo app at its classic main menu, its first run behind it, entered by the main menu's classic button.</summary>
    public Device AtLudoClassicMenu(string name = "Meera")
    {
        PastLudoFirstRun(name).LudoTaps("classic");
        WaitForLudoPage(LudoBrixoPelgo.EUIPageId.CLASSIC_MAIN_MENU_PAGE);
        return this;
    }

    /// <summary>The colour, number of seats and rules that the next match is set up with.</summary>
    public (LudoBrixoPelgo.PawnColor Color, int Players, bool Speed) LudoSetUp => Get(static () =>
        (LudoBrixoPelgo.GameSettings.m_playerColor, LudoBrixoPelgo.GameSettings.m_NoOfPlayer, Ludo.S_FSM!.speedLudoIsOn));

    public void WaitForLudoMatch() => WaitForLudoScreen(LudoState.GAMEPLAY);

    private static readonly ImmutableArray<LudoBrixoPelgo.EUIPageId> SetUpPages =
    [
        LudoBrixoPelgo.EUIPageId.MAIN_MENU_PAGE, LudoBrixoPelgo.EUIPageId.SPEED_MAIN_MENU_PAGE,
        LudoBrixoPelgo.EUIPageId.CLASSIC_MAIN_MENU_PAGE, LudoBrixoPelgo.EUIPageId.COMPUTERMENU_PAGE,
        LudoBrixoPelgo.EUIPageId.DOUBLEDICEMENU_PAGE, LudoBrixoPelgo.EUIPageId.LOCALPLAYERMENU_PAGE,
    ];

    /// <summary>Taps these one after another, each once the Ludo menu page in front has come in and takes presses.</summary>
    public Device LudoTaps(params string[] captions)
    {
        foreach (var caption in captions)
        {
            WaitUntil(static () => SetUpPages.Select(id => Ludo.S_FSM!.m_UIManager.GetPagebyID(id))
                .OfType<LudoBrixoPelgo.LudoMenuPage>().Where(page => page.Active) is var shown
                && shown.Any() && shown.All(page => !page.ChangePage), 30, "a Ludo menu page that takes presses");
            Tap(caption);
        }
        return this;
    }
}
