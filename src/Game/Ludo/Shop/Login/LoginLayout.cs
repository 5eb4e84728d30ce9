/*
 * Builds the widget trees of the three sign-in popups and, while building, stores the labels and
 * panels that change in the page's public fields. Each page's OnShow then writes into those
 * fields, so a layout has to run before its page is shown. The title starts empty and is bound to
 * its term through Also, because TitleLabel exists only once the popup does.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The social sign-in's three popups: the invitation with its bonus, the welcome with the reward, and the sign-out.</summary>
public static class LoginLayout
{
    private const float ArtSize = 200;
    private const float RaysReach = 500;
    private const float ArtHeight = 280;
    private const float RewardSize = 64;

    /// <summary>
    /// The popup's own close action is OnBackClick, which carries on to the online or friends' menu
    /// just as the two buttons do; closing does not cancel the trip.
    /// </summary>
    public static Widget Prompt(CFBBonusScreenPage page) => Popup("", page.OnBackClick,
        Shining(Icon(Icons.Friends, ArtSize), reach: RaysReach).Height(ArtHeight),
        page.Term(Paragraph(), "LoginInviteText", LudoFont.Medium),
        Amount(Icons.CoinBag, page.m_Bonus = Figure().FontSize(RewardSize)),
        page.Term(Button.Primary("LOG IN", page.OnLogInClick, Glyphs.People), "LoginText").Large().FillX()
            .Named("log in"),
        page.Term(Button.Quiet("NO THANKS", page.OnNoThanksClick), "NoThanksText").Named("no thanks"))
        .Also(popup => page.Term(popup.TitleLabel, "LoginBonusTitleText"))
        .Themed(Palette.Blue);

    /// <summary>
    /// The reward's caption and amount share one column, so that OnShow can hide both together when
    /// the sign-in brought no coins.
    /// </summary>
    public static Widget Reward(CFBLoginSuccessfulPage page) => Popup("", page.GiveRewards,
        Shining(Icon(Icons.Success, ArtSize), reach: RaysReach).Height(ArtHeight),
        page.Term(Text(), "SignedInAsText", LudoFont.Medium),
        page.m_NameText = Title().FontSize(56),
        page.m_RewardObject = Column(12,
            page.Term(Caption(), "LoginRewardText", LudoFont.Medium),
            Amount(Icons.CoinPile, page.m_RewardText = Figure().FontSize(RewardSize))),
        page.Term(Button.Reward("COLLECT", page.GiveRewards, Glyphs.Check), "CollectText").Large().FillX()
            .Named("collect"))
        .Also(popup => page.Term(popup.TitleLabel, "LoginDoneTitleText"))
        .Themed(Palette.Green);

    public static Widget Logout(CFBLogoutPage page) => Popup("", page.OnNoClick,
        Icon(Icons.Player, ArtSize),
        page.m_NameText = Title().FontSize(56),
        page.Term(Paragraph(), "LogoutInfoText", LudoFont.Medium),
        Row(24,
            page.Term(Button.Secondary("NO", page.OnNoClick), "NoText").Grow().Named("no"),
            page.Term(Button.Danger("LOG OUT", page.OnYesClick, Glyphs.Exit), "LogoutText").Grow().Named("log out"))
            .FillX())
        .Also(popup => page.Term(popup.TitleLabel, "LogoutTitleText"))
        .Themed(Palette.Red);
}
