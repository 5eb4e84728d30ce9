using System.Collections.Immutable;
using Zuvo.Platform;
using Zuvo.Protocol;
using static ZuvoGamesTavrine.eNetworkCall;
using TypeOfError = ZuvoGamesTavrine.CServerErrorNoInternet_UIPage.TypeOfError;

namespace ZuvoGamesTavrine;

// Where a finished request goes: to its handler, or to the page that reports its failure.
public abstract partial class CNetworkCall
{
    /// <summary>These feed the page on show, so their failures fill the screen.</summary>
    private static readonly ImmutableArray<eNetworkCall> MainMenuCalls =
    [
        Get_QuizMainEventData, LocationUpdateProfile, Get_Friends, Get_Jackpot_Winner_Leaderboard, Get_Jackpot_Leaderboard,
        StatusZuvoTournament, ListZuvoTournament, PostScore_ZuvoTournament, UpdatePlayerStatusZuvoTournament,
    ];

    /// <summary>Their handlers judge a refusal themselves.</summary>
    private static readonly ImmutableArray<eNetworkCall> UncheckedCalls =
    [
        GetProfile, GetProfileFromSocial, Get_ProfileFromSocialID, Jackpot_Registration,
        Store_Auth_Login, Fetch_Zorbe_Gold, Generate_Event_Credit_Score, Debit_Zorbe_Gold,
    ];

    /// <summary>Their page explains a refusal itself.</summary>
    private static readonly ImmutableArray<eNetworkCall> DirectCalls =
        [CreateZuvoTournament, JoinZuvoTournament, MelvikPoll, MelvikPollPostScore];

    /// <summary>The menu is not reached without them, so even offline play has to hear of their failure.</summary>
    private static readonly ImmutableArray<eNetworkCall> StartUpCalls =
    [
        Generate_UserID, GetProfile, SaveProfile, UpdateProfileOnSoftProfile,
        GET_JSON1, GET_JSON2, GET_JSON3, GET_JSON4, GET_JSON5, Get_JackpotEventData, Get_Notification,
    ];

    /// <summary>
    /// A failure of theirs leaves the partner's credit in its queue, which the menu sends again; the player hears of it
    /// from a toast and the reward's row, so no page blocks play for it.
    /// </summary>
    private static readonly ImmutableArray<eNetworkCall> QueuedCalls = [Get_EncryptionKeyForEvent, Generate_Event_Credit_Score];

    /// <summary>Their replies open the player's account with the partner, and stay in memory.</summary>
    private static readonly ImmutableArray<eNetworkCall> SecretCalls = [Store_Auth_Login, Get_EncryptionKey, Get_EncryptionKeyForEvent];

    private bool HoldsStartUp => StartUpCalls.Contains(id);

    private bool ShouldHandleMainMenuCall => MainMenuCalls.Contains(id)
        || (id == Get_Season_State_Game_Leaderboard && HubState is StateEvents.LEADERBOARD_STATE or StateEvents.LEAGUE_STATE);

    private bool FeedsResultPage => id == Get_Season_State_Game_Leaderboard && HubState == StateEvents.GAMEPLAY_STATE;

    private static StateEvents HubState => Hub.CurrentStateId;

    /// <summary>A reply to use whatever became of the request, for the calls that can do without the server.</summary>
    protected virtual string? LocalReply() => null;

    private void DataReceivedFromServer(PendingRequest request, Attempt attempt)
    {
        if (!request.Failed)
            Net.OnServerReached();

        string? local = LocalReply();
        if (local is null && request.Failed)
            OnTransportFailure(request, attempt);
        else
            OnReply(local ?? request.Text, attempt);
    }

    private void OnReply(string reply, Attempt attempt)
    {
        bool refused = IsRefusal(reply);
        if (ShouldHandleMainMenuCall)
        {
            if (refused)
                ShowServerError(TypeOfError.SERVER_ERROR, attempt);
            else
                HideServerError();
            if (!Deliver(reply, attempt) && !refused)
                ShowServerError(TypeOfError.SERVER_ERROR, attempt);
        }
        else if (FeedsResultPage)
        {
            if (!Deliver(reply, attempt) || refused)
                UIManager.Page<CResult_UIPage>().OnNotGettingEntries();
        }
        else
        {
            bool dropped = refused && !UncheckedCalls.Contains(id) && !DirectCalls.Contains(id);
            if (dropped)
                attempt.OnFailure?.Invoke();
            if ((dropped || !Deliver(reply, attempt)) && !QueuedCalls.Contains(id))
                Net.ExplainRefusal(id, attempt.Retry, evenOffline: HoldsStartUp);
        }
    }

    private bool Deliver(string reply, Attempt attempt)
    {
        if (!attempt.Accept(reply))
        {
            Log.Warning($"{id}: the reply is unusable");
            attempt.OnFailure?.Invoke();
            return false;
        }

        if (!SecretCalls.Contains(id))
            Net.AddsavedNetworkDataList(new CSavedNetworkData { CurrNetworkCall = id, Data = reply });
        Pages.HidePage(EUIPageId.NETWORK_LOADING_PAGE);
        return true;
    }

    private void OnTransportFailure(PendingRequest request, Attempt attempt)
    {
        Log.Warning($"{id}: the request failed");
        attempt.OnFailure?.Invoke();
        string body = request.Text;
        // The server answered: asking whether it can be reached would only blame the connection or the server for it.
        if (request.Reason == SignInRefusals.NoNewPlayers)
            Net.ExplainNoNewPlayers(attempt.Retry, evenOffline: HoldsStartUp);
        else if (ShouldHandleMainMenuCall)
            ShowServerError(TypeOfError.RESPONSE_ERROR, attempt);
        else if (FeedsResultPage)
            UIManager.Page<CResult_UIPage>().OnNotGettingEntries();
        else if (!QueuedCalls.Contains(id) && (body == "" || !DirectCalls.Contains(id)))
            Net.CheckAndHandleInternet(id, attempt.Retry, evenOffline: HoldsStartUp);
    }

    private void ShowServerError(TypeOfError type, Attempt attempt)
    {
        Net.KeepMainMenuRetry(attempt.Retry);
        var page = UIManager.Page<CServerErrorNoInternet_UIPage>();
        page.SetActiveLoading(false);
        page.SetUp(type, id);
    }

    private static void HideServerError()
    {
        if (!Pages.isShowingPage(EUIPageId.SERVER_ERROR_NO_INTERNET_PAGE))
            return;
        UIManager.Page<CServerErrorNoInternet_UIPage>().SetActiveLoading(false);
        Pages.HidePage(EUIPageId.SERVER_ERROR_NO_INTERNET_PAGE);
    }
}
