/*
 * Lays out the support, terms and credits popups. Each builder uses its page just for the click
 * handlers and stores nothing back in it, since no widget here is changed by the page later.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>Support, terms and credits.</summary>
public static class InformationLayouts
{
    /// <summary>
    /// The address shown is the constant that FeedbackMail.Compose writes to, so the two cannot
    /// drift apart.
    /// </summary>
    public static Widget Support(CSupportUIPage page) => Popup("SUPPORT", page.OnBackClick,
        Shining(Icon(Icons.Mail, 260)),
        Paragraph("Stuck, or found a fault? Write to us. The mail starts with your user ID and your device's details."),
        Pill(Text(FeedbackMail.EmailLink).Colored(Palette.Gold.Light)),
        Button.Primary("EMAIL US", page.OnClickEmail, Glyphs.Mail).Large()).Themed(Palette.Blue);

    /// <summary>
    /// OK runs the same OnBackClick that the popup itself is given. The terms are read once, when
    /// the popup is built.
    /// </summary>
    public static Widget Terms(CTermsOfServiceUIPage page) => Popup("TERMS OF SERVICE", page.OnBackClick,
        Icon(Icons.Shield, 190),
        Well(Paragraph(CTermsOfServiceUIPage.Terms).Plain().FontSize(36).Left()).Padding(36),
        Button.Primary("OK", page.OnBackClick)).Themed(Palette.Blue);

    public static Widget Credits(CCredits_UIPage page) => Popup("CREDITS", page.OnNoClick,
        Image(LogoArt.Whole).Size(640, 358),
        Credit(Icons.Friends, "The Zuvo Games team", "Design, code, art and sound"),
        Credit(Icons.Tools, ".NET, raylib, Skia and SQLite", "The open-source software that it runs on"),
        Credit(Icons.Chat, "Quicksand and Noto Sans", "Typefaces"),
        Credit(Icons.Heart, "You", "Thank you for playing!"));

    private static Widget Credit(Picture icon, string who, string what) => ListRow(Icon(icon), Lines(who, what));
}
