using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

public static class HourlyBonusLayout
{
    private const float GiftSize = 260;
    private const float RaysSize = 480;

    public static Widget Build(CHourlyBonusMenuPage page)
    {
        var popup = Popup("", page.OnCloseClick,
            Shining(Icon(Icons.Gift, GiftSize), RaysSize),
            page.Term(Paragraph(), "HourlyBonusSoonText")).Themed(Palette.Gold);
        // It stands alone on its screen, so it brings its own backdrop rather than dimming one.
        popup.Background(Skins.Backdrop(Palette.Night));
        page.Term(popup.TitleLabel, "HourlyBonusText");
        return popup;
    }
}
