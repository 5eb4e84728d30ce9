/*
 * Builds the widget trees of two pop-ups, and turns a login type into its icon and name. Each
 * builder creates the controls, stores those the page needs later in the page's own fields, and
 * binds the clicks to the page's methods. The page must not touch those fields until its builder
 * has run.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The choice between two profiles, and the warning before a sign-out.</summary>
public static class AccountLayouts
{
    public static Picture IconOf(LoginType account) => account == LoginType.FACEBOOK ? Icons.Friends : Icons.Globe;

    public static string NameOf(LoginType account) => account == LoginType.FACEBOOK ? "Facebook" : "Google Play";

    public static Widget DualProfile(CDualProfile_UIPage page)
    {
        // The toggle group reports a card by its index and that index picks the handler here, so
        // this order has to match the order of the two Choice cards below: 0 is the existing
        // profile, 1 the current one.
        Action[] cards = [page.OnExistingProfileClick, page.OnCurrentProfileClick];
        page.Choice = new ToggleGroup(card => cards[card]());
        return Popup("TWO PROFILES", page.OnBackClick,
            Paragraph("This account already has a profile. Which one do you want to play with?"),
            Grid(2,
                Choice(page.Choice, page.ExistingProfileElement = new CProfileElementScript("EXISTING", Palette.Blue)),
                Choice(page.Choice, page.CurrentProfileElement = new CProfileElementScript("CURRENT", Palette.Teal))),
            Caption("You will lose access to the other one and to what it has won.").Wrapped(),
            page.UseSelectedProfileButton = Button.Primary("USE SELECTED PROFILE", page.OnUseSelectedProfileClick));
    }

    public static Widget LogoutWarning(CDataLostWarning_UIPage page) => Popup("LOG OUT?", page.OnCancleClick,
        page.IconImage = Icon(null, 240).With(Icon(Icons.Warning, 110).At(Anchor.BottomRight, 30, -10)),
        Paragraph("This account will no longer be linked to your profile, and cannot bring it back on another device."),
        Row(Button.Quiet("CANCEL", page.OnCancleClick).Grow(), Button.Danger("LOG OUT", page.OnOkayClick).Grow()))
        .Themed(Palette.Red);
}
