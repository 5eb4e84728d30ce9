using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The bar over the web view, and the card that stands in for the store until its page covers it.</summary>
public static class WebViewLayout
{
    private const float PictureSize = 340;

    public static Widget Build(CWebViewHelper helper) => helper.HelperCanvas =
        new Canvas(HubCanvas.OrderOf(PageLayer.Notice) + 1).Named("Web view").Hidden().With(
            Backdrop(),
            Column(
                Spacer(),
                Store(helper),
                Panel(helper.heading = Title(), helper.status = Paragraph().Plain().FontSize(42).Colored(Palette.Muted))
                    .Gap(12).Padding(40, 48).Margin(60, 0, 60, 40),
                helper.waiting = Spinner(),
                Button.Secondary("CLOSE", helper.OnCloseWebView).Large(),
                Spacer().Grow(1.4f)).Fill().Padding(0, 90, 0, 0),
            Row(Icon(Icons.Points, 60), Heading("ZORBE STORE").FontSize(42).Left().Grow(),
                    Button.Close(helper.OnCloseWebView).Size(80))
                .Background(Skins.Bar).Padding(24, 0).At(Anchor.Top).FillX().Height(90));

    /// <summary>The shop in a soft glow, with a badge that says whether the page is on its way or missing.</summary>
    private static Widget Store(CWebViewHelper helper) => Stack(
        Icon(PartArt.Glow, PictureSize * 1.8f).At(0, 0).Tint(Palette.Gold.Light).Alpha(0.35f),
        Icon(Icons.Shop, PictureSize).Floating(),
        helper.problemBadge = Icon(Icons.Warning, PictureSize * 0.38f).At(PictureSize * 0.42f, PictureSize * 0.3f).Rotated(-12));
}
