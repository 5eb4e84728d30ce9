/*
 * Builds the registration page as a stack of three panels and a blocker that starts hidden. The
 * builders store the controls in the page's public fields and bind their events to its handlers;
 * the page then fills the controls and shows one panel at a time. Build has to run before the
 * page's Init, which uses these fields at once.
 */
using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The registration page's three panels: sign-in, the list of states, and the confirmation.</summary>
public static class RegistrationLayout
{
    public static Widget Build(CRegistration_UIPage page) => Stack(
        page.LoginPanel = SignIn(page),
        page.StateSelectionPanel = States(page),
        page.ConfirmationPanel = Confirmation(page),
        page.RegistrationBlockerObj = LoadingLayout.Blocker().Hidden()).Cover();

    private static Widget SignIn(CRegistration_UIPage page) => Page(null, null,
        Spacer(),
        Shining(Image(LogoArt.Whole).Width(880), 1300).Height(520),
        Spacer(),
        Heading("Sign in to keep your progress"),
        Provider(Palette.Green, "Sign in with Google", page.OnGoogleRegistrationClick, page.GoogleZorbeAmountText = Figure()),
        Provider(Palette.Blue, "Sign in with Facebook", page.OnFacebookRegistrationClick, page.FBZorbeAmountText = Figure()),
        Button.Quiet("Play as guest", page.OnGuestRegistrationClick).Width(900),
        Space(140));

    /// <summary>
    /// The reward label comes in without an amount: the caller also keeps it in a page field,
    /// through which Init writes the number.
    /// </summary>
    private static Widget Provider(Accent accent, string text, Action onClick, Label reward) =>
        Button.Card(accent, onClick,
            Row(Icon(Glyphs.Person, 64), Heading(text, accent).Left().Grow(), Pill(Amount(Icons.Points, reward)))).Width(900);

    private static Widget States(CRegistration_UIPage page)
    {
        // A factory instead of a finished row, because BuildStateList needs one row for each team.
        // A tapped row passes its own name and id to SetUserState.
        page.StateTemplate = () => new CStateElement(page.SetUserState);
        page.NameInputField = Field("Search for your state");
        // The argument is ignored because OnEditInputField reads the text from the field itself.
        page.NameInputField.Changed = _ => page.OnEditInputField();
        return Page("SELECT YOUR STATE", null,
            Row(page.NameInputField.Grow(), page.ClearTextButton = Button.Glyph(Glyphs.Close, page.OnClearTextClick)),
            page.NoMatchNotice = Caption("No state has that in its name.").Margin(0, 60).Hidden(),
            page.StateList = Scroll().Gap(14),
            page.ContinueWithStateButton = Button.Primary("Continue", page.OnContinueStateButtonClick).Large())
            .WithActions(Button.Glyph(Glyphs.Help, page.OnKnowMoreClick, Palette.Blue));
    }

    /// <summary>
    /// The state row gets null as its action, so it ignores the pointer and only displays what
    /// SetUserState puts in it. Going back also clears the search, so the full list is there again.
    /// </summary>
    private static Widget Confirmation(CRegistration_UIPage page) => Page("YOUR STATE",
        page.OnGoBackFromConfirmationPageButtonClick,
        Spacer(),
        Shining(Icon(Icons.Trophy, 340), 860).Height(440),
        Title("YOU PLAY FOR"),
        page.StateElementOnConfirmationPage = new CStateElement(null).Margin(60, 0),
        Paragraph("Your wins lift your state on the leaderboards.").Colored(Palette.Muted),
        Button.Link("Know more", page.OnKnowMoreClick),
        Spacer(),
        Button.Primary("CONFIRM", page.OnConfirmStateClick).Large().Margin(bottom: 120));
}
