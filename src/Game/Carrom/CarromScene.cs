using System.Collections;
using System.Runtime.CompilerServices;

namespace Carrom;

/// <summary>Puts the carrom scene together: a backdrop, the board under its cameras, and the pages over both.</summary>
public static class CarromScene
{
    public static void Build(Node root) => Build(root, startsFlat: true);

    /// <summary>The whole scene at once, for a test or an exhibit that has no frames to spread it over.</summary>
    /// <param name="startsFlat">False begins in the 3D view, with the entry cut scene.</param>
    public static void Build(Node root, bool startsFlat)
    {
        foreach (var _ in InSteps(root, startsFlat))
        {
        }
    }

    /// <summary>The scene a frame's share at a time, as the hub loads it: in one frame, it held that frame up by a third.</summary>
    public static IEnumerable InSteps(Node root) => InSteps(root, startsFlat: true);

    /// <inheritdoc cref="Build(Node, bool)"/>
    public static IEnumerable InSteps(Node root, bool startsFlat)
    {
        _ = new CCarromPlayerManager();
        var game = root.Attach<CCarromGameManager>();
        root.Attach(new CCarromInGameFSM(
            new CCarromSetUpBoard(startsFlat), new CCarromCurrentTurn(), game.ShootState, new CCarromMoveTokens(),
            new CCarromAfterMoveLogicState(), new CCarromIngameWaitState(), new CCarromGameOverState()));
        root.Attach<CCarromLumbraManager>();
        root.Attach<CCarromSoundManager>();
        root.Attach(game.Opponent);
        yield return null;

        // The sounds are described once, by their first use: in the match's first frame, which starts the music, that
        // took as long as the rest of the frame's own work.
        RuntimeHelpers.RunClassConstructor(typeof(CarromSoundClips).TypeHandle);
        yield return null;

        root.Add(new Canvas(-1) { FillsScreen = true }.With(Ui.Backdrop(Palette.Lagoon).Untouchable()));
        root.Attach(new CCarromCameraAndArrowManager(root));
        var flatBoard = root.Add(new Node("flat board")).Attach<CCarrom2DCoinsManager>();
        flatBoard.Lay();
        root.Add(new Node("marks")).Attach<BoardMarks>();
        root.Add(new Node("aim")).Attach<AimMarks>();
        root.Add(new Node("particles")).Attach<CCarromParticleEffectManager>();

        yield return null;

        var canvas = root.Add(new Canvas());
        var inGame = game.InGamePagepgRef = Page<CCarromInGamePage>(canvas, InGameLayout.Build);
        var emoji = Page<CCarromEmojiPage>(canvas, PagesLayout.Emoji);
        var exit = Page<CCarromExitPage>(canvas, PagesLayout.Exit);
        yield return null;
        root.Attach(new CCarromUIManager(
            flatBoard,
            inGame,
            emoji,
            exit,
            Page<CCarromGameOverPage>(canvas, PagesLayout.GameOver),
            Page<CCarromMatchMakingPage>(canvas, PagesLayout.MatchMaking),
            Page<CCarromPlayerModesPage>(canvas, PagesLayout.PlayerModes),
            Page<CCarromStartPage>(canvas, PagesLayout.Start)));
    }

    private static T Page<T>(Canvas canvas, Func<T, Widget> layout) where T : CCarromPage, new()
    {
        var page = new T();
        return canvas.Add(layout(page).Hidden()).Attach(page);
    }
}
