/*
 * Builds the two profile cards with one shared method, which hands each card's widgets back into
 * the page's fields. On show, the page fills in the figures and marks the first card; pressing a
 * card moves the mark.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>Two profiles side by side, the chosen one ringed, and OK.</summary>
public static class RestoreLayout
{
    private const float AvatarSize = 170;

    /// <summary>
    /// The popup's close action is OnOKClick as well, so closing confirms the marked profile, which
    /// is this device's until the other card is pressed.
    /// </summary>
    public static Widget Build(CRestoreProfilePage page) => Popup("", page.OnOKClick,
        page.Term(Paragraph(), "RestoreInfoText", LudoFont.Medium),
        Row(20,
            Choice(page, page.profile1Selected, "ThisDeviceText", out page.m_Profile01_pic, out page.m_Profile01_Level,
                out page.m_Profile01_XP, out page.m_CProfile01_oins, out page.m_profile1_Select_Image, out page.greenObj01)
                .Named("this device"),
            Choice(page, page.profile2Selected, "SavedCopyText", out page.m_Profile02_pic, out page.m_Profile02_Level,
                out page.m_Profile02_XP, out page.m_Profile02_Coins, out page.m_profile2_Select_Image, out page.greenObj02)
                .Named("saved copy")).FillX(),
        page.Term(Button.Primary("OK", page.OnOKClick, Glyphs.Check), "OkText").Large().FillX())
        .Also(popup => page.Term(popup.TitleLabel, "RestoreTitleText"))
        .Themed(Palette.Blue);

    /// <summary>
    /// The out parameters let one method fill two sets of page fields. The labels share a type, as
    /// do tick and ring, so arguments given in the wrong order still compile and put a figure or
    /// mark in the wrong place.
    /// </summary>
    private static Button Choice(CRestoreProfilePage page, Action onClick, string titleKey, out AvatarFrame picture,
        out Label level, out Label xp, out Label coins, out Widget tick, out Widget ring)
    {
        // The clear fill keeps the card visible inside the rim, and Untouchable keeps this cover
        // from taking the presses meant for the card.
        ring = new Widget().Background(Skins.Plate(Color.Clear, Palette.Green.Light, 44, rim: 8)).Cover().Untouchable();
        tick = Stack(Icon(Glyphs.Check, 48)).Background(Skins.Raised(Palette.Green, 30)).Size(76).At(Anchor.TopRight, -14, -14);
        return Button.Card(Palette.Blue, onClick,
            Column(10,
                page.Term(Heading("", Palette.Blue).FontSize(38), titleKey),
                picture = Avatar(size: AvatarSize, accent: Palette.Gold),
                Row(8, page.Term(Caption(), "LevelText"), level = Figure()),
                Row(8, page.Term(Caption(), "XpText"), xp = Figure()),
                Amount(Icons.Coin, coins = Figure())),
            ring, tick).Grow();
    }
}
