using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The tournament's terms to read, the consent to tick, and one button to agree.</summary>
public static class TermsLayout
{
    private const float BoxSize = 76;

    public static Widget Build(CRedemptionTermsConditionPage page)
    {
        var popup = Popup("", page.OnBackClick,
            Icon(Icons.Tasks, 170),
            Scroll(page.Term(Paragraph("").Left(), "TourTermsBodyText", LudoFont.Medium)).Background(Skins.Well()).Padding(28, 20)
                .Height(820).FillX(),
            // The box and its words are one control: a tap on either ticks it or clears it.
            Button.Bare(page.OnConsentClick, Row(20,
                Stack(
                    page.greenObj = Stack().Background(Skins.Raised(Palette.Green, 20)).Cover(),
                    page.checkmark = Icon(Glyphs.Check, BoxSize * 0.7f)).Size(BoxSize).Background(Skins.Well()),
                page.Term(Text("").Left().Wrapped(), "TourTermsConsentText").Grow()).FillX()).Named("consent").Margin(0, 12),
            page.AgreeButton = page.Term(Button.Primary("", page.OnOkClick), "TourAgreeText").Large().Named("agree"))
            .Themed(Palette.Violet);
        page.Term(popup.TitleLabel, "TourTermsTitleText");
        return popup;
    }
}
