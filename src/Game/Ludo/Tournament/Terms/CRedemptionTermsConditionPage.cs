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
    public Button AgreeButton = null!;

    /// <summary>The player has ticked the consent box in this showing; agreeing waits for it.</summary>
    public bool m_Iagree;

    public override Action BackKey => OnBackClick;

    /// <summary>Consent is the player's own act: the box starts clear on every show.</summary>
    protected override void OnShow() => Tick(false);

    public void OnConsentClick()
    {
        PlayButtonSound();
        Tick(!m_Iagree);
    }

    public void OnOkClick()
    {
        if (!m_Iagree)
            return;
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

    private void Tick(bool agreed)
    {
        m_Iagree = agreed;
        greenObj.Active = checkmark.Active = agreed;
        AgreeButton.Interactable = agreed;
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
