/*
 * Builds the sign-in and share popups and reports the player's choice through the answer callback.
 * SignIn answers with the typed name, or null when cancelled or closed; Share answers true for the
 * copy button and false on closing. Neither closes itself or copies anything here: that is left to
 * whoever supplies the callback.
 */
using Zuvo.Kit;
using Zuvo.Platform;
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.PhoneShellTerms;

namespace ZuvoGamesTavrine;

/// <summary>The dialogs that stand in for a phone's sign-in and share sheets.</summary>
public static class SystemDialogLayout
{
    private const int MaxNameLength = 24;

    public static Widget SignIn(string provider, Action<string?> answer)
    {
        var name = Field(Say(YourName), MaxNameLength);
        // Starts disabled because the field starts empty. The name is passed on as typed, with any
        // outer spaces.
        var signIn = Button.Primary(Say(PhoneShellTerms.SignIn), () => answer(name.Text)).Disabled();
        name.Changed = text => signIn.Interactable = text.Trim().Length > 0;
        // Submitting from the keyboard obeys the button's state, so a name of spaces alone, which
        // trims to length 0, gives no answer.
        name.Submitted = text => (signIn.Interactable ? signIn.OnClick : null)?.Invoke();
        Tween.Delay(0, name.Focus, name).Unscaled();
        return Popup(Say(AccountTitle), () => answer(null),
            Icon(Icons.Player, 200),
            Paragraph(Say(AccountInfo, PhoneShellTerms.Provider(provider))),
            name,
            Caption(Say(OneName)).Wrapped(),
            Row(Button.Quiet(Say(Cancel), () => answer(null)).Grow(), signIn.Grow())).Themed(Palette.Blue);
    }

    /// <summary>
    /// Fixes the height, and the width follows the picture's proportions: 800 by 400 is shown 840
    /// wide.
    /// </summary>
    private const int PictureHeight = 420;

    public static Widget Share(ShareRequest request, Action<bool> answer) => Popup(Say(PhoneShellTerms.Share), () => answer(false),
        Heading(request.Subject).Plain(),
        SharedPicture(request.FilePath),
        Well(Paragraph(request.FullText).Plain().FontSize(36)).MaxHeight(760),
        Button.Primary(Say(Copy), () => answer(true), Glyphs.Copy).Large()).Themed(Palette.Blue);

    /// <summary>The picture that goes with the text, named by its file alone.</summary>
    private static Widget SharedPicture(string path)
    {
        // The checks run in this order so that only an existing file is read. Without a usable
        // picture a hidden spacer takes its place in the popup.
        if (path.Length == 0 || !File.Exists(path) || Picture.Decode(File.ReadAllBytes(path)) is not { } picture)
            return Spacer().Hidden();

        return Column(8,
            Image(picture).Size(PictureHeight * picture.Size.X / picture.Size.Y, PictureHeight),
            Caption(Say(SavedAs, Path.GetFileName(path))).Wrapped());
    }
}
