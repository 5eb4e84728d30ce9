/*
 * Collects the player's name and number and sends them with the entry fee to register for the
 * hub's selected game. SetUp gives the event id before Init. If the player already has a
 * registration for the event, its details replace the input and the fields are locked.
 * OnRegistrationClick checks the funds and sends the request, and OnRefused brings the form back
 * with the server's message.
 */
using Zuvo.Platform;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Registers the player for a game of a jackpot event. For a second game of it only the fee is left to settle.</summary>
public sealed class CJackpot_Registration_UIPage : CompetitionPage
{
    private const int ShortestNumber = 10;

    public Image GameBanner = null!;
    public Label EventNameText = null!;
    public InputField PlayerNameInputField = null!;
    public InputField PlayerNumberInputField = null!;
    public Toggle ReadTheDisclaimer = null!;
    public Label ErrorText = null!;
    public Button EnterButton = null!;

    private string TournamentID = "";
    private EntryFee entryFee;

    /// <summary>The earlier registration for this event, whose details cannot be changed.</summary>
    private CJackpotProfileData? lockDetails;

    /// <summary>
    /// The locked name is used even though Reset leaves the field's text empty, as the old name
    /// appears only as its placeholder.
    /// </summary>
    private string PlayerName => lockDetails?.n ?? PlayerNameInputField.Text;

    private string PlayerNumber => lockDetails?.m ?? PlayerNumberInputField.Text;

    /// <summary>A profile that came from the server holds no number; the server then keeps the one it has.</summary>
    private string NumberPlaceholder => lockDetails is null ? "Enter mobile number"
        : lockDetails.m == "" ? "The number you registered with"
        : lockDetails.m;

    public void SetUp(string tournamentId) => TournamentID = tournamentId;

    public override void Init()
    {
        CAnalyticManager.Report("EVENT_REGISTERPAGE");
        ShowTitle("Register");
        GameBanner.Picture = Hub.SelectedGameData.bannerSprite;
        EventNameText.Text = $"{JackpotEntries.ActiveEvent(TournamentID)?.tournamentName}\n{Hub.SelectedGameData.gameName}";
        ErrorText.Active = false;

        // If the event has stopped running there is no game to ask, and the default EntryFee is
        // used.
        entryFee = JackpotEntries.SelectedGameOf(TournamentID)?.Fee ?? default;
        EnterButton.Text = entryFee.IsFree ? "REGISTER" : $"ENTRY {entryFee.Amount}";
        EnterButton.Icon!.Picture = entryFee.IsFree ? Icons.Ticket : entryFee.Icon;

        // Must be set before the lines below: both placeholders, the locking in Reset and the test
        // in OnEditing depend on it.
        lockDetails = JackpotEntries.Registration(TournamentID);
        Reset(PlayerNameInputField, lockDetails?.n ?? "Enter your name");
        Reset(PlayerNumberInputField, NumberPlaceholder);
        OnEditing();
    }

    public override void OnBackClick() => GoTo(JACKPOT_GAME_DISPLAY_PAGE);

    /// <summary>
    /// An earlier registration enables the button at once, without the disclaimer. Otherwise a
    /// name, a ticked disclaimer and at least 10 characters of number are needed, so 9 digits keep
    /// it disabled.
    /// </summary>
    public void OnEditing() => EnterButton.Interactable =
        lockDetails is not null || (PlayerName != "" && PlayerNumber.Length >= ShortestNumber && ReadTheDisclaimer.IsOn);

    public void OnDisclaimerToggleClick()
    {
        HubSounds.SmallButton();
        OnEditing();
    }

    public void OnTermsAndConditionsClicked() => AppLinks.Open(AppLinks.PrivacyPolicy);

    public void OnRegistrationClick()
    {
        HubSounds.SmallButton();
        // A game already entered skips the funds check, so the request can be sent again without
        // it.
        if (JackpotEntries.HasRegisteredForThisGame(TournamentID, Hub.SelectedGameData.gameID) || entryFee.CheckFunds())
            OnPurchaseSuccessful();
    }

    public void OnRefused(CZuvoTournamentErrorResponseStructure refusal)
    {
        Pages.HidePage(TRANSPARENT_LOADING_PAGE);
        (ErrorText.Text, ErrorText.Active) = (refusal.error, true);
    }

    /// <summary>
    /// Reached once the funds check has passed or been skipped, before the server has answered. The
    /// old error is hidden and the loading page covers the form, which OnRefused uncovers again.
    /// </summary>
    private void OnPurchaseSuccessful()
    {
        ErrorText.Active = false;
        Pages.ShowPage(TRANSPARENT_LOADING_PAGE);
        Net.CallRegisterJackpotTournament(TournamentID, PlayerName, PlayerNumber, entryFee);
    }

    private void Reset(InputField field, string placeholder) =>
        (field.Text, field.Placeholder, field.Interactable) = ("", placeholder, lockDetails is null);
}
