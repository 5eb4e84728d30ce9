/*
 * Builds the developer's page of device, ad and tuning panels, and the separate layer of debug
 * lines. Each panel's component is created for it, gets its labels while the tree is built, and is
 * attached to the finished panel.
 */
using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The developer's panels.</summary>
public static class DeveloperLayout
{
    /// <summary>
    /// Each call makes new components and widgets, so a caller that wants to keep the tuned value
    /// must keep the page.
    /// </summary>
    public static Widget Panels(Action onClose) =>
        Page("DEVELOPER", onClose, Scroll(Device(new()), Ads(new()), Tuning(new()))).Themed(Palette.Ocean);

    public static Widget DebugLines(CDebugPanelPage page)
    {
        // A factory and not one widget, because each posted line destroys itself when its time is
        // up and the next needs its own.
        page.TemplateDebugElemet = () =>
            new CDebugElement().Wrapped().Plain().FontSize(30).Left().Background(Skins.Flat(Palette.Dim, 12)).Padding(20, 8);
        return Layer(page.Content = Column(6).At(Anchor.Bottom, 0, 24).Width(1000)).Untouchable();
    }

    /// <summary>
    /// Arguments are evaluated before Also runs, so every label is assigned by the time the
    /// component is attached. Attaching earlier could let OnEnabled write to a null label.
    /// </summary>
    public static Widget Device(CDeviceQualityPage page) => Panel(
        Section("DEVICE"),
        Row(page.currentEndText = Figure(), page.AdvanceFPSObj = Text("FPS : -")).Justify(Justify.SpaceBetween),
        Column(4,
            page.systemMemSizeText = Line(),
            page.graphicMemSizeText = Line(),
            page.graphicsShaderLevelText = Line(),
            page.resolutionToApplyText = Line(),
            page.DPIText = Line())).Also(panel => panel.Attach(page));

    private static Widget Ads(CTestAdManagerUIScript page) => Panel(
        Section("ADS"),
        Grid(3,
            page.AdMobButton = Button.Quiet("ADMOB", page.OnADMobClick).Small().FillX(),
            page.OrvexButton = Button.Quiet("ORVEX", page.OnOrvexClick).Small().FillX(),
            page.FbButton = Button.Quiet("FB", page.OnFBClick).Small().FillX(),
            Button.Secondary("BANNER", page.OnBannerAdClick).Small().FillX(),
            Button.Secondary("INTERSTITIAL", page.OnNonRewardedAdClick).Small().FillX(),
            Button.Secondary("REWARDED", page.OnRewardedAdClick).Small().FillX()),
        Well(page.WaterfallText = Line("No run yet.").Wrapped()),
        page.StatusText = Line()).Also(panel => panel.Attach(page));

    /// <summary>
    /// The same order matters here: the component writes its number to the label as soon as it is
    /// enabled.
    /// </summary>
    private static Widget Tuning(CDebugValues values) => Panel(
        Section("TUNING VALUE"),
        Stepper(values.OnDecrementValue, values.DebugValueText = Figure(), values.OnIncrementValue))
        .Also(panel => panel.Attach(values));

    /// <summary>
    /// Without a text the line stays blank until its component fills it.
    /// </summary>
    private static Label Line(string text = "") => Caption(text).FontSize(34).Left();
}
