using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The jackpot events that are running or still to come.</summary>
public sealed class CJackpot_TournamentList_UIPage : CompetitionPage
{
    /// <summary>Whether the event that was opened last was still taking registrations ahead of its start.</summary>
    public bool IsPreRegesteringEvent;

    public EventBanner BannerImage = null!;
    public ListView Tournaments = null!;

    public override void Init()
    {
        var registry = CJackpotTournament.Instance;
        ShowTitle("Jackpots");
        Hub.IsSelfSharingBoard = false;
        BannerImage.Load(registry.TournamentBannerURL);

        // A copy, as the card of an event that has ended takes it off the registry's list.
        var events = registry.ActiveTournaments.OrderByDescending(jackpot => jackpot.isSpecialEvent).ToList();
        Tournaments.Show(events.Select(jackpot => new CJackpotTournamentElement(jackpot, Open)));

        Prefs.SetString("PrevJackpotTourIDs",
            string.Join(',', registry.ActiveTournaments.Select(jackpot => jackpot.tournamentID)));
        Prefs.SetInt("PrevEventDataVersion", registry.MainMenuEventVersion);
    }

    public override void DeInit() => Tournaments.Clear();

    public override void OnBackClick() => Hub.TransitionTo(StateEvents.MENU_STATE);

    public void OnWinnersClick()
    {
        HubSounds.SmallButton();
        GoTo(JACKPOT_LEADERBOARD_PAGE);
    }

    private void Open(CJackpotTournamentData jackpot, bool isPreRegistering)
    {
        HubSounds.SmallButton();
        IsPreRegesteringEvent = isPreRegistering;
        if (isPreRegistering)
            CAnalyticManager.Report("EVENT_PREREGISTER_CLICK");
        UIManager.Page<CJackpot_GameList_UIPage>().SetUp(jackpot.tournamentID);
        GoTo(JACKPOT_GAME_LIST_PAGE);
    }
}
