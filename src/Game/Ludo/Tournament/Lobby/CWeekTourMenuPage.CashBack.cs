using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

// The first win's cash-back, offered in the lobby for as long as it has not been claimed: a player who closed the
// result's offer, or left the result some other way, still has the win that the server counted.
public sealed partial class CWeekTourMenuPage
{
    public Widget m_CashBackClaim = null!;
    public Label m_CashBackClaimText = null!;

    /// <summary>A tournament win has been played and its cash-back not yet received.</summary>
    private bool HasCashBackToClaim => Profile is { m_firstTimeBonusReceived: 0, m_Tournament_Win: > 0 };

    /// <summary>The number page verifies the number that the cash-back goes to; the server then grants it.</summary>
    public void OnClaimCashBackClick()
    {
        PlayButtonSound();
        Pages.ShowPage(MOBILE_NUMBER_POPUP);
    }

    private void ShowCashBackClaim()
    {
        m_CashBackClaim.Active = HasCashBackToClaim;
        if (m_CashBackClaim.Active)
            Write(m_CashBackClaimText, $"{Term("Youhavewon_Text")} {TournamentTexts.Cash(Data.bonusdata.FirstTimeWinCash)} "
                + Term("Cashbackonyourfirstwin"), LudoFont.Medium);
    }
}
