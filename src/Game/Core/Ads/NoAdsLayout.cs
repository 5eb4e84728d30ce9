/*
 * Builds a pop-up whose close control and OKAY button both call the page's OnBackClick, so either
 * one closes it with the same sound.
 */
using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The notice that there is no ad to watch.</summary>
public static class NoAdsLayout
{
    public static Widget Build(CNoAdsAvailablePopUp_UIPage page) =>
        Popup("NO VIDEOS", page.OnBackClick,
            MascotLayout.Upset(Icons.NoAds),
            Paragraph("There is no video to watch right now. Please try again later.").Margin(0, 12),
            Button.Primary("OKAY", page.OnBackClick)).Themed(Palette.Blue);
}
