/*
 * Takes a new player from the sign-in to the request for a user id. Init either completes a
 * registration already under way or, after a short delay, picks a random state and tries a silent
 * Google sign-in, which falls back to a guest when it fails. The buttons start the same helpers by
 * hand. In continueAfterSignin the preferences are reset, and OnConfirmStateClick then writes name
 * and state to the profile before it asks for the id. The layout has to fill the public fields
 * before Init runs.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The first run's page. It signs in by itself, as a guest if need be, and has the server issue a user id.</summary>
public sealed class CRegistration_UIPage : UIPage
{
    private const string FirstStartKey = "FIRST_GAME_START";
    private const float AutomaticSignInDelay = 0.1f;

    public Label FBZorbeAmountText = null!;
    public Label GoogleZorbeAmountText = null!;
    public Widget ClearTextButton = null!;
    public Widget RegistrationBlockerObj = null!;
    public CStateElement StateElementOnConfirmationPage = null!;
    public Func<CStateElement> StateTemplate = null!;
    public Widget StateList = null!;
    public Widget NoMatchNotice = null!;
    public Button ContinueWithStateButton = null!;
    public InputField NameInputField = null!;
    public Widget LoginPanel = null!;
    public Widget StateSelectionPanel = null!;
    public Widget ConfirmationPanel = null!;

    private readonly List<CStateElement> elements = [];
    /// <summary>
    /// Empty until SetUserState runs; WriteChoicesToProfile replaces an empty value with a random
    /// state.
    /// </summary>
    private string userSelectedState = "";
    /// <summary>
    /// Stays true after the first Init, so a later one completes the profile even when no id is
    /// stored.
    /// </summary>
    private bool hasStartedSignIn;

    /// <summary>The player's name as the sign-in gave it.</summary>
    public string userName { get; set; } = "";

    /// <summary>Reports the first start of the hub on this device.</summary>
    public static void ReportFirstStart()
    {
        if (Prefs.Has(FirstStartKey))
            return;

        CAnalyticManager.AnalyticManager.LogEvent(FirstStartKey);
        Prefs.SetString(FirstStartKey, "Done");
    }

    public override void Init()
    {
        base.Init();
        BuildStateList();
        // Hidden until SetUserState has a state to name on it.
        ContinueWithStateButton.Active = false;
        FBZorbeAmountText.Text = CServerValues.fbLoginReward.ToString();
        GoogleZorbeAmountText.Text = CServerValues.googleLoginReward.ToString();
        ShowPanel(LoginPanel);
        Pages.ShowPage(EUIPageId.POTRAIT_LOADING_PAGE);

        // With an id the page is back only because its profile is about to be created; a new sign-in would wipe that id.
        if (hasStartedSignIn || Prefs.Has(CNetworkManager.RegisteredUidKey))
            CompleteNewProfile();
        else
            Tween.Delay(AutomaticSignInDelay, SignInAutomatically, Node);
        hasStartedSignIn = true;
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        ClearTextButton.Active = NameInputField.Text.Length > 0;
    }

    public void OnGoogleRegistrationClick()
    {
        BeginSignIn();
        CAccountAuthentication.Instance.playGamesHelper.SignIn(askPlayer: true);
    }

    public void OnFacebookRegistrationClick()
    {
        BeginSignIn();
        CAccountAuthentication.Instance.facebookHelper.LoginFacebook();
    }

    public void OnGuestRegistrationClick()
    {
        BeginSignIn();
        CAccountAuthentication.Instance.CreateGuestUser();
    }

    public void OnEditInputField()
    {
        // The match is ordinal and case-sensitive, so "north" does not find "North Hill". Every
        // name contains the empty text, which is how clearing the field brings all rows back.
        elements.ForEach(element => element.Active = element.stateName.Contains(NameInputField.Text));
        NoMatchNotice.Active = !elements.Exists(element => element.Active);
    }

    public void OnClearTextClick()
    {
        NameInputField.Text = "";
        OnEditInputField();
    }

    public void SetUserState(string stateName, int teamId)
    {
        userSelectedState = NameInputField.Text = stateName;
        ContinueWithStateButton.Text = "Continue with " + stateName;
        ContinueWithStateButton.Active = true;
        // If no team has this id, the confirmation row keeps its earlier content and the page
        // still moves on.
        if (Hub.TeamDatas.FirstOrDefault(team => team.teamId == teamId) is { } chosen)
            StateElementOnConfirmationPage.SetUp(chosen);
        OnContinueStateButtonClick();
    }

    public void OnContinueStateButtonClick()
    {
        ShowPanel(ConfirmationPanel);
        HubSounds.BigButton();
    }

    public void OnGoBackFromConfirmationPageButtonClick()
    {
        OnClearTextClick();
        ShowPanel(StateSelectionPanel);
        HubSounds.BigButton();
    }

    public void OnConfirmStateClick()
    {
        Pages.ShowPage(EUIPageId.POTRAIT_LOADING_PAGE);
        WriteChoicesToProfile();
        Net.CallGenerateUserID();
        // The state cannot be left unset here, because WriteChoicesToProfile has already filled in
        // a missing one.
        CAnalyticManager.AnalyticManager.LogEvent("STATE_" + userSelectedState);
        HubSounds.BigButton();
    }

    public void OnKnowMoreClick() => Pages.ShowPage(EUIPageId.SELECT_A_STATE_POPUP_PAGE);

    public void SetUserName(string name) => userName = name;

    public void SetBlockerStatus(bool blocked) => RegistrationBlockerObj.Active = blocked;

    /// <summary>The account has no profile yet: starts from clean preferences and confirms the state.</summary>
    public void continueAfterSignin()
    {
        // DeleteAll removes every preference, so the two account ids are read first and put back
        // afterwards. GPName is lost with the rest, so from here on an empty userName leads to the
        // guest name.
        string facebookId = Prefs.GetString(CFacebookHelper.IdKey);
        string googleId = Prefs.GetString(CGooglePlayGamesHelper.IdKey);
        Prefs.DeleteAll();
        Prefs.SetString(CFacebookHelper.IdKey, facebookId);
        Prefs.SetString(CGooglePlayGamesHelper.IdKey, googleId);
        SetBlockerStatus(false);
        ShowPanel(StateSelectionPanel);
        Pages.HidePage(EUIPageId.REGISTRATION_PAGE);
        OnConfirmStateClick();
    }

    private void BuildStateList()
    {
        // Init can run more than once on the same page, and a second pass would double the rows.
        if (elements.Count > 0)
            return;

        // The invariant culture keeps the order the same whatever language the device is set to.
        foreach (var team in Hub.TeamDatas.OrderBy(team => team.teamName, StringComparer.InvariantCulture))
        {
            elements.Add(StateList.Add(StateTemplate()));
            elements[^1].SetUp(team);
        }
    }

    private void SignInAutomatically()
    {
        var element = Rng.Pick(elements);
        // The state is chosen before the sign-in starts, because its answer may go straight on to
        // writing the profile.
        SetUserState(element.stateName, element.stateID);
        SetBlockerStatus(true);
        CAccountAuthentication.Instance.playGamesHelper.SignIn(askPlayer: false);
    }

    /// <summary>
    /// Callers run this before they call a helper: a guest sign-in lowers the blocker again within
    /// the same call, so raising it afterwards would leave it up.
    /// </summary>
    private void BeginSignIn()
    {
        SetBlockerStatus(true);
        HubSounds.BigButton();
    }

    /// <summary>A registration that an earlier run left half done has an id, but neither name nor state.</summary>
    private void CompleteNewProfile()
    {
        SetBlockerStatus(true);
        // A name in the profile means that the choices were written before; writing again could
        // replace them with a guest name and a random state.
        if (Net.GetProfile().playerName.Length == 0)
            WriteChoicesToProfile();
    }

    private void WriteChoicesToProfile()
    {
        // The name comes from the sign-in, else from the stored GPName, else from the device id.
        // With an empty userName and "Player7" stored, the profile gets "Player7".
        if (userName.Length == 0)
            userName = Prefs.GetString("GPName", CPlayerProfile.GuestName(Phone.Device.UniqueId));
        if (userSelectedState.Length == 0)
            userSelectedState = Rng.Pick(Hub.TeamDatas).teamName;

        var profile = Net.GetProfile();
        profile.playerName = userName;
        profile.playerState = userSelectedState;
        profile.playerStateID = Hub.GetStateID(userSelectedState);
    }

    /// <summary>
    /// Comparing references turns the other two panels off in the same pass, so callers need not
    /// hide the panel they leave.
    /// </summary>
    private void ShowPanel(Widget panel)
    {
        LoginPanel.Active = panel == LoginPanel;
        StateSelectionPanel.Active = panel == StateSelectionPanel;
        ConfirmationPanel.Active = panel == ConfirmationPanel;
    }
}
