using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Loads and shows a single interstitial outside the waterfall.</summary>
public sealed class AdmobManager : Component
{
    private IAd? interstitial;
    private string adUnitId = AdUnits.Named("admob").Interstitial;

    public bool IsLoaded() => interstitial is { IsLoaded: true };

    /// <summary>Loads an interstitial of this unit, or of the default one when the id is empty.</summary>
    public void LoadAD(string unitId)
    {
        adUnitId = unitId.Length > 0 ? unitId : AdUnits.Named("admob").Interstitial;
        toloadad();
    }

    public void toloadad()
    {
        interstitial?.Dispose();
        Phone.AdMob.Load(AdFormat.Interstitial, adUnitId, (ad, _) => interstitial = ad);
    }

    public void showad()
    {
        if (IsLoaded())
            interstitial!.Show(_ => CWaterfallAdModel.Instance.RestartGameAfterAds());
    }

    protected override void OnFirstFrame() => Phone.AdMob.Initialize(nameof(AdmobManager), testMode: false);
}
