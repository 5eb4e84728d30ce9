using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The pages that show while something is awaited.</summary>
public static class LoadingLayout
{
    public static Widget Portrait(CPortraitLoading_UIPage page)
    {
        (page.SizeDeltaLoaderPortrait, page.SizeDeltaLoaderLandscape) = (new(420, 180), new(360, 160));
        return BrandLayout.Waiting(page.Loader = BrandLayout.Loader(), page.DisclaimerText = Text().Colored(Palette.Muted));
    }

    /// <summary>Blocks at once but shows only after a moment, so that a quick answer causes no flash.</summary>
    public static Widget Blocker()
    {
        var veil = Stack(Stack(Spinner()).Background(Skins.Panel).Size(240))
            .Background(Skin.Solid(Palette.Shadow)).Cover().Blocking();
        var appear = new Clip("Appear", 0.4f).Fade("", (0, 0), (0.15f, 0), (0.4f, 1));
        veil.Attach(new Animator(appear) { PlayOnEnable = appear.Name, IgnoresTimeScale = true });
        return veil;
    }

    public static Widget NoInput() => new Widget().Cover().Blocking();

    public static Widget Tilt(CTiltScreenUIPage page)
    {
        page.Speed = 90;
        return Stack(
            Backdrop(),
            Column(60, page.TiltScreenTransform = Icon(Icons.Phone, 400), Title("TURN YOUR SCREEN")).FillX()).Cover();
    }

    /// <summary>Covers the way back from a game.</summary>
    public static void BuildScene(Node root)
    {
        root.Add(new Canvas(HubCanvas.OrderOf(PageLayer.Loading) + 1).With(BrandLayout.Waiting(BrandLayout.Loader())));
        root.Attach<CUnloadGameScript>();
    }
}
