/*
 * Builds the widget tree of the number popup and, while building it, hands the page the widgets it
 * works with. Each assignment inside the argument lists fills a field of CMobileNoPopUpPage, which
 * OnShow then reads and writes, so Build must have run before the page is first shown. The page
 * afterwards switches between the two panels by their Active flags; nothing is rebuilt.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The mobile number's popup: the number panel, the code panel, the status line and the one OK for both.</summary>
public static class MobileNumberLayout
{
    /// <summary>
    /// Display only: the prefix never joins the typed text, so the page checks and sends just the
    /// ten digits.
    /// </summary>
    private const string CountryCode = "+91";

    public static Widget Build(CMobileNoPopUpPage page)
    {
        // The number field takes up to 15 digits although a number has 10: eleven typed digits
        // stay eleven and IsNumber refuses them. The code field stops at 4, so IsCode can only
        // find too few.
        var popup = Popup("", page.OnCloseClick,
            Shining(Icon(Icons.Phone, 200).Floating(), 340),
            page.mobileNoPanel = Column(22,
                page.existingmobileNoPanel = Card(Palette.Blue,
                    Row(20, Icon(Icons.Success, 72),
                        Column(4, page.existingmobnoMsg = page.Term(Text("", Palette.Blue), "MobileOnFileText").FontSize(32),
                            page.existingMobileNoinputobj = Heading("", Palette.Blue).Plain()).Grow()))
                .Padding(28, 18),
                page.entermobnoMsg = Paragraph(""),
                Row(16,
                    Pill(Text(CountryCode)).Padding(24, 14),
                    page.inputObj = Field("9876543210", CMobileNoPopUpPage.MostDigitsTyped, digitsOnly: true)
                        .Named("mobile number").Grow()),
                page.FTUV_Step8Text = Hint(page, "MobileStep8Text")).FillX(),
            page.otpPanel = Column(22,
                page.Term(Paragraph(), "OtpSentToText", LudoFont.Medium),
                Pill(Icon(Icons.Chat, 64), page.otpMobileNoPanel = Heading("").Plain()).Padding(28, 12),
                page.enteredOTPNumber = Field("0000", CMobileNoPopUpPage.CodeLength, digitsOnly: true, page.OnCodeChanged)
                    .Named("code"),
                page.FTUV_Step9Text = Hint(page, "MobileStep9Text")).FillX(),
            page.statusMsg = Paragraph("").Colored(Palette.Gold.Light),
            Row(16,
                page.BackButt = page.Term(Button.Secondary("BACK", page.OnCloseClick), "MobileBackText"),
                page.Term(Button.Primary("OK", page.OnOkClick), "MobileOkText").Named("ok").Large().Grow()).FillX())
            .Themed(Palette.Teal);
        page.Term(popup.TitleLabel, "MobileTitleText");
        // OnOkClick picks its action by which panel is active, so just one of the two may start
        // visible.
        page.otpPanel.Active = page.statusMsg.Active = false;
        return popup;
    }

    /// <summary>A tutorial's pointer beside the entry that it explains.</summary>
    private static Widget Hint(CMobileNoPopUpPage page, string key) =>
        Card(Palette.Gold, Row(16, Icon(Icons.Hand, 84).Pulsing(), page.Term(Paragraph(), key, LudoFont.Medium).Grow()))
            .Padding(24, 14).Hidden();
}
