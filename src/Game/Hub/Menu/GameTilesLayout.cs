/*
 * Builds a column of game tiles and a single 3D view beside their text, spaced so that each object
 * stands level with its tile. Build makes the scene first and keeps it in page.Carousel, because
 * Tile asks it for the animator of its game.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The menu's game tiles, with one 3D view over them all in which their objects stand.</summary>
public static class GameTilesLayout
{
    private const float TileHeight = 298;
    private const float Gap = 22;
    private const float ViewWidth = 520;

    /// <summary>How far the view reaches above and below the tiles.</summary>
    private const float Overhang = 30;

    public static Widget Build(CMenu_UIPage page)
    {
        // Copied once, so that the scene and the tiles work from the same games in the same order.
        var games = CGameFSM.S_FSM.OfferedGames.ToList();
        var height = games.Count * (TileHeight + Gap) - Gap;
        var view = new CameraView().Size(ViewWidth, height + 2 * Overhang).At(Anchor.Right, -8, 0);
        // The scene gets the distance between tiles as a share of the view's height. Three games
        // make 3 * 320 - 22 = 938, the view 938 + 60 = 998, and the share 320 / 998, about 0.32. A
        // change to the tiles' height or gap therefore moves the objects with them.
        page.Carousel = MenuScene.Build(view, games.ConvertAll(game => game.gameID), (TileHeight + Gap) / view.Height!.Value);
        return Stack(Column(Gap, games.Select(game => Tile(page, game))).FillX(), view);
    }

    private static Button Tile(CMenu_UIPage page, CSingleGameData game)
    {
        var accent = GameArt.AccentOf(game.gameID);
        var motif = game.gameID switch { GameIds.Ludo => Motif.Star, GameIds.Carrom => Motif.Dot, _ => Motif.Bolt };
        var pitch = GameArt.Pitch(game.gameID);
        var element = new CMenuGameElement(game.gameID, page.Carousel.AnimatorOf(game.gameID));
        var play = Row(10, Icon(Glyphs.Play, 44), Heading("PLAY", Palette.Green).FontSize(44))
            .Background(Skins.Raised(Palette.Green)).Padding(bottom: Skins.Lip).Size(260, 88).Align(Anchor.Left).Margin(top: 14);
        // The element attached to the tile is the one its click hands to the page, so both work on
        // the same animator. The rays' focus has to follow the view: on a tile 1008 wide its
        // middle lies at 1008 - 8 - 260 = 740, or about 0.735 of the way across.
        return new Button(() => page.OnTileClick(element)).Named(game.gameName).Height(TileHeight)
            .Background(MenuSkins.Showcase(accent, motif, 0.735f)).Also(tile => tile.Attach(element)).With(
                Icon(PartArt.Glow).Also(shadow => shadow.KeepsAspect = false).Size(520, 190).Tint(accent.Edge)
                    .At(Anchor.BottomRight, -10, 8),
                Column(0, Title(game.gameName, accent).FontSize(88).Left(), Text(pitch, accent).FontSize(32).Left(), play)
                    .Width(460).At(Anchor.Left, 44, 14));
    }
}
