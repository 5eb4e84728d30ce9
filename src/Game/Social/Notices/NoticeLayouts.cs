/*
 * Builds the widget trees for three microphone notices, two notification notices and one about
 * graphics. Each method takes the page that owns the notice and ties that page's handlers to the
 * buttons, so the pages hold the behaviour and the look stays here. The handler that dismisses a
 * notice is passed twice, to the frame and to a button, which makes both ways out do the same.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The notices about permissions and graphics.</summary>
public static class NoticeLayouts
{
    /// <summary>
    /// Shared by the three microphone notices and drawn in code on a 128 by 128 canvas.
    /// </summary>
    private static readonly Picture Microphone = new("notice/microphone", 128, 128, canvas =>
    {
        var stand = Shape.Path("M30 58a34 34 0 0 0 68 0M64 92V114M44 116H84");
        // The same path is stroked twice, 13 wide and then 7 wide, which leaves a dark rim of 3 on
        // each side. In the other order the wide stroke would cover the narrow one.
        canvas.Outline(stand, Palette.Gold.Edge, 13);
        canvas.Outline(stand, Palette.Gold.Light, 7);
        canvas.Solid(Shape.Box(44, 8, 40, 70, 20), Palette.Blue);
        // These three lines lie inside the blue capsule, so they have to be drawn after it.
        canvas.Outline(Shape.Path("M55 30H73M55 42H73M55 54H73"), Color.White, 4);
    });

    public static Widget MicrophoneRequest(CPermissionPopUp_UIPage page) => Prompt("MICROPHONE", page.OnDenyClick, Microphone,
        Text("Rooms with voice chat need your microphone. May Zuvo Games ask for it?"),
        Button.Quiet("DENY", page.OnDenyClick), Button.Primary("ALLOW", page.OnAllowClick)).Themed(Palette.Blue);

    public static Widget MicrophoneDenied(CMicDeniedPopUp_UIPage page) => Prompt("NO MICROPHONE", page.OnClose, Microphone,
        Text("The microphone is blocked. Allow it in your system settings to enter rooms with voice chat."),
        Button.Primary("OK", page.OnClose)).Themed(Palette.Red);

    public static Widget MicrophoneSetting(CMicroPhoneSettingDisclaimer_PopUp_UIPage page) =>
        Prompt("MICROPHONE", page.OnClose, Microphone,
            Text("You can allow or block the microphone at any time in your system settings."),
            Button.Primary("OK", page.OnClose)).Themed(Palette.Blue);

    /// <summary>
    /// Both buttons grow, so they share the width of the row. Closing the popup counts as NOT NOW.
    /// </summary>
    public static Widget NotificationOffer(CNotificationPopupDisplay_UIPage page) => Popup("NOTIFICATIONS", page.OnBackClick,
        Shining(Icon(Icons.Bell, 260).Floating()),
        Paragraph("Be the first to know when a free spin or a reward is waiting for you."),
        Row(Button.Quiet("NOT NOW", page.OnBackClick).Grow(), Button.Primary("ENABLE", page.OnEnableNotificationsClick).Grow()))
        .Themed(Palette.Blue);

    public static Widget NotificationsBlocked(CNotificationPermissionSettings_UIPage page) =>
        Prompt("NOTIFICATIONS", page.OnBackClick, Icons.Bell,
            Text("Notifications are blocked. Allow them for Zuvo Games in your system settings, then switch them on here."),
            Button.Primary("OK", page.OnBackClick)).Themed(Palette.Red);

    /// <summary>
    /// The string is not interpolated: the $ stands in the label as built, and the label is kept in
    /// DisclaimerText, where the page can reach it.
    /// </summary>
    public static Widget Graphics(CAutoDetectedGFX_UIPage page) => Prompt("GRAPHICS", page.OnCancelClick, Icons.Tools,
        page.DisclaimerText = Text("Graphics are set to $ so that games run smoothly here. You can change this in the settings."),
        Button.Quiet("SETTINGS", page.OnGoToSettingsClick), Button.Primary("CONTINUE", page.OnCancelClick)).Themed(Palette.Blue);
}
