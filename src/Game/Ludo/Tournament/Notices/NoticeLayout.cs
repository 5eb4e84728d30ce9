/*
 * Lays out the widgets of all four kinds of notice at once in a single popup and stores them in
 * the page's fields. The page then hides everything and activates just the set that belongs to the
 * notice it presents. Its HideAll touches these fields as soon as the page is shown, so each must
 * be assigned here first.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>A tournament notice: the picture, title, body and help line of its kind, and Redeem or OK.</summary>
public static class NoticeLayout
{
    private const float ArtSize = 240;

    /// <summary>
    /// For a failed payout, kind "3", Present turns on FailedArt, m_failure_Title,
    /// m_FailureNotificationtext, ErrorCode, the payout help line and OkButt. ErrorCode comes last
    /// in the Well because the failed body ends with the error code's caption and a colon, and the
    /// code itself is written to this label. The bodies start without a term, as Present writes
    /// them from the notice's own values.
    /// </summary>
    public static Widget Build(CTournamentResultNotificationPage page) => Popup("", page.OnCloseClick,
            Stack(
                page.ResultArt = Shining(Icon(Icons.Trophy, ArtSize).Floating(), reach: 520),
                page.CreditedArt = Shining(Icon(Icons.Success, ArtSize), reach: 520),
                page.FailedArt = Icon(Icons.Failure, ArtSize),
                page.PendingArt = Icon(Icons.Hourglass, ArtSize).Pulsing()).Height(300),
            page.m_LastBonus_Title = page.Term(Heading().FontSize(56), "TourResultTitleText"),
            page.m_payout_Title = page.Term(Heading().FontSize(56), "PayoutCreditedTitleText"),
            page.m_failure_Title = page.Term(Heading().FontSize(56), "PayoutFailedTitleText"),
            page.m_Pending_Title = page.Term(Heading().FontSize(56), "PayoutPendingTitleText"),
            Well(
                page.m_LastBonusNotificationtext = Paragraph(),
                page.m_PayoutNotificationtext = Paragraph(),
                page.m_FailureNotificationtext = Paragraph(),
                page.m_PendingNotificationtext = Paragraph(),
                page.ErrorCode = Figure().Colored(Palette.Red.Light)).FillX(),
            page.m_Queries_LastBonus = page.Term(Caption().Wrapped(), "ResultQueriesText", LudoFont.Medium),
            page.m_Queries_PayeoutFailure = page.Term(Caption().Wrapped(), "PayoutQueriesText", LudoFont.Medium),
            page.Step12 = Pill(Icon(Icons.Hand, 72), page.Term(Text().Wrapped(), "Step12HintText", LudoFont.Medium))
                .Padding(28, 14).Pulsing(),
            page.RedeemButt = page.Term(Button.Reward("REDEEM", page.OnRedeemClick, Icons.CoinBag), "RedeemText").Large().FillX(),
            page.OkButt = page.Term(Button.Primary("OK", page.OnOkClick), "OkText").Large().FillX())
        .Also(popup => page.Term(popup.TitleLabel, "TourNoticeTitleText"))
        .Themed(Palette.Gold);
}
