using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The online lobby.</summary>
public static class LobbyLayout
{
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
}
