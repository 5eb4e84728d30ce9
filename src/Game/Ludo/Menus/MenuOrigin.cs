using System.Collections.Immutable;
using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

/// <summary>
/// The menu that a screen was opened from, for its way back. It is noted on each show, and kept when the screen is shown
/// again from one that it opened itself (the lobby from its matchmaking), so that back goes where the player came from.
/// </summary>
/// <param name="origins">The menus that open the screen; the first is the way back before any has been noted.</param>
public sealed class MenuOrigin(params ImmutableArray<CGameState.StateEvents> origins)
{
    /// <summary>The three main menus, which open most screens.</summary>
    public static readonly ImmutableArray<CGameState.StateEvents> MainMenus = [MAINMENU, CLASSICMAINMENU, SPEEDMAINMENU];

    public CGameState.StateEvents From { get; private set; } = origins[0];

    public void Note(CGameFSM game)
    {
        if (game.PreviousState?.m_stateEvent is { } previous && origins.IndexOf(previous) >= 0)
            From = previous;
    }

    /// <summary>Goes back to the noted menu, by the way that enters it, so that it is set up as when it is opened.</summary>
    public void Return(CGameFSM game)
    {
        switch (From)
        {
            case MAINMENU:
                game.ChangeToMainMenu();
                break;
            case CLASSICMAINMENU:
                game.ChangeToClassicMainMenu();
                break;
            case SPEEDMAINMENU:
                game.ChangeToSpeedMainMenu();
                break;
            case SETTINGMENU:
                game.ChangeToSettingMenu();
                break;
            default:
                game.TransitionTo(From);
                break;
        }
    }
}
