/*
 * Requests ads from the ad manager by button and shows the progress reported back. Ad code reaches
 * the panel through Instance and posts its steps and status, which go to the log as well as to the
 * labels. The three network buttons share one highlight.
 */
namespace ZuvoGamesTavrine;

/// <summary>A developer's panel that asks for each kind of ad and shows every step of the waterfall.</summary>
public sealed class CTestAdManagerUIScript : Component
{
    private static readonly Color Chosen = new(0, 1, 0);

    public Label WaterfallText = null!;
    public Label StatusText = null!;
    public Button AdMobButton = null!;
    public Button OrvexButton = null!;
    public Button FbButton = null!;

    /// <summary>Null until the panel has been opened.</summary>
    private static readonly WorldLocal<CTestAdManagerUIScript?> instance = new();
    /// <summary>
    /// Set as the panel wakes, so callers must allow for null before that.
    /// </summary>
    public static CTestAdManagerUIScript? Instance { get => instance.Value; private set => instance.Value = value; }

    public void SetWaterfallText(string step, bool startNew)
    {
        Log.Info("~~ ADMANAGER :: " + step);
        // A new run replaces the text; later steps are added below it, so the label holds the
        // whole run in order.
        WaterfallText.Text = startNew ? step : $"{WaterfallText.Text}\n{step}";
    }

    public void SetStatusText(string status)
    {
        Log.Info("~~ ADS LOG :: " + status);
        StatusText.Text = status;
    }

    public void OnADMobClick() => Mark(AdMobButton);

    public void OnOrvexClick() => Mark(OrvexButton);

    public void OnFBClick() => Mark(FbButton);

    public void OnBannerAdClick() => CTavrineAdManager.Instance.ShowBannerAd();

    public void OnRewardedAdClick() => CTavrineAdManager.Instance.ShowRewardedAds(false);

    public void OnNonRewardedAdClick() => CTavrineAdManager.Instance.ShowNonRewardedAds(false);

    protected override void OnWake() => Instance = this;

    private void Mark(Button chosen)
    {
        // All three are cleared first, which leaves just the chosen one green.
        AdMobButton.Tint = OrvexButton.Tint = FbButton.Tint = Color.White;
        chosen.Tint = Chosen;
    }
}
