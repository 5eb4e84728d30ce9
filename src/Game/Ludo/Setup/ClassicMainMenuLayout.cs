/*
 * Builds the classic menu's widget tree and wires its cards, tiles and quit button to handlers of
 * the page passed in. Data also flows back: Build stores the three mode cards in the page's
 * fields, which are unset until it has run. The larger pieces come from MainMenuLayout, while Tile
 * makes the three small cards here.
 */
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The classic menu: the player above, the three ways to play, double dice and speed, and the main menus' tiles.</summary>
public static class ClassicMainMenuLayout
{
    private const float CardHeight = 172;
    private const float TileArt = 130;

    /// <summary>
    /// The quit glyph is bound to OnPlayClick, which despite its name leads to the exit screen
    /// after the page's ExitTime. The computer and pass-and-play cards also join TopRow; the online
    /// card does not.
    /// </summary>
    public static Widget Build(CClassicMainMenuPage page) => Page("", page.OnBackClick,
        Stack(MainMenuLayout.Header(page), MainMenuLayout.Doubled(page)).FillX(),
        TournamentBannerLayout.Build(page, MainMenuLayout.BannerHeight),
        Spacer(),
        page.TopRow.Add(page.m_SinglePlayerObject = MainMenuLayout.ModeCard(page, page.OnComputerClick, Palette.Red, Icons.Robot,
            "ComputerText", "ComputerInfoText", CardHeight).Named("computer")),
        page.TopRow.Add(page.m_LocalMultiplayerObject = MainMenuLayout.ModeCard(page, page.OnLocalMultiPlayerClick,
            Palette.Orange, Icons.Friends, "PassAndPlayText", "PassAndPlayInfoText", CardHeight).Named("pass and play")),
        page.m_OnlineMultiplayerObject = MainMenuLayout.ModeCard(page, page.OnOnlineMultiplayerClick, Palette.Teal, Icons.Globe,
            "OnlineText", "OnlineInfoText", CardHeight).Named("online").Margin(10, 0),
        Grid(3, 16,
            Tile(page, page.OnDoubleDiceClick, Palette.Violet, Icons.Die, "DoubleDiceText", "double dice"),
            Tile(page, page.OnSpeedLudoClick, Palette.Blue, Icons.Rocket, "SpeedLudoTitleText", "speed ludo"),
            Tile(page, page.OnBoardClick, Palette.Green, Icons.Ludo, "MyBoardsText", "my boards")).FillX().Margin(10, 0),
        Spacer(),
        MainMenuLayout.Tiles(page),
        Space(24))
        .WithActions(Button.Glyph(Glyphs.Exit, page.OnPlayClick, size: 76).Named("quit"))
        .Also(frame => page.Term(frame.TitleLabel, "ClassicMenuTitleText"))
        .Themed(Palette.Night);

    /// <summary>
    /// The title starts empty because page.Term supplies the words for key; name goes to the button
    /// itself, not to its label.
    /// </summary>
    private static Button Tile(LudoMenuPage page, Action onClick, Accent accent, Picture art, string key, string name) =>
        Button.Card(accent, onClick, Row(12, Icon(art, TileArt), page.Term(Title("", accent).FontSize(38), key).Wrapped().Grow()))
            .Named(name).FillX();
}
