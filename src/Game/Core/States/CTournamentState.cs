/*
 * Sets up the top bar for the tournament pages and clears those pages away on exit, while the
 * choice of page is left to the caller.
 */
using System.Collections.Immutable;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The players' own tournaments. Whoever enters the state shows one of their pages.</summary>
public sealed class CTournamentState() : CGameState(StateEvents.TOURNAMENT_STATE)
{
    /// <summary>
    /// The state does not track which page is open, so leaving hides all of these; a page added to
    /// the tournaments belongs here too.
    /// </summary>
    private static readonly ImmutableArray<EUIPageId> HiddenOnExit =
    [
        ZUVOTOURNAMENTVIEWSCHEDULE_PAGE, CREATEZUVOTOURNAMENT_PAGE, ZUVOTOURNAMENTLEAGUE_PAGE,
        ZUVOTOURNAMENT_BUYPOPUP, ZUVOTOURNAMENT_INFORMATIONPAGE, ZUVOTOURNAMENT_GAMELAUNCHPAGE,
    ];

    public override void OnEnter()
    {
        TopBar.SetActiveProfileObj(false);
        TopBar.ShowBackButton();
    }

    public override void OnExit()
    {
        TopBar.ShowCurrencyObjs();
        foreach (var page in HiddenOnExit)
            Pages.HidePage(page);
    }
}
