using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The third ad network. It loads each banner anew and pays whenever a rewarded video is closed.</summary>
public sealed class FaceBookAdHelper() : AdNetworkClient("FB", AdUnits.Named("audience"))
{
    protected override IAdNetwork Network => Phone.FacebookAds;

    protected override bool Reuses(AdTypes kind) => kind != AdTypes.BANNER;

    protected override bool EarnsReward(AdOutcome outcome) => outcome != AdOutcome.Failed;
}
