/*
 * Tells the player that a server call failed and lets them retry or leave. SetUp picks the texts,
 * keeps the failed call and shows the page, while Init clears the retry count and puts back the
 * first set of buttons. A click on retry raises the loading overlay and repeats the call; whoever
 * learns that it ended must call SetActiveLoading(false), which also decides whether another retry
 * is offered.
 */
namespace ZuvoGamesTavrine;

/// <summary>Reports a failed call that feeds the page in view, with three retries and a way back to the menu.</summary>
public sealed class CServerErrorNoInternet_UIPage : UIPage
{
    private const int MaxRetries = 3;

    public Label HeaderText = null!;
    public Label BodyText = null!;
    public Widget LoadingObj = null!;
    public Widget OkayButton = null!;
    public Widget RetryButton = null!;

    private int retryCtr;

    public enum TypeOfError
    {
        SERVER_ERROR,
        RESPONSE_ERROR,
    }

    public eNetworkCall CurrentNetworkCall { get; private set; }

    public void SetUp(TypeOfError error, eNetworkCall call)
    {
        (HeaderText.Text, BodyText.Text) = error == TypeOfError.RESPONSE_ERROR
            ? ("CONNECTION ERROR", "PLEASE CHECK YOUR INTERNET CONNECTION AND TRY AGAIN")
            : ("SERVER ERROR", $"PLEASE TRY AGAIN LATER \nError #{(int)call}");
        CurrentNetworkCall = call;
        Pages.ShowPage(EUIPageId.SERVER_ERROR_NO_INTERNET_PAGE);
    }

    public override void Init()
    {
        (RetryButton.Active, OkayButton.Active, LoadingObj.Active) = (true, false, false);
        retryCtr = 0;
        base.Init();
    }

    public void SetActiveLoading(bool loading)
    {
        LoadingObj.Active = loading;
        // The limit is checked only as loading ends, so the third retry still runs: its click
        // makes the count 3, and OKAY replaces RETRY once that call is over.
        if (!loading && retryCtr >= MaxRetries)
            (RetryButton.Active, OkayButton.Active) = (false, true);
    }

    public void OnRetryClick()
    {
        HubSounds.SmallButton();
        retryCtr++;
        SetActiveLoading(true);
        Net.RetryMainMenuCall();
    }

    public void OnExitClick()
    {
        HubSounds.SmallButton();
        // The loading pages go as well, since the call that raised them may never finish.
        Pages.HidePage(EUIPageId.POTRAIT_LOADING_PAGE);
        Pages.HidePage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        Pages.HidePage(EUIPageId.SERVER_ERROR_NO_INTERNET_PAGE);
        // In a tournament the hub keeps its state, and only the pages close.
        if (Hub.CurrentStateId != StateEvents.TOURNAMENT_STATE)
            Hub.ChangeToMenuState();
    }
}
