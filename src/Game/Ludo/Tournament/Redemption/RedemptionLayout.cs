/*
 * Builds the popups of the redemption: Confirm asks the question, while Accepted, Failed and
 * Pending pass their picture, colours and term keys to the shared Outcome. Confirm and Accepted
 * also fill a field of their page, which its OnShow uses.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The redemption's question and its three outcomes: a picture, a message and one clear way on.</summary>
public static class RedemptionLayout
{
    private const float ArtSize = 240;

    /// <summary>
    /// The popup's close acts as NO, so closing also puts the notice aside. Question stays empty
    /// until OnShow writes the cash and the masked number into it.
    /// </summary>
    public static Widget Confirm(CRedemptionConformationPage page) => Popup("", page.OnNoClick,
            Shining(Icon(Icons.CoinBag, ArtSize).Floating(), reach: 520).Height(300),
            page.Question = Paragraph(),
            Row(24,
                page.Term(Button.Secondary("NO", page.OnNoClick), "NoText").Grow(),
                page.Term(Button.Primary("YES", page.OnYesClick), "YesText").Grow()).FillX())
        .Also(popup => page.Term(popup.TitleLabel, "RedeemTitleText"))
        .Themed(Palette.Gold);

    /// <summary>
    /// The hint must start hidden: when the step is already done, the page's OnShow returns without
    /// touching Step10.
    /// </summary>
    public static Widget Accepted(CRedemptionConformationMsgPage page) => Outcome(page, Icons.Success, Palette.Green,
        "RedeemAcceptedTitleText", "RedeemAcceptedText",
        page.Step10 = Pill(Icon(Icons.Hand, 72), page.Term(Text().Wrapped(), "Step10HintText", LudoFont.Medium))
            .Padding(28, 14).Pulsing().Hidden());

    public static Widget Failed(CRedemptionFailureMsgPage page) => Outcome(page, Icons.Failure, Palette.Red,
        "RedeemFailedTitleText", "RedeemFailedText");

    public static Widget Pending(CRedemptionPerviousPendingPage page) => Outcome(page, Icons.Hourglass, Palette.Blue,
        "RedeemPendingTitleText", "RedeemPendingText");

    /// <summary>
    /// Close and OK share one handler, so both leave the page the same way. The hint is null for
    /// the failed and pending outcomes, and is passed to Popup as it is.
    /// </summary>
    private static Widget Outcome(RedemptionOutcome page, Picture art, Accent accent, string title, string message,
        Widget? hint = null) => Popup("", page.OnOkClick,
            Shining(Icon(art, ArtSize), reach: 520).Height(300),
            page.Term(Paragraph(), message, LudoFont.Medium),
            hint,
            page.Term(Button.Primary("OK", page.OnOkClick), "OkText").Large().FillX())
        .Also(popup => page.Term(popup.TitleLabel, title))
        .Themed(accent);
}
