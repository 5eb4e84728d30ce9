/*
 * Runs the page with the host tab and the play tab, along with the calendar, the time picker and
 * the response panel that they share. The Create and Join panels call back here to open pickers or
 * report complaints; a success arrives through onSuccessTournamentCode and a refusal through
 * onError, and both go through Respond. onBackButton closes the open panel, and for two of them
 * closing also acts: the time picker hands over its time, and the response leads on to the next
 * step. The widget fields have to be filled before Init runs.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Creates or joins a tournament, and reports the server's answer.</summary>
public sealed class CZuvoTournamentEntry_UIPage : CompetitionPage
{
    private const int HostTab = 0, PlayTab = 1;

    public readonly CZuvoTournamentCreate_UIPage Create;
    public readonly CZuvoTournamentJoin_UIPage Join;
    public readonly CalendarController Calendar = new();
    public readonly CTimeInpulScrollPanelScript TimePicker = new();

    public TabStrip Tabs = null!;
    public Widget Create_Panel = null!;
    public Widget Join_Panel = null!;
    public Widget TimeInputPanel = null!;
    public Widget tournamentSuccessPanel = null!;
    public Label tournamentHeaderResponseStatus = null!;
    public Label tournamentResponseStatus = null!;
    public Label ZuvoTournamentCodeText = null!;
    public Widget CodeBox = null!;
    public Widget GratificationPopupOKayButton = null!;
    public Widget SuccessPicture = null!;
    public Widget FailurePicture = null!;

    private Response response;
    private string tournamentCode = "";
    private bool doOnceForTimeInputPanel;
    /// <summary>
    /// One picker serves both the start and the cut-off, so this callback decides which field gets
    /// the time.
    /// </summary>
    private Action<string>? onTimeChosen;

    public CZuvoTournamentEntry_UIPage() => (Create, Join) = (new(this), new(this));

    private enum Response { Refused, Created, Joined }

    public override void Init()
    {
        ShowTitle("Tournaments");
        // The first opening of the time picker after this presets it from the current time; later
        // ones keep what the host last set.
        doOnceForTimeInputPanel = false;
        Create.CutOffRow.Active = TimePicker.AsksForCutOff;
    }

    /// <summary>
    /// Closes the panels without their results: a time still being picked is dropped here, whereas
    /// onBackButton would hand it over.
    /// </summary>
    public override void DeInit() =>
        TimeInputPanel.Active = Calendar._calendarPanel.Active = tournamentSuccessPanel.Active = false;

    public void onCreateClicked() => OnTabChanged(HostTab);

    public void onJoinlicked() => OnTabChanged(PlayTab);

    public void OnTabChanged(int tab)
    {
        HubSounds.SmallButton();
        Tabs.Selected = tab;
        (Create_Panel.Active, Join_Panel.Active) = (tab == HostTab, tab == PlayTab);
        if (tab == PlayTab)
            Join.Prepare();
    }

    /// <summary>Opens the join panel with a code filled in.</summary>
    public void OnTransitionToJoinPage(string code)
    {
        onJoinlicked();
        Join.tournamentIDText.Text = code;
    }

    /// <summary>Closing the picker is what chooses its time.</summary>
    public void EnableTimeInputPanel(string hint, Action<string> onChosen)
    {
        // At 14:03 the preset is 14:15: nine minutes on is 14:12, which is rounded up to the next
        // step of five.
        if (!doOnceForTimeInputPanel)
            TimePicker.SetUpCurrentTime(Now);
        doOnceForTimeInputPanel = true;
        TimePicker.InfoText.Text = hint;
        onTimeChosen = onChosen;
        TimeInputPanel.Active = true;
    }

    public void onSuccessTournamentCode(string code, bool isNewTournament)
    {
        TournamentPrefs.ListIsStale = true;
        if (!isNewTournament)
        {
            Respond(Response.Joined, "You have successfully registered for the tournament");
            return;
        }

        // Joining has returned by now, so only a created tournament costs a credit.
        TournamentPrefs.Credits--;
        Hub.SetUpdateProfileOnMenu();
        ZuvoTournamentCodeText.Text = tournamentCode = code;
        Respond(Response.Created, $"Tournament {Create.tournamentNameText.Text} has been created. Share the code {code} " +
            $"with your {Create.PlayerCount} participants to get them to join the tournament.");
    }

    public void onError(string message) => Respond(Response.Refused, message);

    public void shareZuvoTournamentCode()
    {
        // The code is empty until a tournament has been created on this page, and then there is
        // nothing to share.
        if (tournamentCode.Length > 1)
            CFirebaseHelper.Instance.CreateFirebaseTournamentLink(tournamentCode);
    }

    public void onMyMatchesButton()
    {
        HubSounds.BigButton();
        GoTo(ZUVOTOURNAMENTVIEWSCHEDULE_PAGE);
    }

    public void onClickBackButton() => UIManager.Page<CZuvoTournamentViewSchedule_UIPage>().onClickBackButton();

    /// <summary>Closes the innermost of the page's panels, or else the page.</summary>
    public void onBackButton()
    {
        if (TimeInputPanel.Active)
        {
            // The GetTime call that follows also sets the picker's CutOff, from which the create
            // panel later works out the cut-off fields.
            TimeInputPanel.Active = false;
            onTimeChosen?.Invoke(TimePicker.GetTime());
        }
        else if (Calendar._calendarPanel.Active)
        {
            Calendar._calendarPanel.Active = false;
        }
        else if (tournamentSuccessPanel.Active)
        {
            CloseResponse();
        }
        else
        {
            GoTo(ZUVOTOURNAMENTVIEWSCHEDULE_PAGE);
        }
        HubSounds.BigButton();
    }

    private void Respond(Response kind, string message)
    {
        // CloseResponse reads this to decide where to go. Created shows the code box and no okay
        // button, Joined the okay button with the success picture, and Refused the okay button
        // with the failure picture.
        response = kind;
        tournamentHeaderResponseStatus.Text = kind == Response.Refused ? "Uh Oh!" : "Success!";
        tournamentResponseStatus.Text = message;
        (CodeBox.Active, GratificationPopupOKayButton.Active) = (kind == Response.Created, kind != Response.Created);
        (FailurePicture.Active, SuccessPicture.Active) = (kind == Response.Refused, kind != Response.Refused);
        tournamentSuccessPanel.Active = true;
    }

    /// <summary>A host has no seat until they join like anyone else, so that is where a new tournament leads.</summary>
    private void CloseResponse()
    {
        // A refusal does no more than close the panel, so the form stays as filled for another
        // try.
        tournamentSuccessPanel.Active = false;
        if (response == Response.Created)
            OnTransitionToJoinPage(tournamentCode);
        else if (response == Response.Joined)
            onViewEditSchedule();
    }

    private void onViewEditSchedule()
    {
        onMyMatchesButton();
        UIManager.Page<CZuvoTournamentViewSchedule_UIPage>().OnParticipatedTournamentPanelClick();
    }
}
