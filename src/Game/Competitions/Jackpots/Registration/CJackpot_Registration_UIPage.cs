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
    private EntryFee fee;

    /// <summary>The earlier registration for this event, whose details cannot be changed.</summary>
    private CJackpotProfileData? locked;

    private string PlayerName => locked?.n ?? PlayerNameInputField.Text;

    private string PlayerNumber => locked?.m ?? PlayerNumberInputField.Text;

    public void SetUp(string tournamentId) => TournamentID = tournamentId;

    public override void Init()
    {
        CAnalyticManager.Report("EVENT_REGISTERPAGE");
        ShowTitle("Register");
        GameBanner.Picture = Hub.SelectedGameData.bannerSprite;
        EventNameText.Text = $"{JackpotEntries.ActiveEvent(TournamentID)?.tournamentName}\n{Hub.SelectedGameData.gameName}";
        ErrorText.Active = false;

        fee = JackpotEntries.SelectedGameOf(TournamentID)?.Fee ?? default;
        EnterButton.Text = fee.IsFree ? "REGISTER" : $"ENTRY {fee.Amount}";
        EnterButton.Icon!.Picture = fee.IsFree ? Icons.Ticket : fee.Icon;

        locked = JackpotEntries.Registration(TournamentID);
        Reset(PlayerNameInputField, locked?.n ?? "Enter your name");
        Reset(PlayerNumberInputField, locked?.m ?? "Enter mobile number");
        OnEditing();
    }

    public override void OnBackClick() => GoTo(JACKPOT_GAME_DISPLAY_PAGE);

    public void OnEditing() => EnterButton.Interactable =
        locked is not null || (PlayerName != "" && PlayerNumber.Length >= ShortestNumber && ReadTheDisclaimer.IsOn);

    public void OnDisclaimerToggleClick()
    {
        HubSounds.SmallButton();
        OnEditing();
    }

    public void OnTermsAndConditionsClicked() => Phone.Browser.Open(AppLinks.PrivacyPolicy);

    public void OnRegistrationClick()
    {
        HubSounds.SmallButton();
        if (!JackpotEntries.HasEntered(TournamentID, Hub.SelectedGameData.gameID) && !fee.CheckFunds())
            return;

        ErrorText.Active = false;
        Pages.ShowPage(TRANSPARENT_LOADING_PAGE);
        Net.CallRegisterJackpotTournament(TournamentID, PlayerName, PlayerNumber, fee);
    }

    public void OnRefused(CZuvoTournamentErrorResponseStructure refusal)
    {
        Pages.HidePage(TRANSPARENT_LOADING_PAGE);
        (ErrorText.Text, ErrorText.Active) = (refusal.error, true);
    }

    private void Reset(InputField field, string placeholder) =>
        (field.Text, field.Placeholder, field.Interactable) = ("", placeholder, locked is null);
}
