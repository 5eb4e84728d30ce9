namespace ZuvoGamesTavrine;

// TODO(competitions): build this; the hub already calls these members.
/// <summary>Creates or joins a tournament.</summary>
public sealed class CZuvoTournamentEntry_UIPage : UIPage
{
    public void OnTransitionToJoinPage(string tournamentCode) { }

    public void onBackButton() { }

    public void onError(string message) { }

    public void onSuccessTournamentCode(string code, bool isNewTournament) { }
}
