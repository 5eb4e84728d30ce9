/*
 * Builds the registration form and its confirmation page, and stores in the pages' fields the
 * widgets they change later. Each builder must run before its page's Init, which writes to those
 * fields. Input flows the other way through callbacks: typing and ticking lead to OnEditing, which
 * enables or disables the button.
 */
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CompetitionParts;

namespace ZuvoGamesTavrine;

/// <summary>The form for entering a jackpot event, and its confirmation.</summary>
internal static class JackpotRegistrationLayout
{
    private const int NameLength = 24;
    /// <summary>
    /// Together with the page's minimum of 10, this lets a first registration through with a number
    /// of 10 to 15 digits.
    /// </summary>
    private const int NumberLength = 15;

    /// <summary>
    /// The enter button needs an icon from the start, because Init swaps the picture of that icon
    /// for a ticket or the fee's currency. The error line is hidden by Init and shown only on a
    /// refusal.
    /// </summary>
    public static Widget Form(CJackpot_Registration_UIPage page) =>
        UnderTopBar(
            Stack(page.GameBanner = Image(null),
                page.EventNameText = Title().Plain().FontSize(62).Left().Width(540).At(Anchor.Left, 56, 6)),
            Panel(
                Steps((Icons.Ticket, "Enter once"), (Icons.Target, "Win to score"), (Icons.ChestOpen, "Top ten get paid")),
                Divider(),
                Labelled("NAME ON THE LEADERBOARD",
                    page.PlayerNameInputField = Field("", NameLength, changed: _ => page.OnEditing())),
                Labelled("MOBILE NUMBER (NEVER SHOWN TO OTHER PLAYERS)",
                    page.PlayerNumberInputField = Field("", NumberLength, digitsOnly: true, _ => page.OnEditing())),
                page.ReadTheDisclaimer = Checkbox("I have read the disclaimer and accept it",
                    changed: _ => page.OnDisclaimerToggleClick()),
                Paragraph($"Every match is played for {CompetitionPage.MatchStake} coins. " +
                    "Prizes are paid in the game's own coins and gems, and entry fees are not returned.")
                    .FontSize(32).Colored(Palette.Muted).Left(),
                Button.Link("Terms and privacy", page.OnTermsAndConditionsClicked))
            .Justify(Justify.Center).Gap(28).Grow(),
            page.ErrorText = ErrorLine(),
            page.EnterButton = Button.Primary("REGISTER", page.OnRegistrationClick, Icons.Ticket).Large());

    /// <summary>
    /// Message is created empty, as its text depends on whether the event has started and is chosen
    /// in the page's Init.
    /// </summary>
    public static Widget Complete(CJackpot_PreRegistration_Complete_UIPage page) =>
        UnderTopBar(Column(50,
            Ribbon("YOU'RE IN!", Palette.Pink),
            Shining(Icon(Icons.Ticket, 520).Floating(), reach: 950).Margin(0, 60),
            page.Message = Heading().Wrapped().Margin(60, 0),
            Button.Primary("OKAY", page.OnOkClick).Large()).Justify(Justify.Center).Grow());
}
