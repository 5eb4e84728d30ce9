using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The bar over the web view, and the status that shows until a page covers it.</summary>
public static class WebViewLayout
{
    public static Widget Build(CWebViewHelper helper) => helper.HelperCanvas =
        new Canvas(HubCanvas.OrderOf(PageLayer.Notice) + 1).Named("Web view").Hidden().With(
            Backdrop(),
            Column(Icon(Icons.Shop, 260), helper.status = Paragraph().Plain()).Width(900),
            Row(Icon(Icons.Points, 60), Heading("ZORBE STORE").FontSize(42).Left().Grow(),
                    Button.Close(helper.OnCloseWebView).Size(80))
                .Background(Skins.Bar).Padding(24, 0).At(Anchor.Top).FillX().Height(90));
}
