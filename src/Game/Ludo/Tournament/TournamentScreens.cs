using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>The weekly tournament: its lobby, tutorial, matchmaking and notices. Their screen states and pages, one line each.</summary>
public static class TournamentScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        TournamentTerms.Register();

        // The cash-back's mobile number.
        MobileTerms.Register();
        pages.Add<CMobileNoPopUpPage>(MOBILE_NUMBER_POPUP, MobileNumberLayout.Build);
    }
}
