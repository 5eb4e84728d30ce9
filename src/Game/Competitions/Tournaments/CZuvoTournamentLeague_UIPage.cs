namespace ZuvoGamesTavrine;

// TODO(competitions): build this; the hub already calls these members.
/// <summary>The bracket of a tournament.</summary>
public sealed class CZuvoTournamentLeague_UIPage : UIPage
{
    public void onBackButton() { }

    public void updateTournamentStatusError(string message) { }

    public void updateTournamentStatusSuccess(CStatusZuvoTournamentSuccessResponseStructure status, string id, bool replaceSaved) { }

    public void SetPlayerStatus(string userId, int status) { }
}
