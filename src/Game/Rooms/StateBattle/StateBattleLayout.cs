/*
 * Builds the state battle page's widget tree and, within the same expression, stores in the
 * CLeague_UIPage the widgets that it changes later. Clicks go straight to the page's own methods,
 * so the layout keeps no state. Shortcut and Hint are the small pieces that the tree is put
 * together from.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The player's own state over the list of those it can battle.</summary>
public static class StateBattleLayout
{
    /// <summary>
    /// The player's own element gets null where the page's list rows get a click handler, so it
    /// cannot be picked as an opponent. The challenge button starts with an empty caption because
    /// the page's Init writes the text and disables it. A widget assigned here must stay assigned,
    /// as Init uses the hint, the own row, the list and the button without a null check.
    /// </summary>
    public static Widget Build(CLeague_UIPage page) =>
        Page(null, null,
            Row(Shining(Icon(Icons.Trophy, 170).Floating(8), reach: 280),
                Column(0, Title("WIN IT FOR\nYOUR STATE").FontSize(56).Left(), Caption("Every match counts").Left())
                    .Grow(),
                Shortcut("Rewards", Icons.Gift, page.OnRewardsClick),
                Shortcut("Ranks", Icons.Podium, page.OnLeaderBoardClick)).Gap(16).Margin(12, 12, 12, 28),
            page.LocalUserLeagueStateElement = new CLeagueElement(null)
                .With(Tag("YOUR STATE", Palette.Green).At(Anchor.TopLeft, 30, 24)),
            Row(Divider().Grow(), Icon(MatchArt.Versus, 120), Divider().Grow()).Margin(0, -12)
                .With(page.FTUEObj = Hint("Pick a state", handAngle: 180).At(Anchor.Right, -12, 0)),
            page.parentTransform = List("The states are on their way.", Icons.Shield),
            page.chooseAStateButton = Button.Primary("", page.OnChallengeStateClick).Large().Width(900).Named("challenge state"))
        .BetweenBars(bottom: false);

    /// <summary>A small picture with its name, which opens another page.</summary>
    public static Button Shortcut(string name, Picture icon, Action onClick) =>
        Button.Card(Palette.Violet, onClick, Icon(icon, 88), Text(name).FontSize(28)).Size(176, 176);

    /// <summary>A pointing hand with a word of advice. Taps go through it.</summary>
    public static Widget Hint(string advice, float handAngle = 0) =>
        Row(8,
            Icon(Icons.Hand, 110).Rotated(handAngle),
            Pill(Text(advice)).Background(Skins.Plate(Palette.Well, Palette.Gold.Light, Skins.Round)))
        .Floating(16, 1.1f).Untouchable();
}
