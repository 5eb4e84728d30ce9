/*
 * Runs the poll page from finding an open poll to posting the vote. Init either asks the server
 * for polls or hands the saved list to SetUp, which shows the open poll, the card of one already
 * answered, or a notice that there is none. Picking a row goes through SetSelectedPlayer, which
 * keeps the number, the texts and the submit button in step. OnGameUpdate counts down to the close
 * and then fetches again. The flag doneElements lets SetUp fill the page once per opening or
 * refresh.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The prediction poll: the player picks one cricketer of two squads as the answer to the day's question.</summary>
/// <remarks>This file finds the open poll and takes the pick; the result and its sharing have their own.</remarks>
public sealed partial class CMelvikPoll_UIPage : UIPage
{
    /// <summary>
    /// Holds the pollID of the last vote that was accepted. It is read with -1 as the default, for
    /// an installation that has not voted yet.
    /// </summary>
    private const string AnsweredKey = "MelvikPollSubmittedMatchId";
    private const string NoPolls_NoPollsAvailable = " There are no Polls available at the moment.\nPlease, try again later.";
    private const string NoPolls_PlayerAlreadySubmittedThePolls =
        "You have already made your prediction.\n Come back again for the next one.";
    private const int HoursBetweenEmptyFetches = 2;
    private const int LongestName = 21;
    private const int DefaultShareReward = 200;

    public Label HeaderText = null!, MatchNumberText = null!, MatchTypeText = null!, TimeRemainingText = null!;
    public Label QuestionText = null!, QuestionStatementText = null!, AnswerText = null!;
    public Label CustomHudProfileText = null!, RewardCoinsText = null!, NoPollsText = null!;
    public SquadView Team1 = new(), Team2 = new();
    public PlayerPicture OwnPicture = null!;
    public Image AnswerImage = null!;
    public InputField NameEnterField = null!;
    public Button ShareScreenShotButton = null!;
    public Widget PollPanel = null!, SelectPlayerPopupPanel = null!, NoPollsAvailablePopUp = null!;

    /// <summary>The match card, over the poll and over the notice that it is already answered.</summary>
    public Widget FixturePanel = null!;

    /// <summary>The player's own answer on that notice, while this run of the game remembers it.</summary>
    public Widget PickedPanel = null!;
    public Label PickedText = null!;
    public Image PickedImage = null!;
    public CPollRegistration_UIPanel RegistrationPanelRef = new();

    /// <summary>
    /// Starts as an empty poll, not null, so that the update and DeInit can use it before any poll
    /// has been shown.
    /// </summary>
    private CMelvikPollObject m_pollElement = new();
    private List<CMelvikPlayerElement> elements = [];
    /// <summary>
    /// 0 means no pick. No player can have that number, because place 0 is the name of the first
    /// side.
    /// </summary>
    private int SelectedPlayerID;
    private DateTime endTime;
    /// <summary>
    /// The whole seconds last written to the label, so that the text is built once a second and not
    /// every frame; -1 forces the first write.
    /// </summary>
    private long secondsShown;

    /// <summary>The page has been filled, so a late reply must not undo what the player has done on it.</summary>
    private bool doneElements;

    private static CServerValues.CZUVOGAMESJSON3 Tuning => CServerValues.Instance.READERJSON3;

    /// <summary>
    /// A reward of 0 from the server counts as not set and becomes 200.
    /// </summary>
    private static int ShareReward => Tuning.PollShareReward == 0 ? DefaultShareReward : Tuning.PollShareReward;

    /// <summary>"05:09:30", under "2 Days" when there are any.</summary>
    public static string FormatRemaining(TimeSpan left) =>
        left.Days switch { 0 => "", 1 => "1 Day\n", var days => $"{days} Days\n" } + left.ToString(@"hh\:mm\:ss");

    public override void Init()
    {
        var topBar = Hub.HudPageRef;
        topBar.SetActiveProfileObj(false);
        topBar.ShowBackButton();
        topBar.HideCurrencyObjs();
        topBar.SetNameText("Predict and Vote");

        var name = Net.PlayerProfile.playerName;
        // A name of 21 characters is shown whole; one of 22 or more is cut to its first 20.
        CustomHudProfileText.Text = name.Length > LongestName ? name[..(LongestName - 1)] : name;
        OwnPicture.ShowOwn();
        toDisplayOnScreenImage.Active = false;
        RewardCoinsText.Text = $"{ShareReward}";
        // Clearing doneElements has to come before SetUp below, which would otherwise return at
        // once.
        doneElements = PollPanel.Active = PollPostSuccessPanel.Node.Active = NoPollsAvailablePopUp.Active = false;
        if (Hub.GetShouldRefreshPolls() && Hub.ShouldRefreshTimeDuringNoPolls())
            RefreshPolls(silently: false);
        else
            SetUp(Hub.GetMelvikPollList(), replaceSaved: false);
    }

    public override void DeInit()
    {
        // Done even when the page is not active, so that the countdown cannot go on and start a
        // refresh. The top bar is given back only by an active page.
        m_pollElement.IsCurrentPollOn = false;
        if (!Active)
            return;

        Hub.HudPageRef.SetActiveProfileObj(true);
        Hub.HudPageRef.ShowCurrencyObjs();
        Hub.HudPageRef.HideBackButton(instantly: true);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        if (m_pollElement.IsCurrentPollOn)
            UpdateTimeRemainingForPoll();
    }

    /// <summary>
    /// Clearing doneElements lets the next SetUp fill the page again. A silent refresh differs only
    /// in not showing the loading page.
    /// </summary>
    public void RefreshPolls(bool silently)
    {
        if (!silently)
            Pages.ShowPage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        doneElements = false;
        Net.ListMelvikPolls();
    }

    /// <summary>
    /// A null list is treated like an empty one, but it does not overwrite the saved polls.
    /// </summary>
    public void SetUp(CMelvikPollList? polls, bool replaceSaved)
    {
        if (doneElements)
            return;

        doneElements = true;
        if (replaceSaved && polls is not null)
            Hub.SaveMelvikPollsList(polls);

        // The first poll whose start and end times enclose the present, as CompareTime judges it;
        // later ones in the list are ignored.
        var open = polls?.m_polls.Find(poll => Hub.CompareTime(poll.startDateTime, poll.endDateTime));
        if (open is not null && open.pollID != Prefs.GetInt(AnsweredKey, -1))
        {
            InitElements(open);
            return;
        }

        UIManager.Page<CMenu_UIPage>().ShouldEnableMelvikPollAnim(false);
        // This hides the match card, so ShowAnswered, which turns it on again, has to come after
        // it.
        ShowNoPollsAvailablePopup(alreadyAnswered: open is not null);
        // Only the lack of an open poll puts off the next fetch, by two hours.
        if (open is null)
            Hub.PutOffPollRefresh(TimeSpan.FromHours(HoursBetweenEmptyFetches));
        else
            ShowAnswered(open);
    }

    public void ShowNoPollsAvailablePopup(bool alreadyAnswered)
    {
        NoPollsText.Text = alreadyAnswered ? NoPolls_PlayerAlreadySubmittedThePolls : NoPolls_NoPollsAvailable;
        (NoPollsAvailablePopUp.Active, PollPanel.Active, RegistrationPanelRef.Node.Active) = (true, false, false);
        (FixturePanel.Active, PickedPanel.Active) = (false, false);
    }

    /// <summary>
    /// The empty text is contained in every name, so all rows come back after an earlier search;
    /// OnEditInputField also opens the panel.
    /// </summary>
    public void ShowSelectPlayerPopup()
    {
        OnEditInputField("");
        CAnalyticManager.Report("MELVIKPOLL_SELECTPLAYER_POPUP");
    }

    public void HideSelectPlayerPopup() => SelectPlayerPopupPanel.Active = false;

    public void OnEditInputField(string typed)
    {
        SelectPlayerPopupPanel.Active = true;
        // The match is case-sensitive and may lie anywhere in the name: "an" finds "Dan" but not
        // "ANN".
        elements.ForEach(row => row.Active = row.playerName.Contains(typed, StringComparison.Ordinal));
    }

    /// <summary>Submits the prediction.</summary>
    public void OnGrabScreenClick()
    {
        // An empty name field means nothing was picked, and then nothing is posted.
        if (NameEnterField.Text != "")
            Net.MelvikPollPostScore(m_pollElement.pollID, SelectedPlayerID);
    }

    /// <summary>
    /// Closes the result panel in any case. If the list of players is open, only that closes too;
    /// otherwise the player goes back to the menu.
    /// </summary>
    public override void OnBackClick()
    {
        PollPostSuccessPanel.Node.Active = false;
        if (SelectPlayerPopupPanel.IsLive)
            HideSelectPlayerPopup();
        else
            Hub.ChangeToMenuState();
    }

    /// <summary>
    /// "A~B" gives A and B, "A" gives A and an empty text, and parts after the second are dropped.
    /// </summary>
    private static (string First, string Second) Halves(string text) =>
        text.Split('~') is [var first, var second, ..] ? (first, second) : (text, "");

    private void InitElements(CMelvikPollObject poll)
    {
        Prefs.SetInt("MelvikLastSavedPollID", poll.matchId);
        ShowFixture(poll);
        (NoPollsAvailablePopUp.Active, PollPanel.Active) = (false, true);
        RegistrationPanelRef.Node.Active = !CPollRegistration_UIPanel.IsRegistered;
        (QuestionText.Text, QuestionStatementText.Text) = Halves(poll.pollQuestion);

        // Players are numbered by their place in the two squads laid end to end, names of the sides included.
        var (first, second) = (poll.pollSquad1.Split('~'), poll.pollSquad2.Split('~'));
        // With a name and 11 players in each squad, the first side's players are 1 to 11, place 12
        // is the second side's name, and its players are 13 to 23. The vote posts this number, so
        // the order must stay as the server sent it.
        elements = [.. Team1.Show(first, 0, SetSelectedPlayer), .. Team2.Show(second, first.Length, SetSelectedPlayer)];
        // Needs the new rows in place, since it marks each of them; null clears a pick left from
        // an earlier poll.
        SetSelectedPlayer(null);
    }

    /// <summary>The match card of a poll, counting down to its close.</summary>
    private void ShowFixture(CMelvikPollObject poll)
    {
        (m_pollElement, poll.IsCurrentPollOn, endTime, secondsShown) = (poll, true, Net.GetTimeFromString(poll.endDateTime), -1);
        FixturePanel.Active = true;

        // The server sends the series' name in this field.
        HeaderText.Text = poll.pollImgURL;
        (MatchNumberText.Text, MatchTypeText.Text) = Halves(poll.pollHeading);
        Team1.ShowSide(poll.pollSquad1.Split('~')[0]);
        Team2.ShowSide(poll.pollSquad2.Split('~')[0]);
    }

    /// <summary>The card of a poll already answered, with the answer when it was given in this run of the game.</summary>
    private void ShowAnswered(CMelvikPollObject poll)
    {
        // Has to be worked out before ShowFixture, which replaces m_pollElement and would make the
        // ids always equal.
        bool pickKnown = poll.pollID == m_pollElement.pollID && SelectedPlayerID != 0;
        (PickedPanel.Active, PickedText.Text, PickedImage.Picture) = (pickKnown, AnswerText.Text, AnswerImage.Picture);
        ShowFixture(poll);
    }

    /// <summary>
    /// The one place where the pick changes. Null means none: number 0, an empty name, a question
    /// mark for the picture and a disabled submit button.
    /// </summary>
    private void SetSelectedPlayer(CMelvikPlayerElement? chosen)
    {
        (SelectedPlayerID, NameEnterField.Text) = (chosen?.playerNumber ?? 0, chosen?.playerName ?? "");
        (AnswerText.Text, AnswerImage.Picture) = (chosen?.playerName ?? "Choose who", chosen?.Helmet ?? Icons.Question);
        elements.ForEach(row => row.IsCurrentElementSelected(row == chosen));
        ShareScreenShotButton.Interactable = chosen is not null;
        HideSelectPlayerPopup();
    }

    private void UpdateTimeRemainingForPoll()
    {
        var left = endTime - Net.GetCurrentTimeInDateTime();
        if (left < TimeSpan.Zero)
        {
            // Switched off before the refresh, or each frame until the reply would ask the server
            // again.
            m_pollElement.IsCurrentPollOn = false;
            RefreshPolls(silently: false);
        }
        else if ((long)left.TotalSeconds != secondsShown)
        {
            (secondsShown, TimeRemainingText.Text) = ((long)left.TotalSeconds, FormatRemaining(left));
        }
    }
}
