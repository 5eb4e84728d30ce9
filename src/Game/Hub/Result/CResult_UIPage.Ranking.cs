/*
 * Builds the ranking's rows for a match and reveals them after a duel's reward sequence.
 * SetUpLBEntries clears the last match's state, then fills the rows from a saved copy or asks the
 * server. UpdateAfterCoinsAnim later calls InitLeaderBoardAnim, whose routine calls
 * UpdateAfterCoinsAnim again when it is done.
 */
namespace ZuvoGamesTavrine;

// The teams' ranking in this game, which takes the pot's place once that has been paid.
public sealed partial class CResult_UIPage
{
    private const float totalAnimTimeForStateLB = 1.5f;
    private const float delayForCoinsAnim = 0.1f;

    private List<CResultPageLeaderboardStateElement> elements = [];
    private bool hasShownAnimation;

    /// <summary>Lists the server's rows, then the teams that have not played yet.</summary>
    public void OnGettingStateLBEntries(List<CStateGameLeaderboadEntryData> entries)
    {
        var unranked = Hub.TeamDatas.Where(team => !entries.Exists(entry => entry.playerStateID == team.teamId))
            .Select(team => new CStateGameLeaderboadEntryData { playerState = team.teamName, playerStateID = team.teamId });
        // Rank is the position in the joined list: after three entries, the first team without one
        // is ranked 4.
        elements = [.. entries.Concat(unranked).Select((entry, index) => RankingRow(entry, rank: index + 1))];
        View.Ranking.Show(elements);
    }

    public void OnNotGettingEntries() => elements = [];

    private void SetUpLBEntries()
    {
        (elements, hasShownAnimation) = ([], false);
        var cache = "LBS_" + Game.gameID;
        if (!Net.hasPassedMinimumTime(cache)
            && Json.TryRead<CStateGameLeaderboadResponse>(SaveJsonFile.Load(cache), out var saved))
            OnGettingStateLBEntries(saved.m_players);
        else
            Net.SeasonStateGame_LB(Game.gameID);
    }

    private CResultPageLeaderboardStateElement RankingRow(CStateGameLeaderboadEntryData entry, int rank)
    {
        var row = new CResultPageLeaderboardStateElement(rank, entry.playerState, entry.winRatio);
        var playedAgainst = entry.playerStateID == Hub.GetStateID(View.OpponentPlayerPanel.TeamName);
        // Tested first, so if both players are of one team, its row follows the player's own
        // result.
        if (CLeague_UIPage.IsOwnState(entry.playerState))
            row.SetLocalPlayerState(SelfHasWonStatus);
        else
            row.SetOpponentPlayerState(playedAgainst, SelfHasWonStatus);
        return row;
    }

    private void InitLeaderBoardAnim()
    {
        // With no rows yet the flag stays unset, so a later call can still start the reveal.
        if (hasShownAnimation || elements.Count == 0)
            return;

        // Set before the routine runs, since its end leads back here and would otherwise replay
        // the reveal over and over.
        hasShownAnimation = true;
        Run(StartAnimStateLeaderboard());
    }

    private IEnumerator<Wait> StartAnimStateLeaderboard()
    {
        View.ShowRanking(true);
        yield return Wait.Seconds(delayForCoinsAnim);
        if (elements.Find(row => row.IsLocalPlayersState) is { } own)
            View.Ranking.Reveal(own, glide: true);
        // Waits out the rest of the total: 1.5 - 0.1 = 1.4 seconds.
        yield return Wait.Seconds(totalAnimTimeForStateLB - delayForCoinsAnim);
        UpdateAfterCoinsAnim();
    }
}
