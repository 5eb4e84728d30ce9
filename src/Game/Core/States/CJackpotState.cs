using System.Collections.Immutable;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The jackpot pages. Whoever enters the state shows one of them; leaving remembers which was open.</summary>
public sealed class CJackpotState() : CGameState(StateEvents.JACKPOT_STATE)
{
    /// <summary>Everything but the points page, which may stay open over the next screen.</summary>
    private static readonly ImmutableArray<EUIPageId> HiddenOnExit =
    [
        JACKPOT_PREREGISTRATION_PAGE, JACKPOT_REGISTRATION_PAGE, JACKPOT_GAME_LIST_PAGE,
        JACKPOT_TOURNAMENT_LIST_PAGE, JACKPOT_GAME_DISPLAY_PAGE, JACKPOT_LEADERBOARD_PAGE,
    ];

    public static IReadOnlyList<EUIPageId> PagesInnermostFirst { get; } =
    [
        POINTS_DISPLAY_PAGE, JACKPOT_TOURNAMENT_LIST_PAGE, JACKPOT_LEADERBOARD_PAGE, JACKPOT_GAME_LIST_PAGE,
        JACKPOT_GAME_DISPLAY_PAGE, JACKPOT_REGISTRATION_PAGE, JACKPOT_PREREGISTRATION_PAGE,
    ];

    public EUIPageId lastPageActiveID { get; private set; }

    public override void OnEnter() => TopBar.SetActiveProfileObj(false);

    public override void OnExit()
    {
        TopBar.SetActiveProfileObj(true);
        lastPageActiveID = PagesInnermostFirst.FirstOrDefault(Pages.IsPageObjectActive, lastPageActiveID);
        foreach (var page in HiddenOnExit)
            Pages.HidePage(page);
    }
}
