/*
 * Lays out the level-up page and stores its three labels in levelUpScript, which writes the level
 * and the reward into them from Init. They must be built before the page is first shown.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The widgets of the level-up page.</summary>
public static class LevelUpLayout
{
    public static Widget Build(levelUpScript page) => Overlay(
        Stack(
            Rays(1300),
            Stack(Icon(Icons.Star, 520), page.levelup_valtext = Title("", Palette.Gold).FontSize(190).Width(250).Shift(0, -20))
                .PopsIn(0.15f)),
        Ribbon("LEVEL UP!", Palette.Pink).FontSize(76).MinWidth(640),
        Text("Here is your reward").Margin(top: 20),
        Row(32,
            Reward(Icons.CoinPile, page.levelup_rewardcointext = Figure()).PopsIn(0.25f),
            Reward(Icons.GemPile, page.levelup_rewardgemstext = Figure()).PopsIn(0.35f)),
        Button.Primary("CONTINUE", page.handleContinueButtonLevelUp).Large().Margin(top: 30));

    /// <summary>
    /// Takes a label made by the caller, because the page keeps that same label to write the amount
    /// into.
    /// </summary>
    private static Column Reward(Picture picture, Label amount) =>
        Card(Palette.Violet, Icon(picture, 190), amount.FontSize(64)).Width(320);
}
