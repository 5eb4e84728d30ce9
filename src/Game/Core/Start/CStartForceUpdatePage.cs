using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Where an app that is too old for the server ends.</summary>
public sealed class CStartForceUpdatePage : Component
{
    public void OnUpdateNowClick()
    {
        CAnalyticManager.Send(AnalyticsService.Orvex, "FORCE_UPDATE_CLICK");
        AppLinks.Open(AppLinks.StorePage);
    }

    public void OnExitClick()
    {
        CAnalyticManager.Send(AnalyticsService.Orvex, "FORCE_UPDATE_EXIT_CLICK");
        World.Quit();
    }

    protected override void OnEnabled() => CAnalyticManager.Send(AnalyticsService.Orvex, "FORCE_UPDATE_PAGE");
}
