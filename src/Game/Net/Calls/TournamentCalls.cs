/*
 * Sends the tournament requests and routes the replies. The calls whose answer a page shows derive
 * from TournamentCall and go through Ask, which clears the loading page, separates refusals from
 * answers and runs one of two callbacks. The others derive from CNetworkCall directly and use
 * Send, or Submit with a routine for success. Removing a player leads on to a status request, so
 * the league page gets fresh data. PostScore alone uses Post, and it takes its input from Hub
 * instead of parameters.
 */
using Zuvo.Protocol;
using static ZuvoGamesTavrine.CTournamentPostScoreObject;

namespace ZuvoGamesTavrine;

/// <summary>The tournament calls that a page waits for. A refusal carries a message, which that page shows.</summary>
public abstract class TournamentCall(eNetworkCall id, string path) : CNetworkCall(id, path)
{
    /// <summary>
    /// Looked up again at each use, so a callback that names it inside a lambda gets the page as it
    /// is when the reply arrives.
    /// </summary>
    protected static CZuvoTournamentEntry_UIPage EntryPage => UIManager.Page<CZuvoTournamentEntry_UIPage>();

    /// <summary>Whether a reply that is no refusal must also say "success".</summary>
    protected virtual bool NeedsConfirmation => false;

    /// <summary>
    /// Exactly one callback runs when the reply can be read as the expected record. The result
    /// tells Exchange whether the reply was usable.
    /// </summary>
    protected void Ask<T>(WebRequest request, Action<T> onAnswer, Action<string> onRefusal) => Exchange(request, reply =>
    {
        // Comes before any check, so the loading page goes away even when the reply turns out to
        // be unusable.
        HideLoading();
        // Must precede the read as T: a refusal has another shape, and its text sits in the error
        // field.
        if (IsRefusal(reply))
            return Read<CZuvoTournamentErrorResponseStructure>(reply, refusal => onRefusal(refusal.error));
        // With NeedsConfirmation set, a reply that is neither a refusal nor a success gives false
        // here, and neither callback runs.
        return (!NeedsConfirmation || IsSuccess(reply)) && Read(reply, onAnswer);
    }, onFailure: HideLoading);
}

/// <summary>Creates a tournament and shows its code.</summary>
public sealed class CNetwork_CreateZuvoTournament() : TournamentCall(eNetworkCall.CreateZuvoTournament, ApiPaths.TournamentCreate)
{
    protected override bool NeedsConfirmation => true;

    /// <summary>
    /// Sends eight pairs: the user id and the seven settings. The true passed to the page marks a
    /// created tournament, where joining passes false.
    /// </summary>
    public void CreateZuvoTournament(TournamentSettings settings) => Ask<CZuvoTournamentSuccessResponseStructure>(
        Get([Uid, .. settings.Query]),
        created => EntryPage.onSuccessTournamentCode(created.tournamentID, true), EntryPage.onError);
}

/// <summary>Joins a tournament by its code.</summary>
public sealed class CNetwork_JoinZuvoTournament() : TournamentCall(eNetworkCall.JoinZuvoTournament, ApiPaths.TournamentJoin)
{
    protected override bool NeedsConfirmation => true;

    /// <summary>
    /// The join reply has no tournamentID field, so its success text goes to the page where
    /// creation passes the code. Here "ptn" carries the player's name, while in
    /// TournamentSettings.Query the same key carries the tournament's.
    /// </summary>
    public void JoinZuvoTournament(string tournamentId, string playerName) => Ask<CJoinZuvoTournamentSuccessResponseStructure>(
        Get(Uid, ("pti", tournamentId), ("ptn", playerName)),
        joined => EntryPage.onSuccessTournamentCode(joined.success, false), EntryPage.onError);
}

/// <summary>Lists the tournaments that the player hosts or plays in.</summary>
public sealed class CNetwork_ListZuvoTournament() : TournamentCall(eNetworkCall.ListZuvoTournament, ApiPaths.TournamentList)
{
    public void ListZuvoTournament()
    {
        // Fetched once, before the loading page is shown, so both callbacks reach the same page
        // object.
        var page = UIManager.Page<CZuvoTournamentViewSchedule_UIPage>();
        Pages.ShowPage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        Ask<CListZuvoTournamentSuccessResponseStructure>(
            Get(Uid), list => page.updateTournamentListSuccess(list, true), page.updateTournamentListError);
    }
}

/// <summary>Fetches one tournament's players and bracket.</summary>
public sealed class CNetwork_StatusZuvoTournament() : TournamentCall(eNetworkCall.StatusZuvoTournament, ApiPaths.TournamentStatus)
{
    public void StatusZuvoTournament(string tournamentId)
    {
        var page = UIManager.Page<CZuvoTournamentLeague_UIPage>();
        ShowDebugText($"Refresh League UTC {Time.UtcNow}");
        Pages.ShowPage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        // The status record is passed on together with the id that was asked for, which the lambda
        // keeps until the reply comes.
        Ask<CStatusZuvoTournamentSuccessResponseStructure>(Get(("tid", tournamentId)), status =>
        {
            ShowDebugText("Response success");
            page.updateTournamentStatusSuccess(status, tournamentId, true);
        }, message =>
        {
            ShowDebugText("Response contains error");
            page.updateTournamentStatusError(message);
        });
    }
}

/// <summary>Changes a tournament's settings.</summary>
public sealed class CNetwork_ModifyZuvoTournament() : CNetworkCall(eNetworkCall.ModifyZuvoTournament, ApiPaths.TournamentModify)
{
    /// <summary>
    /// All seven settings are sent, changed or not, so the caller must fill in the whole record and
    /// not just the edited part.
    /// </summary>
    public void ModifyZuvoTournament(string tournamentId, TournamentSettings settings) =>
        Send(Get([Uid, ("tid", tournamentId), .. settings.Query]));
}

/// <summary>Tells the server that the player has turned up for a stage.</summary>
public sealed class CNetwork_UpdatePlayerStatusZuvoTournament()
    : CNetworkCall(eNetworkCall.UpdatePlayerStatusZuvoTournament, ApiPaths.TournamentPlayerStatus)
{
    public void UpdatePlayerStatus(string tournamentId, int stage) => Send(Get(Uid, ("pti", tournamentId), ("tsg", stage)));
}

/// <summary>Removes a player from a tournament and refreshes its page.</summary>
public sealed class CNetwork_DeletePlayerZuvoTournament()
    : CNetworkCall(eNetworkCall.DeletePlayerZuvoTournament, ApiPaths.TournamentRemovePlayer)
{
    /// <summary>
    /// The id sent is that of the player to remove, passed in by the caller, and not the Uid that
    /// other calls send.
    /// </summary>
    public void DeletePlayerZuvoTournament(string userId, string tournamentId) =>
        Submit(Get(("uid", userId), ("tid", tournamentId)), () =>
        {
            // Hidden before the refresh starts, because the status request puts up the loading
            // page itself and a later hide would take that one down.
            HideLoading();
            ShowDebugText("Refresh League Delete player success");
            Net.StatusZuvoTournament(tournamentId);
        }, onFailure: HideLoading);
}

/// <summary>Posts the result of a tournament match.</summary>
public sealed class CNetwork_ZuvoTournamentPostScore()
    : CNetworkCall(eNetworkCall.PostScore_ZuvoTournament, ApiPaths.TournamentScore)
{
    public void PostScore()
    {
        // The result is the shared object in Hub, not a copy, so the values set below stay in it
        // after the call.
        var (result, won) = (Hub.TournamentPostScoreObject, Hub.hasWonStatus);
        result.sessionID = Net.GetSessionID();
        (result.playerWins, result.playerLosses) = won ? (1, 0) : (0, 1);

        // Wins and losses describe this player, but matchStatus describes the slot's first player.
        // If this player is the opponent and lost, the counters are 0 and 1, while won ==
        // isFirstPlayer compares false with false and gives PlayerWon. If the user id matches
        // neither side, matchStatus keeps the value it had.
        bool isFirstPlayer = result.playerID == Profile.userID;
        if (isFirstPlayer || result.opponentID == Profile.userID)
            result.matchStatus = won == isFirstPlayer ? PlayerWon : PlayerLost;
        // The record is turned into JSON here, so the session id, counters and status must all be
        // set before this line.
        Submit(Post(Uid, ("uso", Json.Write(result))), Net.PostedJackpotScoreSuccessfully);
    }
}
