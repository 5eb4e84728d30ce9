using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The notice that there is no ad to watch.</summary>
public static class NoAdsLayout
{
    public static Widget Build(CNoAdsAvailablePopUp_UIPage page) =>
        Prompt("NO VIDEOS", page.OnBackClick, Icons.NoAds,
            Paragraph("There is no video to watch right now. Please try again later."),
            Button.Primary("OKAY", page.OnBackClick)).Themed(Palette.Blue);
}
