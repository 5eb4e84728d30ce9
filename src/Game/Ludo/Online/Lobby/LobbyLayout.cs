/*
 * Builds the trees of two lobby pages: one from the shared StakeLayout parts, the other from plain
 * switches. Both store their tabs, toggles or banner in the page's fields, which OnShow sets
 * without a null check, so building has to come first.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The online lobby.</summary>
public static class LobbyLayout
{
    /// <summary>
    /// The order of the player tabs matters: OnPlayersTab reads tab 1 as four players, and
    /// SelectPlayers selects tab 1 for four, so the two-player key must stay first. The banner is
    /// kept so that OnConnected can hide it.
    /// </summary>
    public static Widget Build(COnlinePlayerMenuPage page) =>
        Page("", page.OnBackClick,
            page.connectingBanner = Pill(Spinner(56), page.Term(Text(), "LobbyConnectingText")).Gap(16).Padding(28, 12),
            Shining(Icon(Icons.Globe, 300), 520).Grow(),
            StakeLayout.SectionTerm(page, "LobbyPlayersText"),
            page.Players = StakeLayout.TermTabs(page, page.OnPlayersTab, "LobbyTwoPlayersText", "LobbyFourPlayersText"),
            StakeLayout.SectionTerm(page, "LobbyColourText"),
            StakeLayout.Colors(page),
            StakeLayout.Rules(page),
            StakeLayout.Stake(page),
            page.Term(Button.Primary("", page.OnNextClick), "LobbyPlayText").Large().Margin(0, 24))
        .WithActions(StakeLayout.Balances(page))
        .Also(frame => page.Term(frame.TitleLabel, "LobbyTitleText"))
        .Themed(Palette.Ocean);

    /// <summary>The older lobby, of switches.</summary>
    public static Widget Older(CMultiplayerMenuPage page) =>
        Page("", page.OnBackClick,
            Shining(Icon(Icons.Globe, 300), 520).Grow(),
            StakeLayout.SectionTerm(page, "LobbyColourText"),
            Grid(2, 20,
                page.redToggle = Switch(page, "LobbyRedText"), page.greenToggle = Switch(page, "LobbyGreenText"),
                page.yellowToggle = Switch(page, "LobbyYellowText"), page.blueToggle = Switch(page, "LobbyBlueText")),
            StakeLayout.SectionTerm(page, "LobbyPlayersText"),
            Grid(2, 20,
                page.twoPLayerToggle = Switch(page, "LobbyTwoPlayersText"),
                page.fourPlayerToggle = Switch(page, "LobbyFourPlayersText")),
            page.Term(Button.Primary("", page.OnNextClick), "LobbyPlayText").Large().Margin(0, 40))
        .Also(frame => page.Term(frame.TitleLabel, "LobbyTitleText"))
        .Themed(Palette.Ocean);

    /// <summary>
    /// The term is bound to the first label found inside the checkbox, and First throws if there is
    /// none. No handler is attached, because the page reads IsOn in each OnGameUpdate.
    /// </summary>
    private static Toggle Switch(CMultiplayerMenuPage page, string key) =>
        Checkbox(" ").Also(toggle => page.Term(toggle.ShownSubtree().OfType<Label>().First(), key)).Named(key);
}
