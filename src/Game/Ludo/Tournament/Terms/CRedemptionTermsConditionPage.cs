using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

/// <summary>
/// The weekly tournament's terms, agreed to once before the tournament first opens. Agreeing over any of the three main
/// menus goes on into the tournament from that menu.
/// </summary>
public sealed class CRedemptionTermsConditionPage : LudoMenuPage
{
    /// <summary>Non-zero once the terms are agreed to.</summary>
    public const string AgreedKey = "ShowTermsandCond";

    public Widget greenObj = null!, checkmark = null!;
    public bool m_Iagree;

    public override Action BackKey => OnBackClick;

    protected override void OnShow()
    {
        Node.BringToFront();
        greenObj.Active = checkmark.Active = true;
    }

    public void OnOkClick()
    {
        Data.LogSwrveAction("action.tour_concent.agree", TourParameters.Named(Profile));
        PlayButtonSound();
        Prefs.SetInt(AgreedKey, 1);
        MenuShowing()?.ShowTournament();
        Pages.HidePage(EUIPageId.REDEMPTION_TERMS_CONDITION_PAGE);
    }

    public void OnBackClick()
    {
        Data.LogSwrveAction("action.tour_concent.close", TourParameters.Named(Profile));
        PlayButtonSound();
        Pages.HidePage(EUIPageId.REDEMPTION_TERMS_CONDITION_PAGE);
    }

    /// <summary>The main menu under this page, of the three that offer the tournament; none over any other screen.</summary>
    private LudoMainMenuPage? MenuShowing() => GameFSM.CurrentStateId switch
    {
        MAINMENU => Pages.Page<CMainMenuPage>(),
        CLASSICMAINMENU => Pages.Page<CClassicMainMenuPage>(),
        SPEEDMAINMENU => Pages.Page<CSpeedMainMenuPage>(),
        _ => null,
    };
}
